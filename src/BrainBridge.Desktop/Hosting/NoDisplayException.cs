namespace BrainBridge.Desktop.Hosting;

/// <summary>No window could be opened on this machine.</summary>
public sealed class NoDisplayException : Exception
{
    public NoDisplayException(string message)
        : base(message)
    {
    }
}
