namespace BrainBridge.Engine.Diagnostics;

/// <summary>One-line diagnostics. Sinks decide where a line goes (console, file, a test's list).</summary>
public sealed class GameLog
{
    private readonly List<ILogSink> sinks = new();
    private readonly object gate = new();

    public void AddSink(ILogSink sink)
    {
        lock (gate) sinks.Add(sink);
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        lock (gate)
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
}
