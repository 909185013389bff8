using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Scenes;
using BrainBridge.Flow;
using BrainBridge.Race;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Race.Roster;

/// <summary>
/// A small scene with the roster's services and a lobby the test ends by hand. Runners are real facades on
/// objects that never get a first frame (the race flow they are injected with sleeps in another scene), so a test
/// builds them after the services have started and does not step the engine afterwards.
/// </summary>
internal sealed class RosterTestScene
{
    private SceneObject raceFlow = null!;

    public RosterTestScene()
    {
        Engine = new GameEngine(new EngineOptions
        {
            Seed = 1,
            LogSinks = new ILogSink[] { new MemoryLogSink() },
            ThrowOnComponentError = true,
        });
        // Tests call component code between frames, and that code reaches its engine through GameEngine.Current,
        // which is otherwise set only while a frame runs: this engine stays current on the test's thread.
        Engine.MakeCurrent();
        var content = GameContent.Load(Engine, ContentPaths.Find(), null);
        var services = Engine.CreateObject("Services");
        Colors = services.AddComponent<PlayerColorGiver>();
        Colors.playerColorDatas = RosterContent.LoadPlayerColors(content.Directory);
        Characters = services.AddComponent<CharacterFactory>();
        Players = services.AddComponent<PlayersControllers>();
        // The lobby and the race flow a runner is injected with live in a scene of their own without a container,
        // so nothing fills their services: no test here plays a race.
        Engine.Scenes.Register("Elsewhere", _ =>
        {
            var lobby = Engine.CreateObject("Lobby");
            lobby.SetActive(false);
            Lobby = lobby.AddComponent<HandLobby>();
            raceFlow = Engine.CreateObject("Race flow");
            raceFlow.SetActive(false);
        });
        Engine.Scenes.LoadSceneImmediate("Elsewhere", LoadSceneMode.Additive);

        var rootObject = Engine.CreateObject("Root");
        rootObject.SetActive(false);
        rootObject.AddComponent<Root>().scene = this;
        rootObject.SetActive(true);
        Engine.Step(1f / 60f);
    }

    public GameEngine Engine { get; }

    public PlayerColorGiver Colors { get; }

    public CharacterFactory Characters { get; }

    public HandLobby Lobby { get; private set; } = null!;

    public PlayersControllers Players { get; }

    public void Step(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += 1f / 60f) Engine.Step(1f / 60f);
    }

    /// <summary>A runner facade of type T with its logic and movement; awake, but never started.</summary>
    public T Runner<T>(string name, Action<T>? beforeWake = null) where T : CharController, new()
    {
        using var _ = Engine.MakeCurrent();
        var runner = Engine.CreateObject(name);
        runner.SetActive(false);
        var move = runner.AddComponent<GameCellMove>();
        var logic = runner.AddComponent<StandingLogic>();
        logic.gameCellMove = move;
        var facade = runner.AddComponent<T>();
        facade.charLogic = logic;
        facade.gameCellMove = move;
        beforeWake?.Invoke(facade);
        runner.SetActive(true);
        return facade;
    }

    internal sealed class Root : SceneContextRoot
    {
        public RosterTestScene scene = null!;

        protected override void InstallBindings(DiContainer container)
        {
            container.Bind<PlayerColorGiver>().FromInstance(scene.Colors);
            container.Bind<CharacterFactory>().FromInstance(scene.Characters);
            container.Bind<MatchmakingController>().FromInstance(scene.Lobby);
            container.Bind<PlayersControllers>().FromInstance(scene.Players);
            var raceFlow = scene.raceFlow;
            container.Bind<GameWinController>().FromInstance(raceFlow.AddComponent<GameWinController>());
            container.Bind<GameLooseController>().FromInstance(raceFlow.AddComponent<GameLooseController>());
            container.Bind<ResumeRewardController>().FromInstance(raceFlow.AddComponent<ResumeRewardController>());
            container.Bind<CheckPointLeaderboard>().FromInstance(raceFlow.AddComponent<CheckPointLeaderboard>());
            container.Bind<BotNameGiver>().FromInstance(raceFlow.AddComponent<BotNameGiver>());
        }
    }

    /// <summary>A lobby that only ends when the test says so.</summary>
    internal sealed class HandLobby : MatchmakingController
    {
        public void End() => RaiseMatchmakingEnd();
    }

    /// <summary>A facade with no first-frame wiring, for runners that must live through frames.</summary>
    internal sealed class PlainRunner : CharController
    {
    }

    /// <summary>Answer logic that never moves: the roster only reads the facades.</summary>
    internal sealed class StandingLogic : CharLogic
    {
        public override void CharReachFinish()
        {
        }

        public override void ShowQustion(int _questNumb)
        {
        }
    }
}
