namespace BrainBridge.Game.Tests.Desktop;

/// <summary>A test that needs a window: reported skipped, with the reason, where none can be opened.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (DesktopProgram.SkipReason() is { } reason) Skip = $"No window can be opened: {reason}.";
    }
}
