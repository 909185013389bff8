using BrainBridge.Engine.Core;
using BrainBridge.Flow;
using BrainBridge.Progression;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// Watches the levels go by without taking part: when a played level gives way to the next load (its outcome is
/// saved by then), it writes a <see cref="LevelRecord"/> from what the screens showed and what the preferences
/// hold, and checks the stored progress against the progress before the level.
/// </summary>
public sealed class LevelRecorder : Behaviour
{
    private GameLevelController? levels;
    private GameWinController? win;
    private GameLooseController? lose;
    private LevelStarter? starter;
    private CheckPointLeaderboard? leaderboard;
    private LeagePresenter? leagues;
    private LeagesDB? leagueTable;
    private ProgressAudit? audit;
    private ScreenStateAudit? screens;
    private ProgressSnapshot? before;
    private bool raceStarted;
    private bool won;
    private int place;
    private int continues;
    private double startTime;
    private int startFrame;
    private int count;

    /// <summary>Raised for every finished level with the problems found in the stored progress (none, normally).</summary>
    public event Action<LevelRecord, IReadOnlyList<string>>? LevelEnded;

    /// <summary>Raised once the stored progress has been read at the start, with the problems found in it.</summary>
    public event Action<ProgressSnapshot, IReadOnlyList<string>>? ProgressRead;

    public int LevelsEnded => count;

    /// <summary>Also checks what the screens show together (off for runs that only want the progress checked).</summary>
    public bool checkScreens = true;

    protected override void Update()
    {
        if (levels is not null)
        {
            screens?.Check(Engine.Time.UnscaledDeltaTime);
            return;
        }
        levels = Engine.FindFirst<GameLevelController>(includeInactive: true);
        win = Engine.FindFirst<GameWinController>(includeInactive: true);
        lose = Engine.FindFirst<GameLooseController>(includeInactive: true);
        starter = Engine.FindFirst<LevelStarter>(includeInactive: true);
        leaderboard = Engine.FindFirst<CheckPointLeaderboard>(includeInactive: true);
        leagues = Engine.FindFirst<LeagePresenter>(includeInactive: true);
        leagueTable = Engine.FindFirst<LeagesDB>(includeInactive: true);
        if (levels is null || win is null || lose is null || starter is null || leaderboard is null ||
            leagues is null || leagueTable is null || !levels.ProgressChecked)
        {
            levels = null;
            return;
        }
        audit = new ProgressAudit(levels.MaxLevel, leagues.MaxLevel,
            league => leagueTable.GetLeageData(league)?.leageMinXp);
        if (checkScreens) screens = new ScreenStateAudit(Engine);
        Subscribe(() => levels.OnLoadStarted += LoadStarted, () => levels.OnLoadStarted -= LoadStarted);
        Subscribe(() => starter!.LevelStarted += RaceStarted, () => starter!.LevelStarted -= RaceStarted);
        Subscribe(() => win!.OnWinState += WinShown, () => win!.OnWinState -= WinShown);
        Subscribe(() => lose!.OnRevive += Revived, () => lose!.OnRevive -= Revived);
        before = ProgressSnapshot.Read(Engine.Preferences);
        BeginLevel();
        ProgressRead?.Invoke(before, audit.Check(before));
    }

    private void RaceStarted() => raceStarted = true;

    private void WinShown()
    {
        won = true;
        place = leaderboard!.GetCharLBPosById(0);
    }

    private void Revived() => continues++;

    private void LoadStarted()
    {
        // A load without a race (a developer's level jump) ends no level; its numbers are where the next one starts.
        if (!raceStarted)
        {
            before = ProgressSnapshot.Read(Engine.Preferences);
            return;
        }
        var after = ProgressSnapshot.Read(Engine.Preferences);
        var record = new LevelRecord
        {
            Count = ++count,
            Level = before!.FakeCurrentLevel,
            Place = won ? place : 0,
            Won = won,
            Skipped = !won && after.FakeCurrentLevel > before.FakeCurrentLevel,
            Continues = continues,
            Reward = after.Experience - before.Experience,
            Experience = after.Experience,
            League = after.League,
            Seconds = Math.Round(Engine.Time.UnscaledTime - startTime, 3),
            Frames = Engine.Time.FrameCount - startFrame,
        };
        var problems = audit!.Check(before, after, record);
        if (screens is not null) problems.AddRange(screens.TakeFound().Select(fault => "screens: " + fault));
        before = after;
        BeginLevel();
        LevelEnded?.Invoke(record, problems);
    }

    private void BeginLevel()
    {
        raceStarted = false;
        won = false;
        place = 0;
        continues = 0;
        startTime = Engine.Time.UnscaledTime;
        startFrame = Engine.Time.FrameCount;
    }
}
