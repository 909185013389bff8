namespace BrainBridge.Core;

/// <summary>The one receiver of rewarded-video callbacks; rewards are granted in OnRewardedVideoFinished only.</summary>
public interface IRewardedVideoAdListener
{
    void OnRewardedVideoLoaded();

    void OnRewardedVideoShown();

    void OnRewardedVideoFailedToLoad();

    void OnRewardedVideoClosed(bool finished);

    void OnRewardedVideoFinished(double amount, string name);
}
