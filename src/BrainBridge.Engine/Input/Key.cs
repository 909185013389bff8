namespace BrainBridge.Engine.Input;

/// <summary>The keys the game reacts to; the desktop host maps its keyboard onto these.</summary>
public enum Key
{
    None,
    Alpha1,
    Alpha2,
    Alpha3,
    Enter,
    Space,
    Escape,
    Backspace,
    Left,
    Right,
    Up,
    Down,
    F2,
    Tab,
    F11,
    W,
    A,
    S,
    D,
}
