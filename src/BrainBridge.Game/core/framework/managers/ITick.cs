namespace BrainBridge.Core;

/// <summary>Called by <see cref="UpdateManager"/> every frame while registered.</summary>
public interface ITick
{
    void Tick();
}
