using System.Globalization;
using BrainBridge.Engine.Preferences;

namespace BrainBridge.Scenes;

/// <summary>
/// Which language the game speaks: the one given on the command line for this start, else the one the player
/// chose in the settings, else the system's when it is clearly another language than Russian (a player on an
/// English desktop is not greeted in a language they may not read), else Russian, the game's own.
/// </summary>
public static class GameLanguage
{
    public const string PreferenceKey = "language";
    public const string Russian = "ru";
    public const string English = "en";

    public static readonly string[] All = { Russian, English };

    public static bool IsKnown(string? code) => code is Russian or English;

    public static string Resolve(PreferencesStore preferences, string? forced, string? systemLanguage)
    {
        if (IsKnown(forced)) return forced!;
        var chosen = preferences.GetString(PreferenceKey, "");
        if (IsKnown(chosen)) return chosen;
        return systemLanguage is null or "" or Russian ? Russian : English;
    }

    /// <summary>
    /// The two-letter language of the desktop: the locale variables that name one (LC_ALL, LC_MESSAGES, LANG),
    /// else the user interface culture; null when none names a language ("C", "POSIX", the invariant culture).
    /// </summary>
    public static string? FromSystem(Func<string, string?> environment)
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = environment(name);
            if (string.IsNullOrWhiteSpace(value)) continue;
            var code = value.Split('.', '_', '-', '@')[0].ToLowerInvariant();
            return code is "c" or "posix" || code.Length is < 2 or > 3 ? null : code;
        }
        var culture = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        return culture is "iv" or "" ? null : culture;
    }
}
