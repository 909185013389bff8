using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>
/// A panel that slides between an open and a closed place by its anchored position. Its place when it first wakes
/// is remembered as <see cref="defPos"/>; the panels derived from it say what the open and closed places are.
/// </summary>
public abstract class SlidingUIPanel : Behaviour
{
    public float openSpeed = 0.35f;
    public float closeSpeed = 0.3f;
    public Ease openEase = Ease.OutCubic;
    public Ease closeEase = Ease.InCubic;
    public bool isOpened;
    public Vector3 defPos;

    private bool initialised;
    private TweenHandle tween;

    protected RectTransform Rect => RectTransform.Of(SceneObject);

    /// <summary>The anchored position the panel rests on when it first wakes.</summary>
    protected Vector2 Rest => new(defPos.X, defPos.Y);

    protected abstract Vector2 OpenTarget { get; }

    protected abstract Vector2 ClosedTarget { get; }

    /// <summary>What the panel does on its first frame, unless it was already opened or closed.</summary>
    protected abstract void FirstClose();

    protected override void Start()
    {
        if (initialised) return;
        EnsureInit();
        FirstClose();
    }

    public void OpenPanel()
    {
        EnsureInit();
        isOpened = true;
        Slide(OpenTarget, openSpeed, openEase);
    }

    public void ClosePanel()
    {
        EnsureInit();
        isOpened = false;
        Slide(ClosedTarget, closeSpeed, closeEase);
    }

    public void SwitchState()
    {
        if (isOpened) ClosePanel();
        else OpenPanel();
    }

    /// <summary>Puts the panel on its closed place at once; <see cref="isOpened"/> is left as it is.</summary>
    public void FastClose()
    {
        EnsureInit();
        tween.Kill();
        Rect.AnchoredPosition = ClosedTarget;
    }

    private void Slide(Vector2 to, float duration, Ease ease)
    {
        // A new slide replaces the one under way, so a quick open-close never ends where the first one aimed.
        tween.Kill();
        tween = Rect.TweenAnchoredPosition(to, duration).SetEase(ease).SetRecyclable().Handle();
    }

    private void EnsureInit()
    {
        if (initialised) return;
        initialised = true;
        var p = Rect.AnchoredPosition;
        defPos = new Vector3(p.X, p.Y, 0f);
    }
}
