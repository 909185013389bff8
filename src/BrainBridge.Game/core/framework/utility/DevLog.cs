using System.Diagnostics;
using System.Globalization;
using BrainBridge.Engine.Core;

namespace Framework.Utility;

/// <summary>
/// Development diagnostics: calls are compiled into debug builds only, so release builds carry none of them
/// and pay nothing for formatting.
/// </summary>
public static class DevLog
{
    [Conditional("DEBUG")]
    public static void Log(string format, params object?[] args) =>
        GameEngine.CurrentOrNull?.Log.Info(Format(format, args));

    [Conditional("DEBUG")]
    public static void Log(object? message) => GameEngine.CurrentOrNull?.Log.Info(message?.ToString() ?? "null");

    [Conditional("DEBUG")]
    public static void LogWarning(string format, params object?[] args) =>
        GameEngine.CurrentOrNull?.Log.Warning(Format(format, args));

    [Conditional("DEBUG")]
    public static void LogError(string format, params object?[] args) =>
        GameEngine.CurrentOrNull?.Log.Error(Format(format, args));

    private static string Format(string format, object?[] args) =>
        args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args);
}
