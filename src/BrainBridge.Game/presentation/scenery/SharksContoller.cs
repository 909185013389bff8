using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Race;

namespace BrainBridge.Presentation;

/// <summary>
/// Shares the scene's sharks among the runners when they are set up (the last runner takes what is left over),
/// and calls them all off when a new level starts loading.
/// </summary>
public class SharksContoller : Behaviour
{
    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private PlayersControllers playersControllers = null!;

    public List<Shark> sharks = new();

    protected override void Start()
    {
        sharks = Engine.FindAll<Shark>();
        Subscribe(() => playersControllers.OnPlayerInitEndAction += PlayerInitAction,
            () => playersControllers.OnPlayerInitEndAction -= PlayerInitAction);
        Subscribe(() => gameLevelController.OnLoadStarted += LevelLoadStarted,
            () => gameLevelController.OnLoadStarted -= LevelLoadStarted);
    }

    public void PlayerInitAction()
    {
        var runners = playersControllers.playerList;
        var n = runners.Count;
        if (n == 0) return;
        var perRunner = sharks.Count / n;
        for (var i = 0; i < sharks.Count; i++)
        {
            var runner = perRunner == 0 ? 0 : Math.Min(i / perRunner, n - 1);
            sharks[i].SetTarget(runners[runner].Transform);
        }
    }

    public void LevelLoadStarted()
    {
        foreach (var shark in sharks) shark.SetTarget(null);
    }
}
