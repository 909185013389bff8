using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>The ⏸ in the race screen's corner: the pause for the mouse, shown wherever Esc would pause.</summary>
public sealed class PauseButtonView : Behaviour
{
    public GamePause gamePause = null!;
    public Button pauseBtn = null!;

    protected override void Start() =>
        Subscribe(() => pauseBtn.OnClick += gamePause.Pause, () => pauseBtn.OnClick -= gamePause.Pause);

    protected override void LateUpdate()
    {
        var shown = gamePause.CanPause;
        if (pauseBtn.SceneObject.ActiveSelf != shown) pauseBtn.SceneObject.SetActive(shown);
    }
}
