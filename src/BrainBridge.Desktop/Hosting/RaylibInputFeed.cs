using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;
using Raylib_cs;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Reads the window's input after every poll of the window system and reports each change to the engine's queue.
/// Raylib keeps only the state at each poll, so a press and release that fall between two polls would vanish;
/// the feed polls again while the frame waits for its time, and takes key presses from raylib's press queue and
/// mouse presses from <see cref="MouseButtonQueue"/>, which keep a tap even when it is over within one poll.
/// Several keys that stand for one game key (the top-row and keypad digits) are held while any of them is.
/// </summary>
internal sealed class RaylibInputFeed
{
    /// <summary>How long the frame sleeps between two polls while it waits.</summary>
    private const double PollInterval = 0.002;

    private static readonly (KeyboardKey Key, Key Game)[] KeyMap =
    {
        (KeyboardKey.One, Key.Alpha1), (KeyboardKey.Two, Key.Alpha2), (KeyboardKey.Three, Key.Alpha3),
        (KeyboardKey.Kp1, Key.Alpha1), (KeyboardKey.Kp2, Key.Alpha2), (KeyboardKey.Kp3, Key.Alpha3),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down), (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D), (KeyboardKey.F2, Key.F2), (KeyboardKey.Tab, Key.Tab),
    };

    private static readonly Key[] GameKeys = KeyMap.Select(m => m.Game).Distinct().ToArray();

    private readonly GameEngine engine;
    private readonly HashSet<Key> heldNow = new();

    /// <param name="hooks">Where GLFW's mouse-button hook is (<see cref="MouseButtonQueue.Locate"/>).</param>
    public RaylibInputFeed(GameEngine engine, GlfwHooks? hooks)
    {
        this.engine = engine;
        if (!MouseButtonQueue.Attach(hooks))
            engine.Log.Info("The mouse buttons are read by polling here, so a very short tap may be missed.");
    }

    private bool fullScreenAsked;

    /// <summary>Whether F11 was pressed since the last call; the host then toggles full screen.</summary>
    public bool TakeFullScreenAsk()
    {
        var asked = fullScreenAsked;
        fullScreenAsked = false;
        return asked;
    }

    /// <summary>Reports what the last poll saw; call it after every poll (EndDrawing polls too).</summary>
    public void Read()
    {
        var input = engine.Input;
        var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        engine.Pointer.ScreenSize = screen;
        var mouse = Raylib.GetMousePosition();
        while (MouseButtonQueue.TryTake(out var change))
            input.SetPointer(engine.Pointer.ScreenToCanvas(change.Position), change.Down, change.Position);
        // After the queue the button is where its last change left it; this reports the pointer's newest place.
        var canvas = engine.Pointer.ScreenToCanvas(mouse);
        input.SetPointer(canvas, Raylib.IsMouseButtonDown(MouseButton.Left), mouse);
        input.AddScroll(Raylib.GetMouseWheelMove());

        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null;
             key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (key == KeyboardKey.F11) fullScreenAsked = true;
            foreach (var (raw, game) in KeyMap)
                if (raw == key) input.SetKey(game, true);
        }
        heldNow.Clear();
        foreach (var (raw, game) in KeyMap)
            if (Raylib.IsKeyDown(raw)) heldNow.Add(game);
        foreach (var game in GameKeys) input.SetKey(game, heldNow.Contains(game));

        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            input.AddText(char.ConvertFromUtf32(c));
    }

    /// <summary>Waits until <paramref name="time"/> (raylib's clock), polling and reading input meanwhile.</summary>
    public void WaitUntil(double time)
    {
        for (var left = time - Raylib.GetTime(); left > 0; left = time - Raylib.GetTime())
        {
            Raylib.WaitTime(Math.Min(left, PollInterval));
            Raylib.PollInputEvents();
            Read();
        }
    }
}
