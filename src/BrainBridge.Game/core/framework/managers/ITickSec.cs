namespace BrainBridge.Core;

/// <summary>Called by <see cref="UpdateManager"/> once a second while registered.</summary>
public interface ITickSec
{
    void TickSec();
}
