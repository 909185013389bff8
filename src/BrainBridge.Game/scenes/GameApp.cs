/*
 * Loads the content, picks the language and registers both scenes before the preloader opens, with
 * the engine current until Start returns.
 */
using BrainBridge.Engine.Core;

namespace BrainBridge.Scenes;

/// <summary>Registers the game's two scenes with an engine and opens the preloader.</summary>
public static class GameApp
{
    public static void Register(GameEngine engine, GameAppOptions options)
    {
        var content = GameContent.Load(engine, options.ContentDirectory, options.DataDirectory);
        var language = GameLanguage.Resolve(engine.Preferences, options.Language, options.SystemLanguage);
        // Resolve returns only "ru" or "en", and Texts holds both, so this lookup finds its table.
        engine.Texts = content.Texts[language];
        engine.Scenes.Register(SceneSettings.PreloaderSceneName, scene => PreloaderScene.Build(engine));
        // The lambda keeps the loaded content, so reopening the scene reads no files again.
        engine.Scenes.Register(SceneSettings.GameSceneName, scene => GameScene.Build(engine, content, options));
    }

    public static void Start(GameEngine engine, GameAppOptions options)
    {
        using var _ = engine.MakeCurrent();
        Register(engine, options);
        engine.Scenes.LoadSceneImmediate(SceneSettings.PreloaderSceneName);
    }
}
