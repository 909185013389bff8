using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Sdk.Haptics;
using BrainBridge.Sdk;

namespace BrainBridge.Services;

/// <summary>
/// Light, medium and heavy pulses through the haptics plug-in, whose one global flag is the player's vibration
/// switch. On the desktop a pulse is shown as a short shake of the camera (<see cref="CameraPulseShake"/>).
/// </summary>
public sealed class TapticVibrationSystem : IVibrationSystem
{
    private readonly HapticsPlugin haptics;

    /// <summary>Built by the scene's container while the engine runs a frame.</summary>
    public TapticVibrationSystem()
        : this(PlatformSdks.For(GameEngine.Current).Haptics)
    {
    }

    private TapticVibrationSystem(HapticsPlugin haptics) => this.haptics = haptics;

    public bool IsOn => haptics.IsOn;

    /// <summary>Every pulse given so far, by strength: "light", "medium" or "heavy".</summary>
    public IReadOnlyList<string> Pulses => haptics.Pulses.Select(Name).ToList();

    public void ClearPulses() => haptics.ClearRecord();

    public void LightVibrate() => haptics.Pulse(HapticStrength.Light);

    public void MediumVibrate() => haptics.Pulse(HapticStrength.Medium);

    public void HardVibrate() => haptics.Pulse(HapticStrength.Heavy);

    public void Cancel()
    {
    }

    /// <summary>The pulse comes first, so it is felt only when vibration was already on.</summary>
    public void VibrationOn()
    {
        LightVibrate();
        haptics.IsOn = true;
    }

    public void VibrationOff() => haptics.IsOn = false;

    public bool HasVibrator() => true;

    private static string Name(HapticStrength strength) => strength switch
    {
        HapticStrength.Light => "light",
        HapticStrength.Medium => "medium",
        _ => "heavy",
    };
}
