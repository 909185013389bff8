/*
 * Runs the timed continue offer and reports its outcome through two events, which
 * GameLooseController turns into a revive or a restart. Show starts the clock, Update advances it
 * while isWork is set, and a click stops it and asks BaseAdSystem for a video. The outcome then
 * arrives in OnRewardedVideoClosed.
 */
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Services;

namespace BrainBridge.Flow;

/// <summary>
/// The continue offer on the lose screen: for a few seconds a rewarded video revives the hero. The countdown
/// pauses while a video is asked for; a refused video, or the time running out while one is ready, restarts.
/// </summary>
public sealed class ResumeRewardController : Behaviour, IRewardedVideoAdListener
{
    [Inject] private ResumeRewardView resumeRewardView = null!;
    [Inject] private BaseAdSystem baseAdSystem = null!;
    [Inject] private VexaAnalyticsEventsWrapper analytics = null!;

    public float defResumeWaitTime = 7f;
    public float resumeWaitTime;
    public bool isWork;

    public event Action? RewardShowedSucces;

    public event Action? RewardShowedFailled;

    protected override void Start()
    {
        Subscribe(() => resumeRewardView.ResumeBtnClickedAction += ResumeRewardView_ResumeBtnClickedAction,
            () => resumeRewardView.ResumeBtnClickedAction -= ResumeRewardView_ResumeBtnClickedAction);
    }

    protected override void Update()
    {
        if (!isWork) return;
        resumeWaitTime += Engine.Time.DeltaTime;
        // The bar gets the elapsed share: 3.5 of 7 seconds gives 0.5. The last frame can pass 1
        // slightly, as the limit is checked afterwards.
        resumeRewardView.UpdateWaitTimeProgressView(resumeWaitTime / defResumeWaitTime);
        if (resumeWaitTime < defResumeWaitTime) return;
        // With a video ready, the unused offer counts as refused. Otherwise the offer just
        // disappears and no event is raised, leaving the lose screen to its restart button.
        if (RewardIsLoaded())
        {
            resumeRewardView.HideButton();
            // Hide clears isWork before the event goes out, so the next Update cannot report the
            // same timeout again.
            Hide();
            RewardShowedFailled?.Invoke();
            return;
        }
        resumeRewardView.ShowButton();
        Hide();
    }

    public void Show()
    {
        resumeWaitTime = 0f;
        resumeRewardView.UpdateWaitTimeProgressView(0f);
        resumeRewardView.Show();
        isWork = true;
        resumeRewardView.ShowButton();
    }

    public void Hide()
    {
        isWork = false;
        resumeRewardView.Hide();
    }

    public bool RewardIsLoaded() => baseAdSystem.rewardVideoIsLoaded();

    public void ResumeRewardView_ResumeBtnClickedAction()
    {
        analytics.ButtonClick(AnalyticsNames.ExtraLife, AnalyticsNames.ScreenLose);
        // Only the flag changes, and resumeWaitTime is kept. If a click at 4 seconds finds no
        // video, the clock goes on from 4 with 3 seconds left.
        isWork = false;
        baseAdSystem.SetRewardedVideoCallbacks(this);
        baseAdSystem.ShowRewardedVideo(available =>
        {
            if (!available) isWork = true;
        }, AdPlacements.ContinueButton);
    }

    public void OnRewardedVideoClosed(bool finished)
    {
        if (finished) RewardShowedSucces?.Invoke();
        else RewardShowedFailled?.Invoke();
    }

    /// <summary>
    /// This and the three callbacks below are empty because readiness is asked for through
    /// RewardIsLoaded and the result is taken from the closing callback.
    /// </summary>
    public void OnRewardedVideoLoaded()
    {
    }

    public void OnRewardedVideoShown()
    {
    }

    public void OnRewardedVideoFailedToLoad()
    {
    }

    public void OnRewardedVideoFinished(double amount, string name)
    {
    }
}
