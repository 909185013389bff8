using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>
/// A flash over a panel as it appears: the overlay image lights up to <see cref="flashColor"/>, then returns to its
/// colour while it fades out, every time the panel is shown.
/// </summary>
public class FlashOnShowUIEffect : Behaviour
{
    public Image? flashImg;
    public Color flashColor = Color.White;
    public Color defColor;
    public float flashInTime = 0.12f;
    public float flashOutTime = 0.35f;

    protected override void OnEnable()
    {
        if (flashImg is null) return;
        Engine.Tweens.Kill(flashImg);
        defColor = flashImg.Color;
        flashImg.TweenColor(flashColor, flashInTime).SetEase(Ease.Flash).SetRecyclable();
        CancelInvoke(nameof(OnFlashStartEnd));
        Invoke(nameof(OnFlashStartEnd), flashInTime);
    }

    protected override void OnDisable()
    {
        CancelInvoke(nameof(OnFlashStartEnd));
        if (flashImg is not null) Engine.Tweens.Kill(flashImg);
    }

    public void OnFlashStartEnd()
    {
        if (flashImg is null) return;
        flashImg.TweenColor(defColor, flashOutTime).SetEase(Ease.Flash).SetRecyclable();
        flashImg.TweenAlpha(0f, flashOutTime).SetEase(Ease.Flash).SetRecyclable();
    }
}
