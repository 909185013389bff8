using System.Runtime.CompilerServices;
using BrainBridge.Engine.Core;

namespace BrainBridge.Presentation;

/// <summary>
/// Everything that holds game time, by name: an ad covering the game, the pause panel, the social service's own
/// screen. Time runs again only when the last hold is lifted, so closing an ad under the pause panel does not
/// start the race behind it.
/// </summary>
public sealed class GameTimeHolds
{
    // Each kind of ad holds time by its own name, so one that ends (or fails to show) never lets time run under
    // another still on screen.
    public const string InterstitialAd = "interstitial ad";
    public const string RewardedAd = "rewarded ad";
    public const string Pause = "pause";
    public const string Social = "social";

    private static readonly ConditionalWeakTable<GameEngine, GameTimeHolds> PerEngine = new();

    private readonly GameEngine engine;
    private readonly HashSet<string> holds = new();

    private GameTimeHolds(GameEngine engine) => this.engine = engine;

    public static GameTimeHolds For(GameEngine engine) => PerEngine.GetValue(engine, e => new GameTimeHolds(e));

    public bool IsHeld => holds.Count > 0;

    public bool IsHeldBy(string reason) => holds.Contains(reason);

    /// <summary>Whether an ad of either kind covers the game.</summary>
    public bool IsHeldByAd => IsHeldBy(InterstitialAd) || IsHeldBy(RewardedAd);

    public void Hold(string reason)
    {
        holds.Add(reason);
        engine.Time.TimeScale = 0f;
    }

    public void Release(string reason)
    {
        holds.Remove(reason);
        if (holds.Count == 0) engine.Time.TimeScale = 1f;
    }
}
