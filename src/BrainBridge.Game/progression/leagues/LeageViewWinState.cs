using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;

namespace BrainBridge.Progression;

/// <summary>The "new league" moment on a league view: the new title and emblem with a bounce, for a few seconds.</summary>
public sealed class LeageViewWinState : Behaviour
{
    /// <summary>The new league's bounce: the panel swells by this much of its size and springs back.</summary>
    public const float NewLeaguePunch = 1.05f;

    public Text titleTxt = null!;
    public Image leageIcon = null!;
    /// <summary>Kept from the screen's design; the state's length is <see cref="winStateShowTime"/>.</summary>
    public float showLeageTime = 2f;
    public float winStateShowTime = 3f;

    public event Action? OnLeageActionEnd;

    public void ShowNewLeage(string _title, string? _icon)
    {
        titleTxt.Value = _title;
        leageIcon.Sprite = _icon;
        ShowLeageinfo();
    }

    public void ShowLeageinfo()
    {
        SceneObject.SetActive(true);
        titleTxt.SceneObject.SetActive(true);
        leageIcon.SceneObject.SetActive(true);
        Transform.Parent?.PunchScale(new Vector3(NewLeaguePunch), 1f, 2, 1f).SetRecyclable();
        CancelInvoke(nameof(StateEnd));
        Invoke(nameof(StateEnd), winStateShowTime);
    }

    public void StateEnd()
    {
        HideLeageinfo();
        OnLeageActionEnd?.Invoke();
    }

    public void HideLeageinfo()
    {
        SceneObject.SetActive(false);
        titleTxt.SceneObject.SetActive(false);
        leageIcon.SceneObject.SetActive(false);
    }
}
