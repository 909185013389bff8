using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;

namespace BrainBridge.Scenes;

/// <summary>
/// One-line ways to make a screen move: panels that pop or fade in every time they are shown, buttons that sink
/// under the finger with a click, a button that breathes. Each sets its component up while the object sleeps, so
/// the first showing already plays from the hidden pose.
/// </summary>
public static class UiMotion
{
    public const float PopTime = 0.32f;
    public const float FadeTime = 0.2f;

    /// <summary>
    /// Grows the element from <paramref name="from"/> of its size to full size with a little spring. It waits at
    /// that size, never at nothing, so a button can be tapped from the moment it shows.
    /// </summary>
    public static UIAnimScale PopIn(Behaviour element, float delay = 0f, float from = 0.6f, float time = PopTime) =>
        Asleep(element.SceneObject, obj =>
        {
            var anim = obj.AddComponent<UIAnimScale>();
            anim.delayToStartAnim = delay;
            anim.animTime = time;
            anim.enableScale = from;
            anim.startScale = from;
            anim.endScale = 1f;
            anim.animEndEase = Ease.OutBack;
            anim.easeOvershoot = 1.6f;
            return anim;
        });

    /// <summary>Fades the whole element in through a transparency group.</summary>
    public static UIAnimCanvasGroupAlpha FadeIn(Behaviour element, float time = FadeTime) =>
        Asleep(element.SceneObject, obj =>
        {
            var anim = obj.AddComponent<UIAnimCanvasGroupAlpha>();
            anim.trans = obj.GetComponent<CanvasGroup>() ?? obj.AddComponent<CanvasGroup>();
            anim.animTime = time;
            anim.enableAlpha = 0f;
            anim.startAlpha = 0f;
            anim.endAlpha = 1f;
            return anim;
        });

    /// <summary>The press effect and click sound of every button.</summary>
    public static ButtonClickEffect Press(Button button)
    {
        var effect = button.SceneObject.AddComponent<ButtonClickEffect>();
        effect.soundClip = SoundBank.Instance.Click;
        return effect;
    }

    /// <summary>A gentle endless breathing of the element's scale, for the button the player should notice.</summary>
    public static ScalePulsationTween Pulse(Behaviour element, float to = 1.06f, float legTime = 0.55f) =>
        Asleep(element.SceneObject, obj =>
        {
            var pulse = obj.AddComponent<ScalePulsationTween>();
            pulse.endValue = to;
            pulse.duration = legTime;
            return pulse;
        });

    /// <summary>A white flash over the element every time it is shown.</summary>
    public static FlashOnShowUIEffect Flash(Image overlay, float peakAlpha = 0.7f) =>
        Asleep(overlay.SceneObject, obj =>
        {
            overlay.Color = Engine.Rendering.Color.White.WithAlpha(0f);
            overlay.RaycastTarget = false;
            var flash = obj.AddComponent<FlashOnShowUIEffect>();
            flash.flashImg = overlay;
            flash.flashColor = Engine.Rendering.Color.White.WithAlpha(peakAlpha);
            flash.flashInTime = 0.08f;
            flash.flashOutTime = 0.3f;
            return flash;
        });

    private static T Asleep<T>(SceneObject obj, Func<SceneObject, T> add)
    {
        var wasActive = obj.ActiveSelf;
        obj.SetActive(false);
        var component = add(obj);
        obj.SetActive(wasActive);
        return component;
    }
}
