using System.Text.Json.Nodes;

namespace BrainBridge.ContentBuild;

/// <summary>The eight built tables by name, in the order they are written and reported.</summary>
internal sealed class BuiltTables
{
    public static readonly string[] Names =
    {
        "RU_QUESTIONS", "ENG_QUESTIONS", "LEVELS", "BOT_BALANCE", "LeageBalance_RU", "LeageBalance_ENG",
        "CHARACTER_SHOP", "SPELLS",
    };

    private readonly Dictionary<string, JsonArray> tables = new();

    public JsonArray this[string name]
    {
        get => tables[name];
        set => tables[name] = value;
    }

    public IEnumerable<(string Name, JsonArray Rows)> All => Names.Select(n => (n, tables[n]));
}
