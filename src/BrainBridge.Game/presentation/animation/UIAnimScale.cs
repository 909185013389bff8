using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Presentation;

/// <summary>Pops an element in by a uniform scale, usually from nothing to full size with a springy ease.</summary>
public class UIAnimScale : UIAnimBase
{
    public Transform? trans;
    public float enableScale;
    public float startScale;
    public float endScale = 1f;
    public Ease animEndEase = Ease.OutBack;
    public float easeOvershoot = 1f;

    public override void InitAnimComponents()
    {
        base.InitAnimComponents();
        trans ??= Transform;
    }

    public override void EnableAnim() => trans!.LocalScale = new Vector3(enableScale);

    public override void PreAnim() => trans!.LocalScale = new Vector3(startScale);

    public override void StartAnim() =>
        runningTween = trans!.TweenScale(endScale, animTime).SetEase(animEndEase, easeOvershoot).SetRecyclable()
            .Handle();
}
