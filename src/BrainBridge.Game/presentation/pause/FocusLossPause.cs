using BrainBridge.Engine.Core;

namespace BrainBridge.Presentation;

/// <summary>
/// Hands the window's focus changes to the pause. The pause panel sleeps on its hidden window until first shown,
/// so the listening is done from here, an object that is awake for the whole game scene.
/// </summary>
public sealed class FocusLossPause : Behaviour
{
    public GamePause gamePause = null!;

    protected override void Awake() =>
        Subscribe(() => Engine.Focus.Changed += gamePause.OnApplicationFocus,
            () => Engine.Focus.Changed -= gamePause.OnApplicationFocus);
}
