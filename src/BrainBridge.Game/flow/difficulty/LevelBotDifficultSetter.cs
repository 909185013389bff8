using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge;

/// <summary>
/// Gives the bots their strength when the lobby ends. Placeholder until the difficulty adapts to the player: the
/// level table's two bot levels are used as they stand.
/// </summary>
public sealed class LevelBotDifficultSetter : Behaviour
{
    [Inject] private MatchmakingController matchmakingController = null!;
    [Inject] private BotAIDataFactory botAIDataFactory = null!;
    [Inject] private GameLevelController gameLevelController = null!;

    public List<BotLogic> botLogicList = new();

    protected override void Start()
    {
        MonoInjectionExtension.Inject(this);
        matchmakingController.MatchmakingEndAction += MatchmakingEndActionHandler;
    }

    protected override void OnDestroy()
    {
        if (matchmakingController is not null)
            matchmakingController.MatchmakingEndAction -= MatchmakingEndActionHandler;
    }

    public void MatchmakingEndActionHandler() => SetBotsAILevel();

    public void SetBotsAILevel()
    {
        var level = gameLevelController.CurrentLevel;
        var row = E_LEVELS.FindEntity(l => l.f_level == level)
            ?? throw new InvalidOperationException($"The level table has no level {level}.");
        botLogicList = Engine.FindAll<BotLogic>().Where(b => !b.SceneObject.IsDestroying).ToList();
        var levels = new[] { row.f_bot1_level, row.f_bot2_level };
        for (var i = 0; i < botLogicList.Count; i++)
            botLogicList[i].SetBotLogicData(
                botAIDataFactory.GetBotLogicDataByDifficultLevel(levels[Math.Min(i, levels.Length - 1)]));
    }
}
