using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>
/// The settings row that switches the game between Russian and English; its mark names the language played, in
/// that language's own words. What the switch does (keep the choice, redraw the game) is the scene's.
/// </summary>
public sealed class LanguageSwitchButton : Behaviour
{
    public Button button = null!;
    public Text current = null!;

    /// <summary>Set by the scene: plays the given language from now on.</summary>
    public Action<string> switchLanguage = _ => { };

    // The language last chosen here: during a race it differs from the one played until the next menu.
    private string chosen = "ru";

    protected override void Awake()
    {
        Show(Engine.Texts.Language);
        Subscribe(() => button.OnClick += Clicked, () => button.OnClick -= Clicked);
    }

    public void Clicked()
    {
        Show(chosen == "en" ? "ru" : "en");
        switchLanguage(chosen);
    }

    private void Show(string language)
    {
        chosen = language;
        current.Value = Strings.Get("language." + language);
    }
}
