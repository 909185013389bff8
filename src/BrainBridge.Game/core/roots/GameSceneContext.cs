/*
 * Fills the game scene's container when the base class calls SetupContainers, which runs the
 * phases here as models, components, views, managers, controllers and commands. Objects already
 * placed in the scene arrive through the public fields and are bound with FromInstance; the rest
 * are bound by type for the container to create, mostly as components on new game objects.
 * Consumers such as GameSceneStarter then receive them through their Inject fields. The fields
 * must therefore be filled before the phases run, and the phase names are only a rough guide,
 * since controllers are also bound under components, views and managers.
 */
using BrainBridge.Flow;
using BrainBridge.Presentation;
using BrainBridge.Progression;
using BrainBridge.Quiz;
using BrainBridge.Race;
using BrainBridge.Scenes;
using BrainBridge.Services;
using BrainBridge.Spells;

namespace BrainBridge.Core;

/// <summary>
/// Composition root of the game scene: binds every shared service, view and controller of the scene in the fixed
/// phase order, before any other component of the scene wakes.
/// </summary>
public sealed class GameSceneContext : BaseMainContext
{
    /// <summary>
    /// These references have to be set from outside before SetupContainers runs, because
    /// FromInstance is handed whatever the field holds at that moment. The null! initialiser only
    /// quiets the compiler and does not check anything, and assigning a field later leaves the
    /// finished binding as it was.
    /// </summary>
    public GameLevelController gameLevelController = null!;
    public LevelStarter levelStarter = null!;
    public SoundAudioSystem soundAudioSystem = null!;
    public MusicAudioSystem musicAudioSystem = null!;
    public CharacterFactory characterFactory = null!;
    public GameFieldGenerationEndNotifer gameFieldGenerationEndNotifer = null!;
    public MenuView menuView = null!;
    public PlayersControllers playersControllers = null!;
    public BotNameGiver botNameGiver = null!;
    public PlayerColorGiver playerColorGiver = null!;
    public SpellActivator spellActivator = null!;
    public StartCountDown startCountDown = null!;
    public QuizController quizController = null!;
    public BotAIDataFactory botAIDataFactory = null!;
    public CheckPointLeaderboard checkPointLeaderboard = null!;
    public LeagePresenter leagePresenter = null!;
    public LeagesWindowView leagesWindowView = null!;
    public NewHeroPopupView newHeroPopupView = null!;
    public ShopView shopView = null!;
    public CameraTransitions cameraTransitions = null!;
    public MatchmakingView matchmakingView = null!;
    public MatchmakingPplShower matchmakingPplShower = null!;
    public FallSaferGiverView fallSaferGiverView = null!;
    public GameWinView gameWinView = null!;
    public GameLooseView gameLooseView = null!;
    public ResumeRewardView resumeRewardView = null!;
    public ComplimentFactory complimentFactory = null!;
    public RunnerEffectsOverlay runnerEffectsOverlay = null!;
    public SpellButtonView spellButtonView = null!;
    public SettingsWindow settingsWindow = null!;
    public MenuBridgePreview menuBridgePreview = null!;
    public NoConnectionWindow noConnectionWindow = null!;
    public RewardVideoLoadingPopup rewardVideoLoadingPopup = null!;
    /// <summary>
    /// Unlike its neighbours this is not bound into the container; BindComponents reads it directly
    /// to choose the ad system, so it too must be set before the phases run.
    /// </summary>
    public GameAppOptions options = null!;

    /// <summary>The shield offer's controller, placed in the scene with the lobby it belongs to.</summary>
    public FallSaferGiverController fallSafer = null!;

    public override void BindModels()
    {
        // The models have no scene field: the container creates each as a component on a game
        // object of its own, so nothing has to be placed in the scene for them.
        Container.Bind<UserCharsModel>().FromNewComponentOnNewGameObject();
        Container.Bind<UserNicknameModel>().FromNewComponentOnNewGameObject();
    }

    public override void BindComponents()
    {
        Container.Bind<LevelAssetLoader>().FromNewComponentOnNewGameObject();
        // RaceScope keeps its members in its own list, so the components that call Join and the
        // code that calls Leave must be given the same instance for leaving a race to stop their
        // work.
        Container.Bind<RaceScope>().FromNewComponentOnNewGameObject();
        // Two players share the IAudioSystem contract and differ only by id: a plain request gets
        // the sound player, one with the id "music" gets the music player. GameSceneStarter asks
        // for both, so the id has to match its Inject attribute letter for letter.
        Container.Bind<IAudioSystem>().FromInstance(soundAudioSystem);
        Container.Bind<IAudioSystem>().WithId("music").FromInstance(musicAudioSystem);
        Container.Bind<IVibrationSystem>().To<TapticVibrationSystem>().AsSingle();
        // Bound by its interface, so consumers must ask for ISaveLoadSystem. It is created as a
        // component because SaveLoadSystem is a Behaviour and reaches the preferences store
        // through its Engine property.
        Container.Bind<ISaveLoadSystem>().To<SaveLoadSystem>().FromNewComponentOnNewGameObject();
        Container.Bind<StatisticSystemController>().AsSingle();
        Container.Bind<VexaAnalyticsEventsWrapper>().FromNewComponentOnNewGameObject();
        Container.Bind<NoConnectionWindow>().FromInstance(noConnectionWindow);
        Container.Bind<RewardVideoLoadingPopup>().FromInstance(rewardVideoLoadingPopup);
        // Exactly one BaseAdSystem is bound, decided once while the container is built: OfflineAds
        // true gives DummyAdSystem, false gives MediationAdSystem. Changing the option afterwards
        // does not swap it. GameSceneStarter hands either one the audio players and then calls
        // Init without knowing which it got.
        if (options.OfflineAds) Container.Bind<BaseAdSystem>().To<DummyAdSystem>().FromNewComponentOnNewGameObject();
        else Container.Bind<BaseAdSystem>().To<MediationAdSystem>().FromNewComponentOnNewGameObject();
        Container.Bind<GameLevelController>().FromInstance(gameLevelController);
        Container.Bind<CharReachFinishTrigger>().FromNewComponentOnNewGameObject();
        // AsSingle makes the container reuse one object for every request, so whatever asks for
        // the race outcomes sees the same instance.
        Container.Bind<RaceOutcomes>().AsSingle();
        Container.Bind<PlayerColorGiver>().FromInstance(playerColorGiver);
        Container.Bind<LeagesDB>().FromNewComponentOnNewGameObject();
        Container.Bind<LeagePresenter>().FromInstance(leagePresenter);
        Container.Bind<WinExpGiver>().FromNewComponentOnNewGameObject();
    }

