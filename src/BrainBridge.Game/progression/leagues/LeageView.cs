using System.Globalization;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;

namespace BrainBridge.Progression;

/// <summary>
/// One league progress display (the menu and the win screen each have one): emblem, title, a bar and the
/// "total / threshold" text, the next league's emblem, and the new-league state shown after a level-up.
/// </summary>
public sealed class LeageView : Behaviour
{
    public SceneObject leageNormalState = null!;
    public Text titleTxt = null!;
    public Text expTxt = null!;
    public Image leageIcon = null!;
    public Image nextleageIcon = null!;
    public Image mainProgressLine = null!;
    public LeageViewWinState leageViewWinState = null!;
    public float addExpAnimTime = 0.5f;

    public LeageData? leageData;
    public int currentExp;
    public int maxExp;

    /// <summary>Raised a moment after a growth animation ends (twice per growth: once for the bar, once for the text).</summary>
    public event Action? OnExpVisualChangeEnd;

    public void UpdateLeageDataView(LeageData _leageData)
    {
        leageIcon.Sprite = _leageData.leageIcon;
        titleTxt.Value = _leageData.leageTitle;
    }

    public void SetLeageData(LeageData _leageData)
    {
        leageData = _leageData;
        UpdateLeageDataView(_leageData);
    }

    public void SetProgress(float _value) => mainProgressLine.FillAmount = Math.Clamp(_value, 0f, 1f);

    public void SetExpData(int _min, int _max)
    {
        currentExp = _min;
        maxExp = _max;
        ShowExpText();
    }

    public void AddProgressImage(int _newExp, int _maxExp)
    {
        var target = _maxExp <= 0 ? 1f : Math.Clamp((float)_newExp / _maxExp, 0f, 1f);
        mainProgressLine.TweenFill(target, addExpAnimTime).SetRecyclable();
        Invoke(nameof(OnExpVisualChangeEndInvokeHandler), addExpAnimTime + 0.25f);
    }

    /// <summary>Counts the text up to the new total; the second number is not read.</summary>
    public void AddProgressText(int _newExp, int _maxExp)
    {
        NiceExpTextShower(addExpAnimTime, _newExp);
        Invoke(nameof(OnExpVisualChangeEndInvokeHandler), addExpAnimTime + 0.25f);
    }

    public void NiceExpTextShower(float _showTime, int _newExp)
    {
        float shown = currentExp;
        Tweens.To(() => shown, v =>
            {
                shown = v;
                currentExp = (int)MathF.Round(v);
            }, _newExp, _showTime)
            .SetTarget(this)
            .OnUpdate(ShowExpText);
    }

    public void OnExpVisualChangeEndInvokeHandler() => OnExpVisualChangeEnd?.Invoke();

    public void SetMaxState() => nextleageIcon.SceneObject.SetActive(false);

    public void SetNewLeageIcon(string? _icon)
    {
        nextleageIcon.SceneObject.SetActive(true);
        nextleageIcon.Sprite = _icon;
    }

    public void SetNewLevelState(LeageData _leageData)
    {
        leageData = _leageData;
        leageNormalState.SetActive(false);
        leageViewWinState.OnLeageActionEnd -= LeageWinAnimActionEnd;
        leageViewWinState.ShowNewLeage(_leageData.leageTitle, _leageData.leageIcon);
        leageViewWinState.OnLeageActionEnd += LeageWinAnimActionEnd;
    }

    public void LeageWinAnimActionEnd()
    {
        leageViewWinState.OnLeageActionEnd -= LeageWinAnimActionEnd;
        if (leageData is null) return;
        UpdateLeageDataView(leageData);
        leageNormalState.SetActive(true);
        maxExp = leageData.leageMinXp;
    }

    private void ShowExpText() =>
        expTxt.Value = currentExp.ToString(CultureInfo.InvariantCulture) + " / " +
                       maxExp.ToString(CultureInfo.InvariantCulture);
}
