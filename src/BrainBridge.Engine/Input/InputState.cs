using System.Numerics;

namespace BrainBridge.Engine.Input;

/// <summary>
/// What the player does, as seen by one frame. The host (or a test) writes into the pending state at any time;
/// the frame runner takes a snapshot at the start of each frame so every component sees the same input.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> pendingDown = new();
    private readonly HashSet<Key> down = new();
    private readonly HashSet<Key> pressed = new();
    private readonly HashSet<Key> released = new();
    private readonly HashSet<Key> pendingTaps = new();
    private readonly System.Text.StringBuilder pendingText = new();
    private Vector2 pendingPointer;
    private bool pendingPointerDown;
    private bool pendingPointerTap;
    private float pendingScroll;

    /// <summary>Primary pointer (mouse or first touch) in reference canvas pixels (1080×1920, y down).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Primary pointer in window pixels, for cameras and world rays.</summary>
    public Vector2 PointerScreenPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    public bool HasPointer { get; private set; }

    public float ScrollDelta { get; private set; }

    /// <summary>Characters typed this frame, for input fields.</summary>
    public string TextTyped { get; private set; } = "";

    public bool GetKey(Key key) => down.Contains(key);

    public bool GetKeyDown(Key key) => pressed.Contains(key);

    public bool GetKeyUp(Key key) => released.Contains(key);

    public void SetKey(Key key, bool isDown)
    {
        if (isDown) pendingDown.Add(key);
        else pendingDown.Remove(key);
    }

    /// <summary>A press and release inside one frame; the next snapshot reports it pressed.</summary>
    public void TapKey(Key key) => pendingTaps.Add(key);

    /// <param name="canvasPosition">Position in reference canvas pixels.</param>
    /// <param name="screenPosition">Position in window pixels (defaults to the canvas position).</param>
    public void SetPointer(Vector2 canvasPosition, bool isDown, Vector2? screenPosition = null)
    {
        pendingPointer = canvasPosition;
        PendingScreenPointer = screenPosition ?? canvasPosition;
        if (isDown && !pendingPointerDown) pendingPointerTap = true;
        pendingPointerDown = isDown;
        HasPointer = true;
    }

    private Vector2 PendingScreenPointer { get; set; }

    public void AddScroll(float delta) => pendingScroll += delta;

    public void AddText(string text) => pendingText.Append(text);

    internal void Snapshot()
    {
        pressed.Clear();
        released.Clear();
        foreach (var key in pendingDown)
            if (!down.Contains(key)) pressed.Add(key);
        foreach (var key in down)
            if (!pendingDown.Contains(key)) released.Add(key);
        down.Clear();
        down.UnionWith(pendingDown);
        foreach (var key in pendingTaps)
        {
            pressed.Add(key);
            if (!down.Contains(key)) released.Add(key);
        }
        pendingTaps.Clear();

        var wasHeld = PointerHeld;
        var tapped = pendingPointerTap;
        pendingPointerTap = false;
        PointerPosition = pendingPointer;
        PointerScreenPosition = PendingScreenPointer;
        PointerHeld = pendingPointerDown;
        PointerPressed = tapped || (PointerHeld && !wasHeld);
        // A press and release between two frames still counts as a whole click.
        PointerReleased = (wasHeld && !PointerHeld) || (tapped && !PointerHeld);
        if (PointerReleased && !PointerHeld && tapped) PointerHeld = false;
        ScrollDelta = pendingScroll;
        pendingScroll = 0f;
        TextTyped = pendingText.ToString();
        pendingText.Clear();
    }
}
