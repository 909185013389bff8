using System.Text.Json.Nodes;
using static BrainBridge.ContentBuild.BuildRules;

namespace BrainBridge.ContentBuild;

/// <summary>How many races a strong player needs to enter each league.</summary>
internal static class LeaguePace
{
    /// <summary>Share of 1st, 2nd and 3rd places of a strong player.</summary>
    public static readonly double[] Places = { 0.7, 0.2, 0.1 };

    /// <summary>Simulated players behind the median pace.</summary>
    public const int Runs = 2000;

    private const int MaxRaces = 10000;

    /// <summary>Races to enter each league at the expected gain per race.</summary>
    public static Dictionary<int, int> Expected(JsonArray leagues)
    {
        double exp = 0;
        int league = 1, races = 0;
        var entered = new Dictionary<int, int> { [1] = 0 };
        while (league < LeagueCount && races < MaxRaces)
        {
            var r = leagues[league - 1]!;
            var gain = Places[0] * Reward(r, 1) + Places[1] * Reward(r, 2) + Places[2] * Reward(r, 3);
            races++;
            exp += gain;
            if (exp >= (long)r["minExp"]!) entered[++league] = races;
        }
        return entered;
    }

    /// <summary>Median races into each league of <see cref="Runs"/> players placing by <see cref="Places"/>.</summary>
    public static Dictionary<int, int> Simulated(JsonArray leagues)
    {
        var random = new MersenneTwister(20);
        var entered = new Dictionary<int, List<int>>();
        for (var run = 0; run < Runs; run++)
        {
            long exp = 0;
            int league = 1, races = 0;
            while (league < LeagueCount && races < MaxRaces)
            {
                var r = leagues[league - 1]!;
                var roll = random.NextDouble();
                var place = roll < Places[0] ? 1 : roll < Places[0] + Places[1] ? 2 : 3;
                exp += Reward(r, place);
                races++;
                if (exp < (long)r["minExp"]!) continue;
                league++; // one race moves the player up one league at most
                if (!entered.TryGetValue(league, out var list)) entered[league] = list = new List<int>();
                list.Add(races);
            }
        }
        return entered.ToDictionary(e => e.Key, e => e.Value.Order().ElementAt(e.Value.Count / 2));
    }

    private static long Reward(JsonNode league, int place) => (long)league[$"reward{place}place"]!;
}
