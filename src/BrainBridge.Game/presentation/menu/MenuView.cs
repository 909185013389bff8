/*
 * Holds the menu's widgets and turns the clicks of its buttons into events, which MenuController
 * answers. It decides nothing itself: the controller shows and hides the panel and fills and reads
 * the nickname field.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;
using BrainBridge.Progression;

namespace BrainBridge.Presentation;

/// <summary>The main menu panel: play, settings, leagues and the nickname field.</summary>
public sealed class MenuView : Behaviour
{
    /// <summary>
    /// HouseAdLinks, EscapeActions and GamePause read this object's active state to tell whether
    /// the menu is up, so Show and Hide must keep switching this one.
    /// </summary>
    public SceneObject visual = null!;
    public SceneObject? env;
    public Button playBtn = null!;
    public Button settingsBtn = null!;
    public Button leagesBtn = null!;
    public InputField nickNameIf = null!;
    public Text levelCaption = null!;
    public LeageView leageView = null!;

    public event Action? PlayBtnClickAction;

    public event Action? SettingBtnClickAction;

    public event Action? LeagesBtnClickAction;

    protected override void Awake()
    {
        playBtn.OnClick += () => PlayBtnClickAction?.Invoke();
        settingsBtn.OnClick += () => SettingBtnClickAction?.Invoke();
        leagesBtn.OnClick += () => LeagesBtnClickAction?.Invoke();
    }

    public void Show() => visual.SetActive(true);

    public void Hide() => visual.SetActive(false);

    public LeageView GetLeageView() => leageView;

    public string GetNicknameInputFieldValue() => nickNameIf.Text;

    public void ShowUserNickname(string _nickname) => nickNameIf.SetTextWithoutNotify(_nickname);
}
