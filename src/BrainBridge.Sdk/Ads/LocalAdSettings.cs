namespace BrainBridge.Sdk.Ads;

/// <summary>
/// How the local ad network behaves, so every branch of the game's ad flows can be played: how many requests it
/// fills, how long a load takes, whether it can be reached, and how long its ads run. Times are real seconds.
/// </summary>
public sealed class LocalAdSettings
{
    /// <summary>Share of load requests that end with an ad, 0..1; the rest end with no fill.</summary>
    public float FillRate { get; set; } = 1f;

    public float LoadSeconds { get; set; } = 1.5f;

    /// <summary>False behaves as a device without a network: nothing loads and reachability says no.</summary>
    public bool Reachable { get; set; } = true;

    /// <summary>How long an interstitial stays before its close button appears.</summary>
    public float InterstitialCloseDelay { get; set; } = 3f;

    /// <summary>Length of a rewarded video; the reward is earned only by watching it to the end.</summary>
    public float RewardedSeconds { get; set; } = 10f;

    /// <summary>
    /// Frequency capping, as real networks offer it: no interstitial within this long of the last one shown. A
    /// request in that time is answered as "not loaded".
    /// </summary>
    public float InterstitialMinGapSeconds { get; set; } = 120f;

    /// <summary>No interstitial within this long of the network's start: a new player's first races go without.</summary>
    public float InterstitialFirstAfterSeconds { get; set; } = 180f;

    /// <summary>Wait before the network tries again after a load that found no ad.</summary>
    public float RetrySeconds { get; set; } = 5f;
}
