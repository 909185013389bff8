/*
 * Drives the alpha of a CanvasGroup through the steps UIAnimBase schedules: enableAlpha whenever
 * the object is enabled or disabled, startAlpha once the delay has passed, then a tween to
 * endAlpha.
 */
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>Fades a whole panel in through its transparency group.</summary>
public class UIAnimCanvasGroupAlpha : UIAnimBase
{
    public CanvasGroup? trans;
    public float enableAlpha;
    public float startAlpha = 1f;
    public float endAlpha;

    public override void InitAnimComponents()
    {
        base.InitAnimComponents();
        // An assigned group wins, then one already on the object, and one is added only as a last
        // resort; OnEnable runs this again and then finds the field filled.
        trans ??= GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
    }

    public override void EnableAnim() => trans!.Alpha = enableAlpha;

    public override void PreAnim() => trans!.Alpha = startAlpha;

    public override void StartAnim() => runningTween = trans!.TweenAlpha(endAlpha, animTime).SetRecyclable().Handle();
}
