using System.Globalization;
using System.Runtime.CompilerServices;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;

namespace Framework.Utility;

/// <summary>
/// Wall-clock helpers: seconds since 2014-01-01 for the refill timers, dates kept in the preferences store and
/// the texts of time spans. The clock is the machine's local time unless one is set for an engine, so tests
/// can move time on per engine without touching each other.
/// </summary>
public static class DateMaster
{
    private static readonly DateTime Epoch = new(2014, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    private static readonly ConditionalWeakTable<GameEngine, Func<DateTime>> Clocks = new();

    /// <summary>Replaces the local clock for everything that runs on <paramref name="engine"/>.</summary>
    public static void SetClock(GameEngine engine, Func<DateTime> now)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(now);
        Clocks.AddOrUpdate(engine, now);
    }

    /// <summary>Local date and time of the running engine's clock.</summary>
    public static DateTime Now => NowOf(GameEngine.CurrentOrNull);

    public static DateTime NowOf(GameEngine? engine) =>
        engine is not null && Clocks.TryGetValue(engine, out var clock) ? clock() : DateTime.Now;

    /// <summary>Whole seconds from 2014-01-01 00:00:00 to now, local time.</summary>
    public static int NowSeconds() => SecondsSinceEpoch(Now);

    public static int NowSeconds(GameEngine engine) => SecondsSinceEpoch(NowOf(engine));

    /// <summary>Stores the date's 64-bit binary form (ticks with the kind) as decimal text.</summary>
    public static void SaveDate(DateTime date, string _saveKey) =>
        GameEngine.Current.Preferences.SetString(_saveKey, date.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>The date kept by <see cref="SaveDate"/>, or now when nothing is kept.</summary>
    public static DateTime GetDate(string _saveKey)
    {
        var prefs = GameEngine.Current.Preferences;
        if (!prefs.HasKey(_saveKey)) return Now;
        var text = prefs.GetString(_saveKey, "");
        return DateTime.FromBinary(long.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
    }

    public static TimeSpan GetDifference(DateTime _oldDate) => Now - _oldDate;

    /// <summary>"hh:mm:ss" of the span's hour, minute and second parts; whole days are not shown.</summary>
    public static string ToCustomString(this TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}",
            Math.Abs(span.Hours), Math.Abs(span.Minutes), Math.Abs(span.Seconds));

    /// <summary>The span in the units of the language played, leaving out the leading units that are zero.</summary>
    public static string GetFormatedTimeSpan(this TimeSpan span)
    {
        var h = Math.Abs(span.Hours);
        var m = Math.Abs(span.Minutes);
        var s = Math.Abs(span.Seconds);
        if (h > 0) return Strings.Format("time.hms", h, m, s);
        if (m > 0) return Strings.Format("time.ms", m, s);
        return Strings.Format("time.s", s);
    }

    private static int SecondsSinceEpoch(DateTime now) => (int)(now - Epoch).TotalSeconds;
}
