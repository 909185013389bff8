using BrainBridge.Engine.Core;

namespace BrainBridge;

/// <summary>The sound and vibration switches of the settings window.</summary>
public static class SettingsSwitchesBuilder
{
    public static void Build(Transform card, float top)
    {
    }
}
