using System.Globalization;
using BrainBridge.Engine.Preferences;

namespace BrainBridge.Progression;

/// <summary>
/// Brings the stored league and experience into the league table before they are shown: a league outside the
/// table (or a content update with fewer leagues) follows from the experience; experience that is no number,
/// negative or outside its league is brought into the league's span; a value stored with the wrong type is
/// read as its text. Whatever changed is written back and noted on the store.
/// </summary>
public static class LeagueProgressRepair
{
    /// <param name="thresholds">The experience that completes each league, league 1 first.</param>
    /// <returns>The league and the experience to play with.</returns>
    public static (int League, float Exp) Repair(PreferencesStore store, IReadOnlyList<int> thresholds)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(thresholds);
        var leagueText = store.GetAsText(LevelModel.CurrentUserLevelKey);
        var expText = store.GetAsText(LevelModel.UserExpKey);
        var count = thresholds.Count;
        if (count == 0) return (1, 0f);
        int? league = long.TryParse(leagueText ?? "1", NumberStyles.Integer, CultureInfo.InvariantCulture,
            out var l) && l >= 1 && l <= count ? (int)l : null;
        float? exp = float.TryParse(expText ?? "0", NumberStyles.Float, CultureInfo.InvariantCulture, out var e) &&
                     float.IsFinite(e) && e >= 0f ? e : null;

        var repairedLeague = league ?? LeagueOf(Math.Min(exp ?? 0f, thresholds[^1]), thresholds);
        var repairedExp = Within(exp ?? Floor(repairedLeague, thresholds), repairedLeague, thresholds);
        // Typed reads give the default for a value stored with another type, so these also catch "5" for 5.
        var leagueSound = leagueText is null ||
                          store.GetInt(LevelModel.CurrentUserLevelKey, int.MinValue) == repairedLeague;
        var expSound = expText is null || store.GetFloat(LevelModel.UserExpKey, float.NaN) == repairedExp;
        if (leagueSound && expSound) return (repairedLeague, repairedExp);

        using (store.Batch())
        {
            store.SetInt(LevelModel.CurrentUserLevelKey, repairedLeague);
            store.SetFloat(LevelModel.UserExpKey, repairedExp);
        }
        store.NoteRepair($"league \"{Shorten(leagueText)}\" and experience \"{Shorten(expText)}\" became " +
                         $"league {repairedLeague} with {repairedExp.ToString(CultureInfo.InvariantCulture)}");
        return (repairedLeague, repairedExp);
    }

    /// <summary>The league whose span holds the total; the last league holds everything up to its end.</summary>
    private static int LeagueOf(float exp, IReadOnlyList<int> thresholds)
    {
        for (var i = 0; i < thresholds.Count; i++)
            if (exp < thresholds[i]) return i + 1;
        return thresholds.Count;
    }

    private static float Floor(int league, IReadOnlyList<int> thresholds) => league > 1 ? thresholds[league - 2] : 0f;

    /// <summary>
    /// Inside the league's span: from the previous league's threshold up to just under its own (a total at the
    /// threshold would level up on the next win without a win earning it), or up to it in the last league.
    /// </summary>
    private static float Within(float exp, int league, IReadOnlyList<int> thresholds)
    {
        var floor = Floor(league, thresholds);
        var top = league < thresholds.Count ? Math.Max(floor, thresholds[league - 1] - 1) : thresholds[^1];
        return Math.Clamp(exp, floor, top);
    }

    private static string Shorten(string? text) =>
        text is null ? "none" : text.Length <= 20 ? text : text[..20] + "…";
}
