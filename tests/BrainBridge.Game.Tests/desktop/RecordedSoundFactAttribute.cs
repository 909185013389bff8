namespace BrainBridge.Game.Tests.Desktop;

/// <summary>A test that plays the game into a virtual sound card; skipped, with the reason, where none can
/// run.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RecordedSoundFactAttribute : FactAttribute
{
    public RecordedSoundFactAttribute()
    {
        if (DesktopProgram.SkipReason() is { } window) Skip = $"No window can be opened: {window}.";
        else if (VirtualSoundCard.SkipReason() is { } sound) Skip = $"No virtual sound card: {sound}.";
    }
}
