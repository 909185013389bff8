namespace BrainBridge;

/// <summary>
/// Haptic pulses. A desktop has no vibration motor, so pulses are only counted (tests and the headless report read
/// them); the switch is kept like on a phone.
/// </summary>
public sealed class TapticVibrationSystem : IVibrationSystem
{
    private readonly List<string> pulses = new();

    public bool IsOn { get; private set; } = true;

    public IReadOnlyList<string> Pulses => pulses;

    public void Cancel()
    {
    }

    public void VibrationOn() => IsOn = true;

    public void VibrationOff() => IsOn = false;

    public void LightVibrate() => Pulse("light");

    public void MediumVibrate() => Pulse("medium");

    public void HardVibrate() => Pulse("heavy");

    private void Pulse(string strength)
    {
        if (IsOn) pulses.Add(strength);
    }
}
