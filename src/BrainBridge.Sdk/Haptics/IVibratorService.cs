namespace BrainBridge.Sdk.Haptics;

/// <summary>A device's vibrator system service (a phone has one; the desktop does not).</summary>
public interface IVibratorService
{
    bool HasVibrator();

    void Vibrate(long milliseconds);

    void Cancel();
}
