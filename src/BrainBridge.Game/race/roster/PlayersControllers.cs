using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Flow;

namespace BrainBridge.Race;

/// <summary>
/// The roster of a race. When the lobby ends it registers every runner in the scene, the hero first, gives each
/// its race id (its place in the roster) and colour, and reports that the roster is ready.
/// </summary>
public sealed class PlayersControllers : Behaviour
{
    [Inject] private MatchmakingController matchmakingController = null!;
    [Inject] private PlayerColorGiver playerColorGiver = null!;

    public List<CharController> playerList = new();

    /// <summary>Raised once the runners have their ids and colours.</summary>
    public event Action? OnPlayerInitEndAction;

    public void InitPlayers()
    {
        playerList.Clear();
        // Runners removed with the last lane clearing may still be in the scene until the frame ends.
        foreach (var runner in Engine.FindAll<CharController>())
            if (!runner.SceneObject.IsDestroying) playerList.Add(runner);
        // The hero comes first; the bots keep the scene's order (lane by lane) after it.
        var hero = playerList.FindIndex(p => p is HeroController);
        if (hero > 0)
        {
            var heroRunner = playerList[hero];
            playerList.RemoveAt(hero);
            playerList.Insert(0, heroRunner);
        }
        for (var i = 0; i < playerList.Count; i++)
        {
            playerList[i].SetId(i);
            playerList[i].SetColor(playerColorGiver.GetPlayerColorDataById(i).playerColor);
        }
        OnPlayerInitEndAction?.Invoke();
    }

    /// <summary>The hero: the spells and the spell button act on it.</summary>
    public CharController GetPlayerChar() => playerList[0];

    /// <summary>Whether the runner with that id has fallen; false for an id nobody has.</summary>
    public bool PlayerIsFall(int _id)
    {
        foreach (var player in playerList)
            if (player.id == _id) return player.onFall;
        return false;
    }

    /// <summary>Shows the loss on every runner but the winner.</summary>
    public void StopLoosedPlayers(int _winPlayerId)
    {
        foreach (var player in playerList)
            if (player.id != _winPlayerId) player.Loose();
    }

    protected override void Start()
    {
        Subscribe(() => matchmakingController.MatchmakingEndAction += InitPlayers,
            () => matchmakingController.MatchmakingEndAction -= InitPlayers);
    }
}
