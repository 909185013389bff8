namespace BrainBridge.Core;

/// <summary>Called by <see cref="UpdateManager"/> every physics step while registered.</summary>
public interface ITickFixed
{
    void TickFixed();
}
