using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;
using Framework.Interfaces;

namespace BrainBridge.Presentation;

/// <summary>A gate that slides between two markers; it ignores interactions while it moves.</summary>
public class InteractiveGate : Behaviour, IInteractiveObject
{
    public Transform? gate;
    public Transform? openGatePos;
    public Transform? closedGateTransform;
    public float openSpeedTime = 0.6f;
    public float closeSpeedTime = 0.6f;
    /// <summary>
    /// Flips when a move starts, not when it ends, so during a slide it already names the state
    /// being moved to.
    /// </summary>
    public bool isOpened = true;
    public bool isWorking;

    protected override void Start()
    {
        var marker = isOpened ? openGatePos : closedGateTransform;
        if (gate is not null && marker is not null) gate.Position = marker.Position;
    }

    public void Interact() => SwitchState();

    public void SwitchState()
    {
        if (isWorking) return;
        // Busy before the move starts: a move that cannot start (a marker missing) clears it again at once.
        isWorking = true;
        var opening = !isOpened;
        isOpened = opening;
        if (opening) OpenGate();
        else CloseGate();
    }

    /// <summary>
    /// Called directly, this moves the gate without checking isWorking or changing isOpened;
    /// SwitchState handles both.
    /// </summary>
    public void OpenGate() => MoveTo(openGatePos, openSpeedTime);

    public void CloseGate() => MoveTo(closedGateTransform, closeSpeedTime);

    private void MoveTo(Transform? marker, float duration)
    {
        if (gate is null || marker is null)
        {
            isWorking = false;
            return;
        }
        gate.TweenPosition(marker.Position, duration).OnComplete(() => isWorking = false);
    }
}
