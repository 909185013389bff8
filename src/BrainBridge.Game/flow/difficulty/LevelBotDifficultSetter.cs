/*
 * Sets the bots' strength each time matchmaking ends. It reads the current level's row, adjusts
 * the two numbers by the attempt count and then by the win streak, and passes the bots the data
 * that BotAIDataFactory returns for the results. The counters are kept by LevelAttemptCounter and
 * WinStreakTracker and are only read here.
 */
using System.Globalization;
using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Quiz;
using BrainBridge.Race;

namespace BrainBridge.Flow;

/// <summary>
/// Chooses the two bots' strength when the lobby ends: the level table's levels, one step weaker after three
/// losses on the level, stronger during a winning streak, and strong enough for a legendary look.
/// </summary>
public sealed class LevelBotDifficultSetter : Behaviour
{
    public const int MaxBotLevel = 10;
    public const int StreakFloor = 5;
    public const int LegendaryLevel = 7;

    [Inject] private MatchmakingController matchmakingController = null!;
    [Inject] private BotAIDataFactory botAIDataFactory = null!;
    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private WinStreakTracker winStreakTracker = null!;
    [Inject] private LevelAttemptCounter levelAttemptCounter = null!;

    public List<BotLogic> botLogicList = new();

    protected override void Start()
    {
        Subscribe(() => matchmakingController.MatchmakingEndAction += MatchmakingEndActionHandler,
            () => matchmakingController.MatchmakingEndAction -= MatchmakingEndActionHandler);
    }

    public void MatchmakingEndActionHandler() => SetBotsAILevel();

    public void SetBotsAILevel()
    {
        var level = gameLevelController.CurrentLevel;
        // A level without a row stops here with an exception, before any bot is touched.
        var row = E_LEVELS.FindEntity(l => l.f_level == level)
            ?? throw new InvalidOperationException($"The level table has no level {level}.");
        // Local copies, so the adjustments below never alter the table and do not build up from
        // race to race.
        var a = row.f_bot1_level;
        var b = row.f_bot2_level;
        // The count starts at 1, so it passes 3 with the third loss. A level of 1 stays at 1.
        if (levelAttemptCounter.attempt > 3)
        {
            Engine.Log.Info("3 ПОРАЖЕНИЯ ПОДРЯД, УБАВЛЯЕМ СЛОЖНОСТЬ");
            a = a == 1 ? 1 : a - 1;
            b = b == 1 ? 1 : b - 1;
        }
        var streak = winStreakTracker.WinStreak;
        // A single win changes nothing. With a streak of 2, level 2 becomes 4 and is lifted to 5;
        // with a streak of 3, level 9 becomes 12 and is cut to 10.
        if (streak > 1)
        {
            var text = streak.ToString(CultureInfo.InvariantCulture);
            Engine.Log.Info(text + " ПОБЕДЫ ПОДРЯД, ДОБАВЛЯЕМ СЛОЖНОСТЬ НА " + text);
            a = Math.Min(Math.Max(a + streak, StreakFloor), MaxBotLevel);
            b = Math.Min(Math.Max(b + streak, StreakFloor), MaxBotLevel);
        }
        // Bots already being destroyed are left out so they don't take a place in the list, whose
        // order decides which bot counts as first.
        botLogicList = Engine.FindAll<BotLogic>().Where(bot => !bot.SceneObject.IsDestroying).ToList();
        if (botLogicList.Count == 0) return;
        var first = botLogicList[0];
        // With only one bot, second is null: its rareLevel test is false and its SetBotLogicData
        // call is skipped.
        var second = botLogicList.Count > 1 ? botLogicList[1] : null;
        var firstLevel = (first.rareLevel == 2 && a < LegendaryLevel) || (second?.rareLevel == 2 && b < LegendaryLevel)
            ? LegendaryLevel
            : a;
        first.SetBotLogicData(botAIDataFactory.GetBotLogicDataByDifficultLevel(firstLevel));
        second?.SetBotLogicData(botAIDataFactory.GetBotLogicDataByDifficultLevel(b));
    }
}
