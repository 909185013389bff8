using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;
using Framework.Interfaces;

namespace BrainBridge.Presentation;

/// <summary>A gate that swings about its local X axis; a new interaction turns it back at once.</summary>
public class InteractiveGateRotate : Behaviour, IInteractiveObject
{
    public float closeTime = 0.5f;
    public float openTime = 0.5f;
    public float closeRotateValue;
    public float openRotateValue;
    public bool isOpened = true;
    public bool isWorking;
    public Transform? gate;

    private TweenHandle tween;

    protected override void Start()
    {
        if (gate is not null) gate.LocalEulerAngles = new Vector3(isOpened ? openRotateValue : closeRotateValue, 0f, 0f);
    }

    public void Interact() => SwitchState();

    public void SwitchState()
    {
        if (isOpened) CloseGate();
        else OpenGate();
        isOpened = !isOpened;
    }

    public void OpenGate() => TurnTo(openRotateValue, openTime);

    public void CloseGate() => TurnTo(closeRotateValue, closeTime);

    private void TurnTo(float angle, float duration)
    {
        if (gate is null) return;
        // The swing under way gives way to the new one, so the gate turns back from wherever it is.
        tween.Kill();
        tween = gate.TweenLocalRotation(new Vector3(angle, 0f, 0f), duration).SetRecyclable().Handle();
    }
}
