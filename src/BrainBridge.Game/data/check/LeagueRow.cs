namespace BrainBridge.Data;

/// <summary>A row of either league table, so both languages go through the same rules.</summary>
internal sealed record LeagueRow(TableEntity Record, int Level, string? Icon, string Title, int MinExp, int[] Rewards)
{
    public static LeagueRow Of(E_LeageBalance_RU l) => new(l, l.f_level, l.f_icon, l.f_title, l.f_minExp,
        new[] { l.f_reward1place, l.f_reward2place, l.f_reward3place });

    public static LeagueRow Of(E_LeageBalance_ENG l) => new(l, l.f_level, l.f_icon, l.f_title, l.f_minExp,
        new[] { l.f_reward1place, l.f_reward2place, l.f_reward3place });
}
