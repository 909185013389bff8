using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Platform;

/// <summary>
/// Whether the game's window has the keyboard, as its host reports it between frames. The first report only says
/// where focus starts, so a window that never had it (as under a virtual display) has lost nothing; every later
/// change is raised once, with the engine current, and a listener that throws is reported as component code is.
/// </summary>
public sealed class ApplicationFocus
{
    private readonly GameEngine engine;
    private bool reported;

    internal ApplicationFocus(GameEngine engine) => this.engine = engine;

    /// <summary>True until the host says otherwise: a game without a window counts as focused.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Raised when the window gains (true) or loses (false) the keyboard after the first report.</summary>
    public event Action<bool>? Changed;

    public void Report(bool focused)
    {
        if (reported && focused == HasFocus) return;
        var first = !reported;
        reported = true;
        HasFocus = focused;
        if (first || Changed is not { } changed) return;
        using var _ = engine.MakeCurrent();
        foreach (var listener in changed.GetInvocationList())
            engine.Guard(() => ((Action<bool>)listener)(focused), "focus change");
    }
}
