namespace BrainBridge.Engine.Core;

/// <summary>A component's failure, rethrown out of the frame when the engine runs under test.</summary>
public sealed class ComponentErrorException : Exception
{
    public ComponentErrorException(string message, Exception inner) : base(message, inner)
    {
    }
}
