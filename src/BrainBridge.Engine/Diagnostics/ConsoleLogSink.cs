namespace BrainBridge.Engine.Diagnostics;

public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter writer;
    private readonly LogLineFormat format = new();

    public ConsoleLogSink(TextWriter? writer = null) => this.writer = writer ?? Console.Error;

    public void Write(LogLevel level, ReadOnlySpan<char> message)
    {
        // One call a line, so lines from different logs sharing this sink never mix.
        lock (format) writer.WriteLine(format.Compose("HH:mm:ss.fff", level, message));
    }
}
