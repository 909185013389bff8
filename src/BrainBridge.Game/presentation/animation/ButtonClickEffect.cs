using System.Numerics;
using BrainBridge.Core;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>
/// The feel of a press on any button: it sinks a little while the pointer holds it and springs back when let go,
/// and a click plays the click sound and a light pulse through the shared vibration service (so the player's
/// vibration switch is obeyed).
/// </summary>
public class ButtonClickEffect : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    [Inject] private IAudioSystem audioSystem = null!;
    [Inject] private IVibrationSystem vibrationSystem = null!;

    public Vector3 upScale = Vector3.One;
    public Vector3 downScale = new(0.96f, 0.96f, 0.96f);
    public float downScaleTime = 0.075f;
    public float upScaleTime = 0.25f;
    public Button? button;
    public AudioClip? soundClip;

    private TweenHandle scaleTween;
    private bool pressed;

    protected override void Start()
    {
        button = GetComponent<Button>();
        if (button is null) return;
        Subscribe(() => button.OnClick += Click, () => button.OnClick -= Click);
    }

    protected override void OnDisable()
    {
        // A button hidden while held comes back at its full size.
        if (!pressed) return;
        pressed = false;
        scaleTween.Kill();
        scaleTween = default;
        Transform.LocalScale = upScale;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (button is null || !button.IsInteractable()) return;
        pressed = true;
        ScaleTo(downScale, downScaleTime);
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    public void OnPointerExit(PointerEventData eventData) => Release();

    private void Release()
    {
        if (!pressed) return;
        pressed = false;
        ScaleTo(upScale, upScaleTime);
    }

    private void ScaleTo(Vector3 scale, float duration)
    {
        scaleTween.Kill();
        // Real time: buttons on the pause panel and over a held ad spring back like any other.
        scaleTween = Transform.TweenScale(scale, duration).SetEase(Ease.OutBack).SetUpdate(true).SetRecyclable()
            .Handle();
    }

    private void Click()
    {
        if (soundClip is not null) audioSystem.PlaySound(soundClip, 1f, false, true);
        vibrationSystem.LightVibrate();
    }
}
