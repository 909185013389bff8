using BrainBridge.Data;
using BrainBridge.Engine.Core;

namespace BrainBridge.Progression;

/// <summary>
/// The leagues of the league table of the language played (Russian or English: the same numbers, titles in each
/// language), in table order, read once when the scene starts.
/// </summary>
public sealed class LeagesDB : Behaviour
{
    public List<LeageData> leageDatas = new();

    protected override void Awake() => LoadLeageDB();

    public void LoadLeageDB()
    {
        leageDatas.Clear();
        if (Engine.Texts.Language == "en")
            E_LeageBalance_ENG.ForEachEntity(row => leageDatas.Add(new LeageData(null, row)));
        else
            E_LeageBalance_RU.ForEachEntity(row => leageDatas.Add(new LeageData(row, null)));
    }

    public List<LeageData> GetLeageDatas() => leageDatas;

    /// <summary>The first league of that level, or none.</summary>
    public LeageData? GetLeageData(int _level)
    {
        // A loop, not a lambda over the level: the win table asks on every standings update of a race.
        foreach (var league in leageDatas)
            if (league.level == _level) return league;
        return null;
    }
}
