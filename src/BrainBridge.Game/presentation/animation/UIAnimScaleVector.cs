/*
 * Scales trans per axis through the steps UIAnimBase runs: enableScale while hidden, startScale
 * after the delay, then a tween to endScale.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Presentation;

/// <summary>Like <see cref="UIAnimScale"/> with a scale per axis: a card that unfolds sideways, a bar that grows.</summary>
public class UIAnimScaleVector : UIAnimBase
{
    public Transform? trans;
    public Vector3 enableScale = Vector3.Zero;
    public Vector3 startScale = Vector3.Zero;
    public Vector3 endScale = Vector3.One;
    public Ease animEndEase = Ease.OutBack;
    public float easeOvershoot = 1f;

    public override void InitAnimComponents()
    {
        base.InitAnimComponents();
        trans ??= Transform;
    }

    public override void EnableAnim() => trans!.LocalScale = enableScale;

    public override void PreAnim() => trans!.LocalScale = startScale;

    /// <summary>
    /// The handle goes into runningTween so the base can kill it on hide or re-enable before
    /// writing enableScale; a tween left running would overwrite that pose.
    /// </summary>
    public override void StartAnim() =>
        runningTween = trans!.TweenScale(endScale, animTime).SetEase(animEndEase, easeOvershoot).SetRecyclable()
            .Handle();
}
