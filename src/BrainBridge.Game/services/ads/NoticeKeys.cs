using BrainBridge.Engine.Input;

namespace BrainBridge;

/// <summary>The desktop keys that close a small notice: Esc, or Enter and Space for its only button.</summary>
public static class NoticeKeys
{
    public static bool ClosePressed(InputState input) =>
        input.GetKeyDown(Key.Escape) || input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space);
}
