using BrainBridge.Engine.Core;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Watches the window's frame loop without being part of it: the benchmark's probe, the screenshots, the frame
/// limit and the developer drivers' watches. Each frame the window calls every observer once a phase, in this
/// order; an observer says when it has seen enough, and the window closes after that frame.
/// </summary>
public interface IFrameObserver
{
    /// <summary>Before the frame's input and step.</summary>
    void FrameStarting() { }

    /// <summary>The engine has run the frame; nothing is drawn yet.</summary>
    void EngineStepped(GameEngine engine) { }

    void SceneDrawn() { }

    /// <summary>The interface is drawn over the scene; the frame is not yet on screen.</summary>
    void InterfaceDrawn() { }

    /// <summary>The frame is on screen and the input that came meanwhile is read.</summary>
    void FramePresented(GameEngine engine, FrameFigures figures) { }

    /// <summary>Asked after every presented frame: true makes it the window's last.</summary>
    bool IsFinished(GameEngine engine) => false;

    /// <summary>The frame just presented is the last one; the window closes next.</summary>
    void LastFramePresented(GameEngine engine) { }
}
