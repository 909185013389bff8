using BrainBridge.Engine.Core;

namespace BrainBridge.Services;

/// <summary>
/// Counts the game-time seconds of a race for "Level_End": from the race start to its win or loss. Game time
/// stands still while an ad covers the game, so a watched video is not counted.
/// </summary>
public sealed class StatisticTimeTracker : Behaviour
{
    public float seconds;
    public bool isStarted;

    protected override void Update()
    {
        if (isStarted) seconds += Engine.Time.DeltaTime;
    }

    public void StartTrack()
    {
        seconds = 0f;
        isStarted = true;
    }

    public void StopTrack() => isStarted = false;

    public float GetSeconds() => seconds;
}
