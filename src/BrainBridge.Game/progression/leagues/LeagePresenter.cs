using BrainBridge.Core;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Progression;

/// <summary>
/// The player's level as a league: fills the league view it was last shown with, animates experience growing on
/// it and, once the animation ends, shows the league the player has just entered.
/// </summary>
public sealed class LeagePresenter : LevelModel
{
    /// <summary>The league shown until the first <see cref="Show"/>; a scene setting.</summary>
    public LeageData leageData = new() { leageTitle = "", leageMinXp = 1, level = 1 };
    public LeageData? nextLeageData;
    public LeageData? prevLeageData;
    public LeageView? leageView;
    public AudioClip? newLeageClip;
    public int maxLeages = 20;
    public bool levelUpReady;

    [Inject] private IAudioSystem audioSystem = null!;
    [Inject] private LeagesDB leagesDB = null!;

    protected override void Awake()
    {
        Load();
        Subscribe(() => OnExpGrow += ExpGrowHandler, () => OnExpGrow -= ExpGrowHandler);
        Subscribe(() => OnLevelUp += LevelUpHandler, () => OnLevelUp -= LevelUpHandler);
        // The menu can show the league before this component's first frame.
        RepairStoredProgress();
        maxExp = GetMaxExpValue();
    }

    protected override void OnDestroy()
    {
        if (leageView is not null) leageView.OnExpVisualChangeEnd -= ExpVisualChangeEndHandler;
    }

    /// <summary>
    /// The threshold of the player's level, from the league list once it is at hand. The view keeps showing the
    /// old league until the level-up has been displayed, but the next experience already counts towards the new one.
    /// </summary>
    public override int GetMaxExpValue() =>
        leagesDB?.GetLeageData(currentLevel)?.leageMinXp ?? leageData.leageMinXp;

    public LeageData? GetLeageData(int _level)
    {
        return leagesDB.GetLeageData(_level);
    }

    public void Show(LeageView _leageView)
    {
        ArgumentNullException.ThrowIfNull(_leageView);
        if (leageView is not null) leageView.OnExpVisualChangeEnd -= ExpVisualChangeEndHandler;
        leageView = _leageView;
        leageView.OnExpVisualChangeEnd += ExpVisualChangeEndHandler;
        UpdateCurrentLeageData();
        // The view now shows the player's league as it is; a level-up still waiting for its display is shown.
        levelUpReady = false;
        leageView.leageData = leageData;
        leageView.UpdateLeageDataView(leageData);
        leageView.SetProgress(GetVisualLevelProgressValue());
        leageView.SetExpData(CeilToInt(exp), leageData.leageMinXp);
    }

    public void UpdateCurrentLeageData()
    {
        leageData = RequireLeague(currentLevel);
        nextLeageData = leagesDB.GetLeageData(currentLevel + 1);
        if (currentLevel > 1) prevLeageData = leagesDB.GetLeageData(currentLevel - 1);
        maxLevel = maxLeages;
        maxExp = leageData.leageMinXp;
        if (leageView is null) return;
        if (currentLevel == maxLeages || nextLeageData is null) leageView.SetMaxState();
        else leageView.SetNewLeageIcon(nextLeageData.leageIcon);
    }

    /// <summary>Progress within the league on show, 0..1.</summary>
    public float GetVisualLevelProgressValue()
    {
        var (part, span) = ProgressInLeague();
        return span <= 0f ? 1f : Math.Clamp(part / span, 0f, 1f);
    }

    public void ExpGrowHandler()
    {
        if (leageView is null) return;
        var (part, span) = ProgressInLeague();
        leageView.AddProgressImage((int)MathF.Ceiling(part), (int)span);
        leageView.AddProgressText(CeilToInt(exp), leageData.leageMinXp);
    }

    public void LevelUpHandler() => levelUpReady = true;

    public void ExpVisualChangeEndHandler()
    {
        if (!levelUpReady || leageView is null) return;
        UpdateCurrentLeageData();
        leageView.SetProgress(GetVisualLevelProgressValue());
        leageView.SetExpData(CeilToInt(exp), leageData.leageMinXp);
        leageView.SetNewLevelState(leageData);
        if (newLeageClip is not null) audioSystem.PlaySound(newLeageClip, 1f, false, false);
        levelUpReady = false;
    }

    /// <summary>The experience gained inside the league on show and the league's whole span.</summary>
    private (float Part, float Span) ProgressInLeague()
    {
        var floor = leageData.level > 1 && prevLeageData is not null ? prevLeageData.leageMinXp : 0;
        return (exp - floor, leageData.leageMinXp - floor);
    }

    private LeageData RequireLeague(int level) => leagesDB.GetLeageData(level) ??
        throw new InvalidOperationException($"The league table has no league {level}.");

    /// <summary>A stored league the table lacks would leave the menu with nothing to show.</summary>
    private void RepairStoredProgress()
    {
        var thresholds = leagesDB.GetLeageDatas().OrderBy(league => league.level)
            .Select(league => league.leageMinXp).ToList();
        maxLeages = Math.Min(maxLeages, Math.Max(1, thresholds.Count));
        maxLevel = maxLeages;
        var before = Engine.Preferences.Repairs.Count;
        (currentLevel, exp) = LeagueProgressRepair.Repair(Engine.Preferences, thresholds.Take(maxLeages).ToList());
        if (Engine.Preferences.Repairs.Count > before)
            Engine.Log.Warning($"Stored league progress was repaired: {Engine.Preferences.Repairs[^1]}.");
    }

    private static int CeilToInt(float value) => (int)MathF.Ceiling(value);
}
