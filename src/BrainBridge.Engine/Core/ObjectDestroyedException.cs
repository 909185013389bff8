namespace BrainBridge.Engine.Core;

/// <summary>Thrown when code reaches through a scene object or component that has already been destroyed.</summary>
public sealed class ObjectDestroyedException : InvalidOperationException
{
    public ObjectDestroyedException(string message) : base(message)
    {
    }
}
