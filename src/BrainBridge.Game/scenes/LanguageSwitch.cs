using BrainBridge.Engine.Core;
using BrainBridge.Presentation;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// Changing the language: the choice is kept at once; on the menu the game scene is built again in the new
/// language (progress lives in the preferences, so nothing is lost), while a race under way finishes in the
/// language it started in and the change comes with the next menu.
/// </summary>
public static class LanguageSwitch
{
    public static void Apply(GameEngine engine, GameContent content, MenuView menu, GameLevelController levels,
        string language)
    {
        if (!GameLanguage.IsKnown(language)) return;
        engine.Preferences.SetString(GameLanguage.PreferenceKey, language);
        engine.Log.Info($"The player chose to play in {language}.");
        if (menu.visual.ActiveSelf)
        {
            Rebuild(engine, content, language);
            return;
        }
        // The race's end loads the next level, which opens on the menu: that is when the change comes.
        void OnLoaded()
        {
            levels.OnLoadFinished -= OnLoaded;
            // The player may have switched again since: the last choice is the one played.
            var chosen = engine.Preferences.GetString(GameLanguage.PreferenceKey, language);
            if (GameLanguage.IsKnown(chosen) && engine.Texts.Language != chosen) Rebuild(engine, content, chosen);
        }
        levels.OnLoadFinished += OnLoaded;
    }

    private static void Rebuild(GameEngine engine, GameContent content, string language)
    {
        engine.Texts = content.Texts[language];
        engine.Scenes.LoadScene(SceneSettings.GameSceneName);
    }
}
