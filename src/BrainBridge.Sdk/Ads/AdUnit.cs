/*
 * Names the ad kinds that LocalAdNetwork loads and shows separately.
 */
namespace BrainBridge.Sdk.Ads;

public enum AdUnit
{
    RewardedVideo,
    Interstitial,
    Banner,
}
