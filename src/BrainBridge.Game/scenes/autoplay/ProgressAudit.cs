namespace BrainBridge.Scenes;

/// <summary>
/// Checks stored progress: on its own (the numbers fit the shipped levels, experience and league agree) and from
/// one level to the next (a win moves the shown level on by one and never takes experience away; the characters
/// and the nickname stay).
/// </summary>
public sealed class ProgressAudit
{
    private readonly int maxLevel;
    private readonly int maxLeague;
    private readonly Func<int, int?> leagueThreshold;

    /// <param name="maxLevel">The number of authored levels.</param>
    /// <param name="maxLeague">The last league.</param>
    /// <param name="leagueThreshold">The experience total that completes a league, by league number.</param>
    public ProgressAudit(int maxLevel, int maxLeague, Func<int, int?> leagueThreshold)
    {
        this.maxLevel = maxLevel;
        this.maxLeague = maxLeague;
        this.leagueThreshold = leagueThreshold;
    }

    public List<string> Check(ProgressSnapshot p)
    {
        var problems = new List<string>(p.Unreadable);
        if (p.CurrentLevel < 1 || p.CurrentLevel > maxLevel)
            problems.Add($"level played {p.CurrentLevel} is outside 1..{maxLevel}");
        if (p.MaxCompletedLevel < 0 || p.MaxCompletedLevel > maxLevel)
            problems.Add($"highest completed level {p.MaxCompletedLevel} is outside 0..{maxLevel}");
        if (p.FakeCurrentLevel < 1) problems.Add($"shown level {p.FakeCurrentLevel} is below 1");
        if (p.League < 1 || p.League > maxLeague)
        {
            problems.Add($"league {p.League} is outside 1..{maxLeague}");
            return problems;
        }
        if (p.Experience < 0f || !float.IsFinite(p.Experience)) problems.Add($"experience {p.Experience} is no total");
        if (p.League > 1 && leagueThreshold(p.League - 1) is { } reached && p.Experience < reached)
            problems.Add($"experience {p.Experience} is below the {reached} that league {p.League} needs");
        if (leagueThreshold(p.League) is { } next &&
            (p.League < maxLeague ? p.Experience >= next : p.Experience > next))
            problems.Add($"experience {p.Experience} has passed league {p.League}'s {next} without a level-up");
        return problems;
    }

    /// <summary>What must hold between the progress before a level and after it.</summary>
    public List<string> Check(ProgressSnapshot before, ProgressSnapshot after, LevelRecord level)
    {
        var problems = Check(after);
        var movedOn = level.Won || level.Skipped;
        var shown = before.FakeCurrentLevel + (movedOn ? 1 : 0);
        if (after.FakeCurrentLevel != shown)
            problems.Add($"shown level went from {before.FakeCurrentLevel} to {after.FakeCurrentLevel}, " +
                         $"not {shown}");
        if (after.MaxCompletedLevel < before.MaxCompletedLevel)
            problems.Add($"highest completed level fell from {before.MaxCompletedLevel} to {after.MaxCompletedLevel}");
        if (after.Experience < before.Experience)
            problems.Add($"experience fell from {before.Experience} to {after.Experience}");
        if (!level.Won && after.Experience != before.Experience)
            problems.Add($"a lost level changed experience from {before.Experience} to {after.Experience}");
        if (after.League < before.League) problems.Add($"league fell from {before.League} to {after.League}");
        var lost = before.Characters.Except(after.Characters).ToList();
        if (lost.Count > 0) problems.Add($"characters {string.Join(", ", lost)} were lost");
        if (before.Nickname is not null && after.Nickname != before.Nickname)
            problems.Add($"nickname changed from \"{before.Nickname}\" to \"{after.Nickname}\"");
        return problems;
    }
}
