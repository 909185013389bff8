/*
 * Ties a bot to race-wide events: at its start it takes a nickname drawn against the other
 * runners' names, then greets when matchmaking ends and leaves the race when its HeroFall reports
 * a fall. Reactions to answers and moves are wired separately, in the base class's Awake.
 */
using BrainBridge.Engine.Injection;
using BrainBridge.Flow;

namespace BrainBridge.Race;

/// <summary>A bot's facade: it draws its nickname, greets with the others, and drops out of the race when it falls.</summary>
public sealed class BotController : CharController
{
    [Inject] private GameWinController gameWinController = null!;
    [Inject] private CheckPointLeaderboard checkPointLeaderboard = null!;
    [Inject] private BotNameGiver botNameGiver = null!;
    [Inject] private MatchmakingController matchmakingController = null!;

    public HeroFall heroFall = null!;

    public BotController()
    {
        rotSpeed = 2f;
    }

    protected override void Start()
    {
        Subscribe(() => gameWinController.OnGameWin += GameWinController_OnGameWin,
            () => gameWinController.OnGameWin -= GameWinController_OnGameWin);
        SetNickname(botNameGiver.GetBotName(OtherRunnersNames()));
        Subscribe(() => heroFall.HeroFallAction += FallActionHandler,
            () => heroFall.HeroFallAction -= FallActionHandler);
        Subscribe(() => matchmakingController.MatchmakingEndAction += MatchmakingEndAction,
            () => matchmakingController.MatchmakingEndAction -= MatchmakingEndAction);
    }

    private HashSet<string> OtherRunnersNames()
    {
        var names = new HashSet<string>();
        // Bots name themselves one by one in Start, so this sees only names set before this bot's
        // turn; runners being destroyed don't block theirs.
        foreach (var runner in Engine.FindAll<CharController>())
            if (runner != this && !runner.SceneObject.IsDestroying && !runner.SceneObject.IsDestroyed)
                names.Add(runner.nickName);
        return names;
    }

    public void FallActionHandler()
    {
        Die();
        // Set before the leaderboard checks for fallen runners; from here on Win and Loose return
        // early for this bot.
        onFall = true;
        checkPointLeaderboard.CheckFallCharacters();
    }

    public void MatchmakingEndAction() => SayHi();

    public void GameWinController_OnGameWin()
    {
    }
}
