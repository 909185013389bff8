using BrainBridge.Engine.Core;

namespace BrainBridge;

/// <summary>The progression's scene objects: the player's league and experience.</summary>
public static class ProgressionBuilder
{
    public sealed record Progression(LeagePresenter Leagues);

    public static Progression Build(GameEngine engine, Transform parent)
    {
        var root = new SceneObject(engine, "Progression", parent);
        var leagues = root.AddComponent<LeagePresenter>();
        leagues.newLeageClip = SoundBank.Instance.NewLeage;
        return new Progression(leagues);
    }
}
