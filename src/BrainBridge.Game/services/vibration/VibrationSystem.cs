using BrainBridge.Core;
using BrainBridge.Sdk.Haptics;

namespace BrainBridge.Services;

/// <summary>
/// Pulses straight through the device's vibrator service. It is off until switched on, and never touches the
/// service before that. The desktop has no vibrator service, so here its pulses do nothing.
/// </summary>
public sealed class VibrationSystem : IVibrationSystem
{
    public const long LightMilliseconds = 50;
    public const long MediumMilliseconds = 100;
    public const long HardMilliseconds = 200;

    private readonly IVibratorService? sysService;
    public bool isEnabled;

    /// <summary>
    /// The running activity a phone's vibrator is reached through; a desktop has none, so it stays null and the
    /// vibrator service stands in.
    /// </summary>
    public object? currentActivity;

    public VibrationSystem(IVibratorService? sysService = null) => this.sysService = sysService;

    public bool HasVibrator() => sysService?.HasVibrator() == true;

    public void LightVibrate() => Vibrate(LightMilliseconds);

    public void MediumVibrate() => Vibrate(MediumMilliseconds);

    public void HardVibrate() => Vibrate(HardMilliseconds);

    public void Cancel()
    {
        if (isEnabled && HasVibrator()) sysService!.Cancel();
    }

    public void VibrationOn() => isEnabled = true;

    public void VibrationOff()
    {
        Cancel();
        isEnabled = false;
    }

    private void Vibrate(long milliseconds)
    {
        if (isEnabled && HasVibrator()) sysService!.Vibrate(milliseconds);
    }
}
