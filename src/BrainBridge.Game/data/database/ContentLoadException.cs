namespace BrainBridge.Data;

/// <summary>A table file that is missing or cannot be read; the message names the file and the spot.</summary>
public sealed class ContentLoadException : Exception
{
    public ContentLoadException(string filePath, string message, Exception? inner = null)
        : base(message, inner)
    {
        FilePath = filePath;
    }

    public string FilePath { get; }
}
