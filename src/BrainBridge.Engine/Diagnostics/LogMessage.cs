using System.Runtime.CompilerServices;
using System.Text;

namespace BrainBridge.Engine.Diagnostics;

/// <summary>
/// An interpolated log line, written straight into a builder kept for the thread instead of becoming a new
/// string: numbers and other formattable values are formatted in place.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogMessage
{
    [ThreadStatic] private static StringBuilder? shared;

    private readonly GameLog log;
    private readonly StringBuilder builder;
    private StringBuilder.AppendInterpolatedStringHandler parts;

    public LogMessage(int literalLength, int formattedCount, GameLog log)
    {
        this.log = log;
        // A line logged while another is being put together (a value whose formatting logs) gets its own builder.
        builder = shared ?? new StringBuilder(256);
        shared = null;
        parts = new StringBuilder.AppendInterpolatedStringHandler(literalLength, formattedCount, builder);
    }

    public void AppendLiteral(string value) => parts.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => parts.AppendFormatted(value);

    // Numbers have their own overloads: a line logged too rarely for the runtime to optimise would otherwise box
    // the value on its way through the generic one.
    public void AppendFormatted(int value) => AppendNumber(value);

    public void AppendFormatted(long value) => AppendNumber(value);

    public void AppendFormatted(float value) => AppendNumber(value);

    public void AppendFormatted(double value) => AppendNumber(value);

    private void AppendNumber<T>(T value) where T : struct, ISpanFormattable
    {
        Span<char> text = stackalloc char[32];
        if (value.TryFormat(text, out var written, default, null)) parts.AppendFormatted((ReadOnlySpan<char>)text[..written]);
        else parts.AppendFormatted(value.ToString(null, null));
    }

    public void AppendFormatted<T>(T value, string? format) => parts.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment) => parts.AppendFormatted(value, alignment);

    public void AppendFormatted(ReadOnlySpan<char> value) => parts.AppendFormatted(value);

    public void AppendFormatted(string? value) => parts.AppendFormatted(value);

    internal void WriteTo(LogLevel level)
    {
        try
        {
            log.Write(level, builder);
        }
        finally
        {
            builder.Clear();
            shared = builder;
        }
    }
}
