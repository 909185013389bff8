namespace BrainBridge.Engine.Injection;

internal enum BindingKind
{
    /// <summary>An object handed to the container, typically a component placed in the scene.</summary>
    Instance,

    /// <summary>A component the container put on a new scene object at binding time.</summary>
    NewSceneObject,

    /// <summary>Created by the container on first request, then shared.</summary>
    Lazy,
}
