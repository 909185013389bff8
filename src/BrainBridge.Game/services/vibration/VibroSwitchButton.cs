/*
 * Ties a stored on/off switch to the vibration system: the SwitchedOn and SwitchedOff hooks pass
 * the state on, and Click adds a pulse to confirm switching on.
 */
using BrainBridge.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Services;

/// <summary>The player's vibration switch, stored in "vibroEnableStatus"; a tap that switches it on pulses.</summary>
public sealed class VibroSwitchButton : StoredSwitchButton
{
    public const string VibroEnableStatusKey = "vibroEnableStatus";

    [Inject] private IVibrationSystem vibrationSystem = null!;

    protected override string StatusKey => VibroEnableStatusKey;

    public override void Click()
    {
        if (IsEnabled())
        {
            Disable();
            return;
        }
        Enable();
        // Comes after Enable because the vibration system drops pulses while it is off.
        vibrationSystem.LightVibrate();
    }

    protected override void SwitchedOn() => vibrationSystem.VibrationOn();

    protected override void SwitchedOff() => vibrationSystem.VibrationOff();
}
