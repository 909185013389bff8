using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>
/// Flies an element from one interface marker to another a moment after it appears, every time it appears.
/// Markers may sit anywhere in the canvas: the element moves in canvas space.
/// </summary>
public class UIMoveAnimTween : Behaviour
{
    public float animTime = 0.5f;
    public float playDelay = 0.1f;
    public Ease animEaseEffect = Ease.OutQuad;
    public RectTransform? startPoint;
    public RectTransform? endPoint;

    private TweenHandle tween;

    private RectTransform Rect => RectTransform.Of(SceneObject);

    protected override void OnEnable()
    {
        tween.Kill();
        if (startPoint is not null) Rect.CanvasPosition = startPoint.CanvasPosition;
        CancelInvoke(nameof(PlayAnim));
        Invoke(nameof(PlayAnim), playDelay);
    }

    protected override void OnDisable()
    {
        CancelInvoke(nameof(PlayAnim));
        tween.Kill();
        tween = default;
    }

    public void PlayAnim()
    {
        if (endPoint is null) return;
        tween = Rect.TweenCanvasPosition(endPoint.CanvasPosition, animTime).SetEase(animEaseEffect).SetRecyclable()
            .Handle();
    }
}
