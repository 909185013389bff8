namespace BrainBridge.Engine.Core;

/// <summary>
/// Which per-frame calls a component type has its own code for. Most components override none of them; the frame
/// runner keeps a list per call of the components that have code for it and walks only those.
/// </summary>
[Flags]
internal enum FrameCalls
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
}
