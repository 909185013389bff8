using BrainBridge.Data;

namespace BrainBridge.Progression;

/// <summary>
/// One league: emblem (a picture name), title, the experience total that completes it, and the experience a win
/// gives for places 1 to 3.
/// </summary>
[Serializable]
public sealed class LeageData
{
    public string? leageIcon;
    public string leageTitle = "";
    public int leageMinXp;
    public int reward1Place;
    public int reward2Place;
    public int reward3Place;
    public int level;

    public LeageData()
    {
    }

    /// <summary>Fields come from the Russian row, then the English row overwrites them when given.</summary>
    public LeageData(E_LeageBalance_RU? _ru, E_LeageBalance_ENG? _eng)
    {
        if (_ru is not null)
            Fill(_ru.f_level, _ru.f_icon, _ru.f_title, _ru.f_minExp,
                (_ru.f_reward1place, _ru.f_reward2place, _ru.f_reward3place));
        if (_eng is not null)
            Fill(_eng.f_level, _eng.f_icon, _eng.f_title, _eng.f_minExp,
                (_eng.f_reward1place, _eng.f_reward2place, _eng.f_reward3place));
    }

    private void Fill(int _level, string? _icon, string _title, int _minExp, (int First, int Second, int Third) _rewards)
    {
        level = _level;
        leageIcon = _icon;
        leageTitle = _title;
        leageMinXp = _minExp;
        (reward1Place, reward2Place, reward3Place) = _rewards;
    }
}
