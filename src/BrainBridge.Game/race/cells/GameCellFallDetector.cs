using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;

namespace BrainBridge.Race;

/// <summary>
/// Counts the cell volumes a runner touches and reports when the last one is gone: the cell under it has sunk
/// away and nothing holds it up any more.
/// </summary>
public sealed class GameCellFallDetector : Behaviour
{
    public int cells;

    public event Action? FallAction;

    protected override void OnTriggerEnter(Collider other) => cells++;

    protected override void OnTriggerExit(Collider other)
    {
        if (cells <= 0) return;
        cells--;
        if (cells == 0) FallAction?.Invoke();
    }
}
