using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Presentation;

/// <summary>A button that springs out of nothing every time it appears (the lose screen's buttons).</summary>
public class UIFailButtonAnim : Behaviour
{
    public float endFloatScale = 1f;

    private TweenHandle tween;

    protected override void OnEnable()
    {
        tween.Kill();
        Transform.LocalScale = Vector3.Zero;
        tween = Transform.TweenScale(endFloatScale, 1f).SetEase(Ease.OutElastic).SetRecyclable().Handle();
    }

    protected override void OnDisable()
    {
        tween.Kill();
        tween = default;
    }
}
