using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Physics;

/// <summary>What the pair tracker needs of a 3D or 2D collider.</summary>
internal interface ITriggerVolume
{
    /// <summary>
    /// Fresh for every registration and 0 while unregistered, so a pair remembered from before a collider was
    /// disabled never matches it again: re-enabling gives a new enter, and the stale pair is dropped silently.
    /// </summary>
    int PhysicsId { get; set; }
}

/// <summary>
/// What a trigger space needs of its colliders: the 3D and 2D forms differ only in their shapes, their bodies and
/// the callbacks they raise.
/// </summary>
internal interface ITriggerVolume<in T> : ITriggerVolume
    where T : class
{
    SceneObject SceneObject { get; }

    bool IsTrigger { get; }

    /// <summary>The body found by the last <see cref="BeginStep"/>; null for scenery and while unregistered.</summary>
    Behaviour? StepBody { get; }

    /// <summary>Places the world shape where the object is now and finds the body; false when there is none.</summary>
    bool BeginStep();

    void ForgetStepBody();

    /// <summary>Whether the shapes placed by this step's <see cref="BeginStep"/> overlap.</summary>
    bool Overlaps(T other);

    /// <summary>Raises this form's enter or exit callback on one receiver.</summary>
    void SendTrigger(Behaviour receiver, T other, bool enter);

    string TriggerCallbackName(bool enter);
}
