using System.Numerics;

namespace BrainBridge.Engine.Input;

/// <summary>
/// What the player does, as seen by one frame. The host (or a test) reports presses and releases at any time; they
/// wait in a queue, and the frame runner takes a snapshot at the start of each frame so every component sees the
/// same input. No press is lost: a press and release between two frames is a whole click (or key tap) in the next
/// frame, and a second click before that frame waits for the frame after. Each frame sees at most one press and one
/// release of the pointer and of each key, in the order they happened.
/// </summary>
public sealed class InputState
{
    private readonly Queue<PointerChange> pointerQueue = new();
    private readonly Queue<KeyChange> keyQueue = new();
    private readonly List<KeyChange> keysLeft = new();
    private readonly HashSet<Key> reportedDown = new();
    private readonly HashSet<Key> down = new();
    private readonly HashSet<Key> pressed = new();
    private readonly HashSet<Key> released = new();
    private readonly HashSet<Key> keysDone = new();
    private readonly System.Text.StringBuilder pendingText = new();
    private Vector2 pendingPointer;
    private Vector2 pendingScreenPointer;
    private bool reportedPointerDown;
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

    /// <summary>
    /// Takes this frame's press of the key for the caller: later readers in the frame no longer see it down, so
    /// one press does one thing, done by whatever took it first (an ad over the game, the topmost window).
    /// </summary>
    public bool TakeKeyDown(Key key) => pressed.Remove(key);

    /// <summary>Reports the key's state; a change from the last report is queued as a press or a release.</summary>
    public void SetKey(Key key, bool isDown)
    {
        if (isDown == reportedDown.Contains(key)) return;
        if (isDown) reportedDown.Add(key);
        else reportedDown.Remove(key);
        keyQueue.Enqueue(new KeyChange(key, isDown));
    }

    /// <summary>A press and release between two frames; a frame reports the key pressed (and released).</summary>
    public void TapKey(Key key)
    {
        if (reportedDown.Contains(key)) return;
        keyQueue.Enqueue(new KeyChange(key, true));
        keyQueue.Enqueue(new KeyChange(key, false));
    }

    /// <summary>Reports where the pointer is and whether it is down; a change of state is queued with its place.</summary>
    /// <param name="canvasPosition">Position in reference canvas pixels.</param>
    /// <param name="isDown">Whether the primary button (or touch) is down.</param>
    /// <param name="screenPosition">Position in window pixels (defaults to the canvas position).</param>
    public void SetPointer(Vector2 canvasPosition, bool isDown, Vector2? screenPosition = null)
    {
        pendingPointer = canvasPosition;
        pendingScreenPointer = screenPosition ?? canvasPosition;
        HasPointer = true;
        if (isDown == reportedPointerDown) return;
        reportedPointerDown = isDown;
        pointerQueue.Enqueue(new PointerChange(isDown, pendingPointer, pendingScreenPointer));
    }

    public void AddScroll(float delta) => pendingScroll += delta;

    public void AddText(string text) => pendingText.Append(text);

    internal void Snapshot()
    {
        SnapshotKeys();
        SnapshotPointer();
        ScrollDelta = pendingScroll;
        pendingScroll = 0f;
        TextTyped = pendingText.ToString();
        pendingText.Clear();
    }

    private void SnapshotKeys()
    {
        pressed.Clear();
        released.Clear();
        keysDone.Clear();
        keysLeft.Clear();
        while (keyQueue.Count > 0)
        {
            var change = keyQueue.Dequeue();
            // A key whose frame is full keeps its later changes, in order, for the next frames.
            if (!keysDone.Contains(change.Key) && TakeKey(change)) continue;
            keysDone.Add(change.Key);
            keysLeft.Add(change);
        }
        foreach (var change in keysLeft) keyQueue.Enqueue(change);
    }

    /// <summary>A press, or a press and its release, or the release of a held key: one of these per frame.</summary>
    private bool TakeKey(KeyChange change)
    {
        if (change.Down)
        {
            if (pressed.Contains(change.Key)) return false;
            pressed.Add(change.Key);
            down.Add(change.Key);
            return true;
        }
        down.Remove(change.Key);
        released.Add(change.Key);
        keysDone.Add(change.Key);
        return true;
    }

    private void SnapshotPointer()
    {
        PointerPressed = false;
        PointerReleased = false;
        Vector2? pressedAt = null;
        Vector2 pressedAtScreen = default;
        while (pointerQueue.Count > 0)
        {
            var change = pointerQueue.Peek();
            if (change.Down)
            {
                // A release of a press from an earlier frame ends this frame; so does a second press.
                if (PointerReleased || PointerPressed) break;
                PointerPressed = true;
                PointerHeld = true;
                pressedAt = change.Canvas;
                pressedAtScreen = change.Screen;
            }
            else
            {
                PointerReleased = true;
                PointerHeld = false;
            }
            pointerQueue.Dequeue();
            PointerPosition = change.Canvas;
            PointerScreenPosition = change.Screen;
            if (PointerReleased) break;
        }
        if (pressedAt is { } at)
        {
            // A click inside one frame lands where it was pressed.
            PointerPosition = at;
            PointerScreenPosition = pressedAtScreen;
        }
        else if (pointerQueue.Count == 0 && !PointerReleased)
        {
            PointerPosition = pendingPointer;
            PointerScreenPosition = pendingScreenPointer;
        }
    }

    private readonly record struct PointerChange(bool Down, Vector2 Canvas, Vector2 Screen);

    private readonly record struct KeyChange(Key Key, bool Down);
}
