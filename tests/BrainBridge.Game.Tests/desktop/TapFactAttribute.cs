namespace BrainBridge.Game.Tests.Desktop;

/// <summary>A test that clicks in a window of its own virtual display through xdotool; skipped, with the reason,
/// where either is missing.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TapFactAttribute : FactAttribute
{
    public TapFactAttribute()
    {
        if (DesktopProgram.FindOnPath("Xvfb") is null) Skip = "Xvfb is not installed, so there is no display to tap.";
        else if (DesktopProgram.FindOnPath("xdotool") is null) Skip = "xdotool is not installed, so nothing can tap.";
    }
}
