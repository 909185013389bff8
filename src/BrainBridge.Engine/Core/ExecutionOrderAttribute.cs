namespace BrainBridge.Engine.Core;

/// <summary>
/// Lower values are created (Awake) first when a scene or template is built, so a composition root can
/// build its container before any other component of its scene wakes up.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute : Attribute
{
    public ExecutionOrderAttribute(int order) => Order = order;

    public int Order { get; }
}
