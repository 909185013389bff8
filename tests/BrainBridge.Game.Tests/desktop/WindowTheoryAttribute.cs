namespace BrainBridge.Game.Tests.Desktop;

/// <summary>A table of cases that needs a window: reported skipped, with the reason, where none can be opened.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (DesktopProgram.SkipReason() is { } reason) Skip = $"No window can be opened: {reason}.";
    }
}
