namespace BrainBridge.Presentation;

/// <summary>Makes its button the one Esc presses while its screen is on top: a window's close button.</summary>
public sealed class EscapeButtonKey : DefaultButtonKey
{
    protected override bool Escape => true;
}
