namespace BrainBridge.Engine.Diagnostics;

/// <summary>
/// Where log lines go. The message is lent for the call only: a sink that keeps lines copies them.
/// </summary>
public interface ILogSink
{
    void Write(LogLevel level, ReadOnlySpan<char> message);
}
