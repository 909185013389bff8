namespace BrainBridge.Desktop.Hosting;

/// <summary>The game could not be built: bad settings, tables that do not load, missing content.</summary>
public sealed class GameStartException : Exception
{
    public GameStartException(Exception inner)
        : base(inner.Message, inner)
    {
    }

    /// <summary>Runs the start, turning what it throws into a start failure that names the cause.</summary>
    public static T Wrap<T>(Func<T> start)
    {
        try
        {
            return start();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new GameStartException(e);
        }
    }
}
