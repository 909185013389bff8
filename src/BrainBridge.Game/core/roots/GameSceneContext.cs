namespace BrainBridge;

/// <summary>
/// Composition root of the game scene: binds every shared service, view and controller of the scene in the fixed
/// phase order, before any other component of the scene wakes.
/// </summary>
public sealed class GameSceneContext : BaseMainContext
{
    public GameLevelController gameLevelController = null!;
    public LevelStarter levelStarter = null!;
    public SoundAudioSystem soundAudioSystem = null!;
    public MusicAudioSystem musicAudioSystem = null!;
    public GameFieldGenerationEndNotifer gameFieldGenerationEndNotifer = null!;
    public MenuView menuView = null!;
    public StartCountDown startCountDown = null!;
    public QuizController quizController = null!;

    public override void BindModels()
    {
    }

    public override void BindComponents()
    {
        Container.Bind<LevelAssetLoader>().FromNewComponentOnNewGameObject();
        Container.Bind<IAudioSystem>().FromInstance(soundAudioSystem);
        Container.Bind<IAudioSystem>().WithId("music").FromInstance(musicAudioSystem);
        Container.Bind<IVibrationSystem>().To<TapticVibrationSystem>().AsSingle();
        Container.Bind<ISaveLoadSystem>().To<SaveLoadSystem>().FromNewComponentOnNewGameObject();
        Container.Bind<StatisticSystemController>().AsSingle();
        Container.Bind<VexaAnalyticsEventsWrapper>().FromNewComponentOnNewGameObject();
        Container.Bind<BaseAdSystem>().To<DummyAdSystem>().FromNewComponentOnNewGameObject();
        Container.Bind<GameLevelController>().FromInstance(gameLevelController);
    }

    public override void BindView()
    {
        Container.Bind<GameFieldGenerationEndNotifer>().FromInstance(gameFieldGenerationEndNotifer);
        Container.Bind<MenuView>().FromInstance(menuView);
        Container.Bind<QuizController>().FromInstance(quizController);
        Container.Bind<MatchmakingController>().FromNewComponentOnNewGameObject();
    }

    public override void BindManagers()
    {
        Container.Bind<MenuController>().FromNewComponentOnNewGameObject();
        Container.Bind<StartCountDown>().FromInstance(startCountDown);
        Container.Bind<LevelStarter>().FromInstance(levelStarter);
    }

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
