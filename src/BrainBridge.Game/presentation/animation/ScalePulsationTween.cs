using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Presentation;

/// <summary>
/// Breathes an element's scale for as long as it is shown (a button that asks to be pressed). Set the element's
/// resting scale before adding the component: it is remembered on creation.
/// </summary>
public class ScalePulsationTween : Behaviour
{
    public float endValue = 0.7f;
    public float duration = 0.4f;
    public Vector3 defScale;

    protected override void Awake() => defScale = Transform.LocalScale;

    protected override void OnEnable()
    {
        Transform.LocalScale = defScale;
        Transform.TweenScale(endValue, duration).SetLoops(-1, LoopType.Yoyo).SetRecyclable();
    }

    protected override void OnDisable() => Engine.Tweens.Kill(Transform);
}
