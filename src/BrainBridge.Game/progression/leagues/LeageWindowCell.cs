using System.Globalization;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;

namespace BrainBridge.Progression;

/// <summary>
/// One league in the leagues window: emblem, title, the experience that enters it, and the character it unlocks
/// with its rarity and spell; dark and padlocked until the player gets there.
/// </summary>
public sealed class LeageWindowCell : Behaviour
{
    public static string StartText => Strings.Get("leagues.start");

    public Image charAvatar = null!;
    public Image leageIcon = null!;
    public Image spellIcon = null!;
    public Text leageTitle = null!;
    public Text maxExpText = null!;
    public CharRareStatusShower charRareStatusShower = null!;
    public SceneObject lockState = null!;
    public SceneObject unlockState = null!;
    /// <summary>The backing behind the avatar, hidden with it.</summary>
    public SceneObject? avatarFrame;
    /// <summary>The "you are here" mark of the player's own league.</summary>
    public SceneObject? currentState;

    public void FillData(LeageData _leageData, int _reqExp, int _charId, string? _charAvatar, string? _spellIcon)
    {
        charAvatar.Sprite = _charAvatar;
        // A league that unlocks no character has no rarity to show (and no character to look up).
        if (_charId > 0) charRareStatusShower.ShowCharRareStatus(_charId);
        else charRareStatusShower.HideAll();

        spellIcon.SceneObject.SetActive(_spellIcon is not null);
        spellIcon.Sprite = _spellIcon;

        if (_charAvatar is null)
        {
            charAvatar.SceneObject.SetActive(false);
            avatarFrame?.SetActive(false);
            charRareStatusShower.HideAll();
        }
        else
        {
            charAvatar.SceneObject.SetActive(true);
            avatarFrame?.SetActive(true);
        }

        leageIcon.Sprite = _leageData.leageIcon;
        leageTitle.Value = _leageData.leageTitle;
        maxExpText.Value = _reqExp == 0 ? StartText : _reqExp.ToString(CultureInfo.InvariantCulture);
    }

    public void SetCurrent(bool _current) => currentState?.SetActive(_current);

    public void Lock()
    {
        charAvatar.Color = Color.Black;
        lockState.SetActive(true);
        unlockState.SetActive(false);
    }

    public void Unlock()
    {
        lockState.SetActive(false);
        unlockState.SetActive(true);
        charAvatar.Color = Color.White;
    }
}
