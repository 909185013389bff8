namespace BrainBridge.Race;

/// <summary>
/// How the race ended for the hero, raised by the hero's runner: it reached the finish, or it fell. The race only
/// says what happened; the win and lose flows listen and decide what follows, so one finish is one win.
/// </summary>
public sealed class RaceOutcomes
{
    /// <summary>The hero reached the finish.</summary>
    public event Action? HeroFinishedAction;

    /// <summary>The hero fell into the water; true on its first fall of the level (the continue offer's one).</summary>
    public event Action<bool>? HeroFellAction;

    public void HeroFinished() => HeroFinishedAction?.Invoke();

    public void HeroFell(bool firstFall) => HeroFellAction?.Invoke(firstFall);
}
