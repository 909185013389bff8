/*
 * Switches between the two visuals of a loss and plays their sounds, leaving every decision to
 * GameLooseController. That controller calls ShowPreLooseState at the loss, ShowLooseState after a
 * delay unless the screen is held back, and Hide on a revive or restart. Restart clicks travel
 * back to it through an event.
 */
using BrainBridge.Core;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.UI;

namespace BrainBridge.Flow;

/// <summary>The lose screen: a splash moment, then the screen with its restart button and the continue offer.</summary>
public sealed class GameLooseView : Behaviour
{
    [Inject] private IAudioSystem audioSystem = null!;

    public SceneObject preLooseStateVisual = null!;
    public SceneObject looseStateVisual = null!;
    public Button restartBtn = null!;
    public AudioClip? looseAudioClip;

    /// <summary>The hero hitting the water, heard as the pre-lose moment begins.</summary>
    public AudioClip? splashAudioClip;

    public event Action? RestartBtnClickedAction;

    protected override void Awake() =>
        Subscribe(() => restartBtn.OnClick += RestarnBtnHandlerClicked,
            () => restartBtn.OnClick -= RestarnBtnHandlerClicked);

    public void ShowPreLooseState()
    {
        // Both clips are optional; without one the visuals still change, silently.
        if (splashAudioClip is not null) audioSystem.PlaySound(splashAudioClip, 1f, false, false);
        preLooseStateVisual.SetActive(true);
        looseStateVisual.SetActive(false);
    }

    public void ShowLooseState()
    {
        if (looseAudioClip is not null) audioSystem.PlaySound(looseAudioClip, 1f, false, false);
        preLooseStateVisual.SetActive(false);
        looseStateVisual.SetActive(true);
    }

    /// <summary>
    /// Clears both visuals because a loss can be ended before the delayed second step has replaced
    /// the first.
    /// </summary>
    public void Hide()
    {
        preLooseStateVisual.SetActive(false);
        looseStateVisual.SetActive(false);
    }

    public void RestarnBtnHandlerClicked() => RestartBtnClickedAction?.Invoke();
}
