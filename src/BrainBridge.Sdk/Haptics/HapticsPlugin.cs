namespace BrainBridge.Sdk.Haptics;

/// <summary>
/// The haptics plug-in: light, medium and heavy pulses behind one global switch that is on when the program
/// starts. A desktop has no motor, so whoever can show a pulse (the camera shake) listens to <see cref="Pulsed"/>.
/// </summary>
public sealed class HapticsPlugin
{
    private readonly List<HapticStrength> pulses = new();

    public bool IsOn { get; set; } = true;

    /// <summary>Every pulse given, oldest first.</summary>
    public IReadOnlyList<HapticStrength> Pulses => pulses;

    public event Action<HapticStrength>? Pulsed;

    /// <summary>Forgets the pulses given so far, for tests that look at one moment of play.</summary>
    public void ClearRecord() => pulses.Clear();

    public void Pulse(HapticStrength strength)
    {
        if (!IsOn) return;
        pulses.Add(strength);
        Pulsed?.Invoke(strength);
    }
}
