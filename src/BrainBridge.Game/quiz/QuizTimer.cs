using BrainBridge.Core;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;
using BrainBridge.Services;

namespace BrainBridge.Quiz;

/// <summary>
/// The answer countdown on game time, with its bar, the frozen indicator and the button that freezes the
/// countdown for a rewarded video. The offer appears once 30 % of the answer time has passed.
/// </summary>
public sealed class QuizTimer : Behaviour, IRewardedVideoAdListener
{
    /// <summary>Remaining share of the time below which the freeze offer appears.</summary>
    public const float RewardBtnShowProgress = 0.7f;

    public BaseFloatValueView baseFloatValueView = null!;
    public Button frozeForReward = null!;
    public SceneObject frozenState = null!;
    public AudioClip freezeTimerClip = null!;

    public float targetTime;
    public float currentTime;
    public bool timerWork;
    public bool rewardBtnIsShown;
    public float timerProgressNorm = 1f;

    [Inject] private IAudioSystem audioSystem = null!;
    [Inject] private BaseAdSystem baseAdSystem = null!;
    [Inject] private VexaAnalyticsEventsWrapper analytics = null!;

    public event Action? TimesUpAction;

    public event Action? TimerStartAction;

    protected override void Start()
    {
        Subscribe(() => frozeForReward.OnClick += FreezeBtnClickHandler,
            () => frozeForReward.OnClick -= FreezeBtnClickHandler);
    }

    protected override void Update()
    {
        if (!timerWork) return;
        // The check comes before the step: time-up is raised on the frame after the last step reached the limit.
        if (targetTime > currentTime)
        {
            currentTime += Engine.Time.DeltaTime;
        }
        else
        {
            TimesUpAction?.Invoke();
            HidRewardBtn();
            timerWork = false;
        }
        timerProgressNorm = targetTime > 0f ? 1f - currentTime / targetTime : 0f;
        if (timerWork && timerProgressNorm < RewardBtnShowProgress && !rewardBtnIsShown) ShowRewardBtn();
        baseFloatValueView.SetNormalizedValue(timerProgressNorm);
    }

    public void StartTimer(float time)
    {
        targetTime = time;
        currentTime = 0f;
        timerWork = true;
        HidRewardBtn();
        frozenState.SetActive(false);
        timerProgressNorm = 1f;
        baseFloatValueView.SetNormalizedValue(1f);
        TimerStartAction?.Invoke();
    }

    /// <summary>Stops the countdown where it is; the bar keeps its value.</summary>
    public void StopTimer()
    {
        HidRewardBtn();
        timerWork = false;
    }

    /// <summary>Back to a full bar with no countdown running.</summary>
    public void ClearTimer()
    {
        timerWork = false;
        timerProgressNorm = 1f;
        baseFloatValueView.SetNormalizedValue(1f);
    }

    public bool TimerIsWorks() => timerWork;

    /// <summary>A frozen countdown never times out; the indicator stays until the next countdown starts.</summary>
    public void FreezeTimer()
    {
        timerWork = false;
        HidRewardBtn();
        frozenState.SetActive(true);
    }

    public void ShowRewardBtn()
    {
        rewardBtnIsShown = true;
        frozeForReward.SceneObject.SetActive(true);
    }

    public void HidRewardBtn()
    {
        rewardBtnIsShown = false;
        frozeForReward.SceneObject.SetActive(false);
    }

    public void FreezeBtnClickHandler()
    {
        analytics.ButtonClick(AnalyticsNames.FreezeTimer, AnalyticsNames.ScreenGamePlay);
        baseAdSystem.SetRewardedVideoCallbacks(this);
        // Whether a video was there does not matter: without one the countdown simply goes on.
        baseAdSystem.ShowRewardedVideo(_ => { }, AdPlacements.TimeFreezer);
    }

    public void OnRewardedVideoLoaded()
    {
    }

    public void OnRewardedVideoShown()
    {
    }

    public void OnRewardedVideoFailedToLoad()
    {
    }

    public void OnRewardedVideoClosed(bool finished)
    {
        if (finished) audioSystem.PlaySound(freezeTimerClip, 1f, false, false);
    }

    public void OnRewardedVideoFinished(double amount, string name) => FreezeTimer();
}
