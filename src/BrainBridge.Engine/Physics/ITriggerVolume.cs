namespace BrainBridge.Engine.Physics;

/// <summary>What the pair tracker needs of a 3D or 2D collider.</summary>
internal interface ITriggerVolume
{
    /// <summary>
    /// Fresh for every registration and 0 while unregistered, so a pair remembered from before a collider was
    /// disabled never matches it again: re-enabling gives a new enter, and the stale pair is dropped silently.
    /// </summary>
    int PhysicsId { get; }
}
