using System.Text;

namespace BrainBridge.Engine.Diagnostics;

/// <summary>
/// One-line diagnostics. Sinks decide where a line goes (console, file, a test's list). Lines put together from
/// parts (interpolated, or in a <see cref="StringBuilder"/>) are assembled in a buffer the log keeps, so logging
/// during play makes no garbage.
/// </summary>
public sealed class GameLog
{
    private readonly List<ILogSink> sinks = new();
    private readonly object gate = new();
    private char[] copy = new char[256];

    public void AddSink(ILogSink sink)
    {
        lock (gate) sinks.Add(sink);
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Info([System.Runtime.CompilerServices.InterpolatedStringHandlerArgument("")] ref LogMessage message) =>
        message.WriteTo(LogLevel.Info);

    public void Warning([System.Runtime.CompilerServices.InterpolatedStringHandlerArgument("")] ref LogMessage message) =>
        message.WriteTo(LogLevel.Warning);

    public void Error([System.Runtime.CompilerServices.InterpolatedStringHandlerArgument("")] ref LogMessage message) =>
        message.WriteTo(LogLevel.Error);

    /// <summary>Logs the builder's text; the builder is left as it was.</summary>
    public void Info(StringBuilder message) => Write(LogLevel.Info, message);

    public void Warning(StringBuilder message) => Write(LogLevel.Warning, message);

    public void Write(LogLevel level, string message) => Write(level, message.AsSpan());

    public void Write(LogLevel level, StringBuilder message)
    {
        lock (gate)
        {
            if (copy.Length < message.Length) copy = new char[Math.Max(message.Length, copy.Length * 2)];
            message.CopyTo(0, copy, 0, message.Length);
            WriteLocked(level, copy.AsSpan(0, message.Length));
        }
    }

    public void Write(LogLevel level, ReadOnlySpan<char> message)
    {
        lock (gate) WriteLocked(level, message);
    }

    private void WriteLocked(LogLevel level, ReadOnlySpan<char> message)
    {
        foreach (var sink in sinks)
        {
            try
            {
                sink.Write(level, message);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                // Logging never stops the game: a console that went away takes only its own lines with it.
            }
        }
    }
}
