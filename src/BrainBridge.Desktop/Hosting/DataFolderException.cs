namespace BrainBridge.Desktop.Hosting;

/// <summary>The data folder cannot be used at all: another copy of the game holds it, or its path is unusable.</summary>
public sealed class DataFolderException : Exception
{
    public DataFolderException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
