namespace BrainBridge.Core;

/// <summary>Haptic pulses; the pulses do nothing while the player has switched vibration off.</summary>
public interface IVibrationSystem
{
    void Cancel();

    void VibrationOn();

    void VibrationOff();

    void LightVibrate();

    void MediumVibrate();

    void HardVibrate();
}