    public override void BindView()
    {
        Container.Bind<GameFieldGenerationEndNotifer>().FromInstance(gameFieldGenerationEndNotifer);
        Container.Bind<MenuView>().FromInstance(menuView);
        Container.Bind<CharacterFactory>().FromInstance(characterFactory);
        Container.Bind<QuizController>().FromInstance(quizController);
        Container.Bind<BotNameGiver>().FromInstance(botNameGiver);
        // The one binding of this phase that is created rather than taken from a field, so it
        // needs no object placed in the scene.
        Container.Bind<MatchmakingController>().FromNewComponentOnNewGameObject();
        Container.Bind<PlayersControllers>().FromInstance(playersControllers);
        Container.Bind<CheckPointLeaderboard>().FromInstance(checkPointLeaderboard);
        Container.Bind<BotAIDataFactory>().FromInstance(botAIDataFactory);
        Container.Bind<LeagesWindowView>().FromInstance(leagesWindowView);
        Container.Bind<NewHeroPopupView>().FromInstance(newHeroPopupView);
        Container.Bind<ShopView>().FromInstance(shopView);
        Container.Bind<CameraTransitions>().FromInstance(cameraTransitions);
        Container.Bind<MatchmakingView>().FromInstance(matchmakingView);
        Container.Bind<MatchmakingPplShower>().FromInstance(matchmakingPplShower);
        Container.Bind<FallSaferGiverView>().FromInstance(fallSaferGiverView);
        Container.Bind<GameWinView>().FromInstance(gameWinView);
        Container.Bind<GameLooseView>().FromInstance(gameLooseView);
        Container.Bind<ResumeRewardView>().FromInstance(resumeRewardView);
        Container.Bind<ComplimentFactory>().FromInstance(complimentFactory);
        Container.Bind<RunnerEffectsOverlay>().FromInstance(runnerEffectsOverlay);
        Container.Bind<SpellButtonView>().FromInstance(spellButtonView);
        Container.Bind<SettingsWindow>().FromInstance(settingsWindow);
        Container.Bind<MenuBridgePreview>().FromInstance(menuBridgePreview);
    }

    public override void BindManagers()
    {
        // The controllers of the menu, settings, win, loss and league screens are created here,
        // while their views were bound from scene objects one phase earlier. A new screen
        // therefore needs a field and a binding in BindView as well as its controller here.
        Container.Bind<MenuController>().FromNewComponentOnNewGameObject();
        Container.Bind<SettingsWindowController>().FromNewComponentOnNewGameObject();
        Container.Bind<GameWinController>().FromNewComponentOnNewGameObject();
        Container.Bind<StatisticTimeTracker>().FromNewComponentOnNewGameObject();
        Container.Bind<ResumeRewardController>().FromNewComponentOnNewGameObject();
        Container.Bind<StartCountDown>().FromInstance(startCountDown);
        Container.Bind<SpellActivator>().FromInstance(spellActivator);
        Container.Bind<LevelStarter>().FromInstance(levelStarter);
        Container.Bind<GameLooseController>().FromNewComponentOnNewGameObject();
        Container.Bind<LeagesWindowController>().FromNewComponentOnNewGameObject();
        Container.Bind<NewHeroPopupController>().FromNewComponentOnNewGameObject();
        // Taken from the scene instead of being created, unlike most controllers in this phase;
        // creating a new one here would leave the placed one outside the container.
        Container.Bind<FallSaferGiverController>().FromInstance(fallSafer);
        Container.Bind<LevelAttemptCounter>().FromNewComponentOnNewGameObject();
        Container.Bind<WinStreakTracker>().FromNewComponentOnNewGameObject();
        Container.Bind<SpellActivatorButtonController>().FromNewComponentOnNewGameObject();
    }

    /// <summary>
    /// Empty because this scene binds its controllers in earlier phases; the override must stay, as
    /// the base declares the phase abstract.
    /// </summary>
    public override void BindControllers()
    {
    }

    public override void BindCommands()
    {
    }

    public override void BindConfigs()
    {
    }
}
