/*
 * Pulse strengths that HapticsPlugin records and hands to its Pulsed listeners.
 */
namespace BrainBridge.Sdk.Haptics;

public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}
