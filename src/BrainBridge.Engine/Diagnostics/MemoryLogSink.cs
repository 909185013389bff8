namespace BrainBridge.Engine.Diagnostics;

/// <summary>Keeps every line so tests and the headless report can read what was logged.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<string> lines = new();

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines) return lines.ToArray();
        }
    }

    public void Write(LogLevel level, ReadOnlySpan<char> message)
    {
        var line = message.ToString();
        lock (lines) lines.Add(line);
    }

    public bool Contains(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));
}
