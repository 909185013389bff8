using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Localization;

/// <summary>
/// The texts of the engine running on this thread, for builders and components that show text: the same as
/// <see cref="GameEngine.Texts"/>, reached the way the other ambient helpers are.
/// </summary>
public static class Strings
{
    public static TextTable Table => GameEngine.Current.Texts;

    public static string Get(string key) => Table.Get(key);

    public static string Format(string key, params object[] args) => Table.Format(key, args);

    public static string Plural(string key, long number) => Table.Plural(key, number);

    public static string Ordinal(long number) => Table.Ordinal(number);
}
