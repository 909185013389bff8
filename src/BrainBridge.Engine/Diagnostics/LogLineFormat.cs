namespace BrainBridge.Engine.Diagnostics;

/// <summary>
/// A log line as the console and the file show it: time, level, message. Put together in a buffer the sink keeps,
/// so writing a line costs no new text.
/// </summary>
internal sealed class LogLineFormat
{
    private char[] buffer = new char[256];

    /// <summary>The whole line, valid until the next call; the caller holds the sink's lock.</summary>
    public ReadOnlySpan<char> Compose(string timeFormat, LogLevel level, ReadOnlySpan<char> message)
    {
        var levelName = LevelName(level);
        var needed = 32 + levelName.Length + message.Length;
        if (buffer.Length < needed) buffer = new char[Math.Max(needed, buffer.Length * 2)];
        var span = buffer.AsSpan();
        DateTime.Now.TryFormat(span, out var length, timeFormat);
        span[length++] = ' ';
        levelName.AsSpan().CopyTo(span[length..]);
        length += levelName.Length;
        span[length++] = ' ';
        message.CopyTo(span[length..]);
        return span[..(length + message.Length)];
    }

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARNING",
        LogLevel.Error => "ERROR",
        _ => level.ToString().ToUpperInvariant(),
    };
}
