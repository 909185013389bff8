/*
 * Assembles the whole game scene in one pass: world, services, screens and windows, and last the
 * GameSceneContext that holds references to them. Each builder returns the parts it made, and
 * later steps take those parts as arguments, so the order of the calls is mostly fixed by these
 * dependencies. Most service objects hang under one "[SERVICES]" root. The method runs again
 * whenever the scene is loaded, for instance after a language change on the menu, and then makes a
 * fresh set of objects from the same content.
 */
using System.Numerics;
using BrainBridge.Core;
using BrainBridge.Data;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;
using BrainBridge.Flow;
using BrainBridge.Presentation;
using BrainBridge.Quiz;
using BrainBridge.Race;
using BrainBridge.Services;

namespace BrainBridge.Scenes;

/// <summary>The game scene: the world over the water, the screens, and the services' root.</summary>
public static class GameScene
{
    /// <summary>
    /// Needs content already loaded for this engine, because GameContent.Load also installs the
    /// settings read further down, and engine.Texts already set, because builders read their
    /// captions as they run.
    /// </summary>
    public static void Build(GameEngine engine, GameContent content, GameAppOptions options)
    {
        ServicesBuilder.BuildCameraShake(engine);
        var world = WorldBuilder.Build(engine);
        var services = new SceneObject(engine, "[SERVICES]");

        var levelController = new SceneObject(engine, "GameLevelController", services.Transform)
            .AddComponent<GameLevelController>();
        levelController.maxLevel = content.LevelCount;
        // Both ends of the range used after the last level are capped at the number of levels, so
        // it cannot name a level that does not exist: with 5 levels, a setting of 8 becomes 5.
        levelController.minAfterMaxLevel = Math.Min(SceneSettings.MinAfterMaxLevel, content.LevelCount);
        levelController.maxAfterMaxLevel = Math.Min(SceneSettings.MaxAfterMaxLevel, content.LevelCount);
        levelController.loadingDelay = SceneSettings.LevelLoadingDelay;

        var audioObject = new SceneObject(engine, "Audio", services.Transform);
        var soundSource = audioObject.AddComponent<AudioSource>();
        var sound = audioObject.AddComponent<SoundAudioSystem>();
        sound.soundAudioSource = soundSource;
        var musicObject = new SceneObject(engine, "Music", services.Transform);
        var musicSource = musicObject.AddComponent<AudioSource>();
        musicSource.Volume = SceneSettings.MusicSourceVolume;
        var music = musicObject.AddComponent<MusicAudioSystem>();
        music.bgMusicAudioSource = musicSource;
        var musicSwitcher = musicObject.AddComponent<BGMusicSwitcher>();
        musicSwitcher.mainBgTheme = SoundBank.Instance.MainTheme;

        var flow = new SceneObject(engine, "Flow", services.Transform);
        var levelStarter = flow.AddComponent<LevelStarter>();
        var generationEnd = flow.AddComponent<GameFieldGenerationEndNotifer>();
        // The same world.Lanes also go to the standings and the menu's bridge preview, so all
        // three work on one set of lanes.
        generationEnd.gameFieldLineController = world.Lanes;
        flow.AddComponent<GameSceneStarter>();

        var questions = new SceneObject(engine, "Questions", services.Transform);
        var questionDispenser = questions.AddComponent<LevelQuestionDispenser>();
        // The database sits on the same object as its dispenser, and that one dispenser later
        // serves both the quiz and the bridge preview.
        questionDispenser.questionDB = questions.AddComponent<QuestionDB>();

        // KeyboardButtons is added to the services root here and fetched from it again below for
        // the pause windows and the screenshot tool, so this line has to stay ahead of both.
        KeyboardFocusBuilder.Build(engine, services.AddComponent<KeyboardButtons>());
        var screens = ScreensBuilder.Build(engine);
        // The lambda looks at the menu each time it is called, not now, so the notice learns
        // whether the menu is showing at that moment.
        NoticeBuilder.BuildProgressNotice(engine, levelController, () => screens.Menu.visual.ActiveInHierarchy);
        var roster = RosterBuilder.Build(engine, content, services.Transform);
        var quiz = QuizScreenBuilder.Build(engine, questionDispenser);
        var standings = StandingsBuilder.Build(engine, world.Lanes, services.Transform);
        var progression = ProgressionBuilder.Build(engine, services.Transform, world, screens.Menu);
        var flowScreens = FlowBuilder.Build(engine, content, world.Camera, services.Transform);
        var spells = SpellsBuilder.Build(engine, services.Transform);
        var bridgePreview = services.AddComponent<MenuBridgePreview>();
        bridgePreview.levelQuestionDispenser = questionDispenser;
        // ToArray takes the lane transforms once, so lanes added to the world later would not
        // reach the preview.
        bridgePreview.lanes = world.Lanes.Select(l => l.Transform).ToArray();
        bridgePreview.buildLane = BridgePreviewBuilder.BuildLane;
        var windows = MenuWindowsBuilder.Build(engine, GameSettingsRegistry.For(engine));
        // The pause windows are placed beside the settings window, under the same parent, so the
        // menu windows must exist first.
        PauseWindowsBuilder.Build(windows.Settings.Transform.Parent!, screens.Menu,
            services.GetComponent<KeyboardButtons>()!);
        // Without this option neither component is created, so their keys have nothing to answer
        // them.
        if (options.DeveloperTools)
        {
            services.AddComponent<DeveloperKeys>().testPanel = windows.TestPanel;
            services.AddComponent<ScreenMaker>().keyboard = services.GetComponent<KeyboardButtons>()!;
        }
        var serviceContent = ServicesBuilder.Build(engine, options, services.Transform);
        services.AddComponent<ApplicationPauseForwarder>();
        var houseAds = services.AddComponent<HouseAdLinks>();
        houseAds.menuView = screens.Menu;
        houseAds.characterShop = progression.Shop;
        houseAds.notice = NoticeBuilder.Build(engine);
        var switches = windows.Switches;
        // Joins two halves built apart: the settings window supplies each button with its on and
        // off marks, and the services supply the setting behind it. Both builders must have run by
        // now.
        serviceContent.Sound.Attach(switches.Sound.Button, switches.Sound.On, switches.Sound.Off);
        serviceContent.Music.Attach(switches.Music.Button, switches.Music.On, switches.Music.Off);
        serviceContent.Vibro.Attach(switches.Vibration.Button, switches.Vibration.On, switches.Vibration.Off);
        // Called when the player picks a language. It holds this build's menu and level
        // controller: on the menu the scene is loaded again at once, while during a race the
        // change waits for that controller's OnLoadFinished.
        switches.Language.switchLanguage = language =>
            LanguageSwitch.Apply(engine, content, screens.Menu, levelController, language);

        // The context comes last because it gathers results from nearly every step above. A new
        // part that other code should reach through the context needs a field there and an
        // assignment here.
        var root = new SceneObject(engine, "GameSceneContext");
        var context = root.AddComponent<GameSceneContext>();
        context.gameLevelController = levelController;
        context.levelStarter = levelStarter;
        context.soundAudioSystem = sound;
        context.musicAudioSystem = music;
        context.gameFieldGenerationEndNotifer = generationEnd;
        context.menuView = screens.Menu;
        context.startCountDown = flowScreens.CountDown;
        context.cameraTransitions = flowScreens.CameraTransitions;
        context.matchmakingView = flowScreens.Lobby.View;
        context.matchmakingPplShower = flowScreens.Lobby.Figures;
        context.fallSaferGiverView = flowScreens.Lobby.Offer;
        context.gameWinView = flowScreens.Win;
        context.gameLooseView = flowScreens.Lose.View;
        context.resumeRewardView = flowScreens.Lose.Offer;
        context.settingsWindow = windows.Settings;
        context.menuBridgePreview = bridgePreview;
        // The factory is looked up on the win view's own object, so FlowBuilder has to have put it
        // there; the "!" only quiets the compiler and checks nothing at run time.
        context.complimentFactory = flowScreens.Win.GetComponent<ComplimentFactory>()!;
        context.characterFactory = roster.Characters;
        context.playersControllers = roster.Players;
        context.botNameGiver = roster.BotNames;
        context.playerColorGiver = roster.Colors;
        context.quizController = quiz;
        context.spellActivator = spells.Activator;
        context.runnerEffectsOverlay = spells.Overlay;
        context.spellButtonView = spells.Button;
        context.botAIDataFactory = standings.BotAIDataFactory;
        context.checkPointLeaderboard = standings.Leaderboard;
        context.leagePresenter = progression.Leagues;
        context.leagesWindowView = progression.LeaguesWindow;
        context.newHeroPopupView = progression.NewHeroPopup;
        context.shopView = screens.Shop;
        context.noConnectionWindow = serviceContent.Notices.NoConnection;
        context.rewardVideoLoadingPopup = serviceContent.Notices.Loading;
        context.options = options;
        context.fallSafer = new SceneObject(engine, "FallSaferGiverController", services.Transform)
            .AddComponent<FallSaferGiverController>();
    }
}
