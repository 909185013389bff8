namespace BrainBridge.Core;

/// <summary>Called by <see cref="UpdateManager"/> after every frame while registered.</summary>
public interface ITickLate
{
    void TickLate();
}
