using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Presentation;

/// <summary>
/// An appear animation that replays every time its panel is shown: on enable the object takes its hidden pose and,
/// after <see cref="delayToStartAnim"/>, plays in. Hiding the panel first cancels the pending start and stops the
/// running tween, leaving the hidden pose ready for the next showing.
/// </summary>
public abstract class UIAnimBase : Behaviour
{
    public float delayToStartAnim;
    public float animTime = 1f;
    public bool isInit;

    /// <summary>The tween that plays the object in, stopped when the panel hides before it ends.</summary>
    protected TweenHandle runningTween;

    protected override void Awake() => InitAnimComponents();

    protected override void OnEnable()
    {
        InitAnimComponents();
        StopRunningTween();
        EnableAnim();
        CancelInvoke(nameof(Launch));
        Invoke(nameof(Launch), delayToStartAnim);
    }

    protected override void OnDisable()
    {
        CancelInvoke(nameof(Launch));
        StopRunningTween();
        EnableAnim();
    }

    public virtual void InitAnimComponents() => isInit = true;

    /// <summary>Puts the object in its hidden pose.</summary>
    public virtual void EnableAnim()
    {
    }

    /// <summary>Puts the object where the animation starts.</summary>
    public virtual void PreAnim()
    {
    }

    public virtual void StartAnim()
    {
    }

    private void Launch()
    {
        PreAnim();
        StartAnim();
    }

    private void StopRunningTween()
    {
        runningTween.Kill();
        runningTween = default;
    }
}
