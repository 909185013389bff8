/*
 * Records the answers and callbacks of the ad systems as short strings in one list. Both listener
 * interfaces and the loaded answer write to that same list, so a test can compare the order
 * between them as well as the content.
 */
using BrainBridge.Core;

namespace BrainBridge.Game.Tests.Services.Ads;

/// <summary>A caller of the ad system that writes down every answer and callback it gets, in order.</summary>
internal sealed class AdListenerLog : IRewardedVideoAdListener, IInterstitialAdListener
{
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Passed as the answer callback of a show request; an answer of true is logged as "IsLoaded
    /// True", with the capital that bool formatting gives.
    /// </summary>
    public Action<bool> IsLoaded => loaded => Calls.Add($"IsLoaded {loaded}");

    public void OnRewardedVideoLoaded() => Calls.Add("RewardedLoaded");

    public void OnRewardedVideoShown() => Calls.Add("RewardedShown");

    public void OnRewardedVideoFailedToLoad() => Calls.Add("RewardedFailedToLoad");

    public void OnRewardedVideoClosed(bool finished) => Calls.Add($"Closed {finished}");

    public void OnRewardedVideoFinished(double amount, string name) => Calls.Add($"Finished {amount} {name}");

    public void OnInterstitialLoaded(bool isPrecache) => Calls.Add("InterstitialLoaded");

    public void OnInterstitialShown() => Calls.Add("InterstitialShown");

    public void OnInterstitialClosed() => Calls.Add("InterstitialClosed");

    public void OnInterstitialClicked() => Calls.Add("InterstitialClicked");

    public void OnInterstitialFailedToLoad() => Calls.Add("InterstitialFailedToLoad");
}
