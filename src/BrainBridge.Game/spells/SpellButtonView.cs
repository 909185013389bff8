using System.Numerics;
using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;
using Framework.Utility;

namespace BrainBridge.Spells;

/// <summary>
/// The hero's spell button on the race screen: the spell's icon under a veil that shrinks with every correct
/// answer, the number of answers still needed, and a ready look once the spell can be cast.
/// </summary>
public sealed class SpellButtonView : Behaviour
{
    public const float CountDownEffectTime = 0.5f;
    public static readonly Vector3 CountDownPunch = new(0.65f, 0.65f, 0.65f);
    public const float ReadyPulse = 1.07f;
    public const float ReadyPulseTime = 0.6f;

    public SceneObject visual = null!;
    public Button spellButton = null!;
    public Image spellIcon = null!;
    public Image spellCountDownBar = null!;
    public Text spellCountDownText = null!;
    public SceneObject spellReadyState = null!;
    public SceneObject spellLoadingState = null!;

    /// <summary>Over the button while its spell's one cast of the level is spent: why, and when it comes back.</summary>
    public SceneObject? spellSpentState;
    public Text? spellSpentText;

    public float defSpellCountdown;
    public float spellCountdown;
    public bool isReady;

    /// <summary>The spell table id of the spell on the button.</summary>
    public int spellId;
    public bool isSpent;

    private Action? showCount;

    public event Action? SpellButtonClickAction;

    protected override void Awake() =>
        Subscribe(() => spellButton.OnClick += SpellButtonClicked, () => spellButton.OnClick -= SpellButtonClicked);

    public void Show() => visual.SetActive(true);

    public void Hide() => visual.SetActive(false);

    public void FillSpellData(E_SPELLS spell)
    {
        spellId = spell.f_id;
        spellCountdown = spell.f_countdown;
        defSpellCountdown = spell.f_countdown;
        spellIcon.Sprite = spell.f_icon;
        ResetButtonState();
    }

    public void ResetButtonState()
    {
        Engine.Tweens.Kill(spellCountDownBar);
        spellCountDownBar.FillAmount = 1f;
        spellCountDownText.Value = CountText();
        SetNormalState();
    }

    public void SetNormalState()
    {
        Engine.Tweens.Kill(spellReadyState.Transform);
        spellReadyState.Transform.LocalScale = Vector3.One;
        isReady = false;
        spellReadyState.SetActive(false);
        spellLoadingState.SetActive(true);
    }

    public void SetReadyState()
    {
        isReady = true;
        spellReadyState.SetActive(true);
        spellLoadingState.SetActive(false);
        // The ready look breathes, so a ready spell catches the eye.
        Engine.Tweens.Kill(spellReadyState.Transform);
        spellReadyState.Transform.LocalScale = Vector3.One;
        spellReadyState.Transform.TweenScale(ReadyPulse, ReadyPulseTime).SetEase(Ease.InOutQuad)
            .SetLoops(-1, LoopType.Yoyo).SetRecyclable();
    }

    /// <summary>The spell cannot be cast on this level: the button says why and takes no tap; its charge stays.</summary>
    public void SetSpentState(string reason)
    {
        isSpent = true;
        if (spellSpentText is not null) spellSpentText.Value = reason;
        spellSpentState?.SetActive(true);
        spellReadyState.SetActive(false);
        spellButton.Interactable = false;
    }

    public void ClearSpentState()
    {
        isSpent = false;
        spellSpentState?.SetActive(false);
        spellReadyState.SetActive(isReady);
        spellButton.Interactable = true;
    }

    /// <summary>A punch of the button, after which the label shows the new count, while the veil shrinks.</summary>
    public void ShowCountDownEffect()
    {
        var button = spellButton.Transform;
        Engine.Tweens.Kill(button, complete: true);
        button.PunchScale(CountDownPunch, CountDownEffectTime, 2, 1f)
            .OnComplete(showCount ??= ShowCount).SetRecyclable();
        var remaining = defSpellCountdown > 0f ? spellCountdown / defSpellCountdown : 0f;
        Engine.Tweens.Kill(spellCountDownBar);
        spellCountDownBar.TweenFill(remaining, CountDownEffectTime).SetRecyclable();
    }

    public void DecCountDown()
    {
        spellCountdown--;
        ShowCountDownEffect();
    }

    public void ShowUseEffect()
    {
    }

    public void SpellButtonClicked() => SpellButtonClickAction?.Invoke();

    private string CountText() => NumberTexts.Of((int)spellCountdown);

    private void ShowCount() => spellCountDownText.Value = CountText();
}
