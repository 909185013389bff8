using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Flow;

/// <summary>Shows the celebration objects (confetti, sparkles) when the pre-win moment begins.</summary>
public sealed class WinObjectActivator : Behaviour
{
    [Inject] private GameWinController gameWinController = null!;

    public SceneObject[] objects = Array.Empty<SceneObject>();

    protected override void Start()
    {
        Subscribe(() => gameWinController.OnPreWinState += ShowObjects,
            () => gameWinController.OnPreWinState -= ShowObjects);
    }

    public void ShowObjects()
    {
        foreach (var obj in objects)
        {
            // Re-showing restarts a celebration that is still up from the previous win.
            obj.SetActive(false);
            obj.SetActive(true);
        }
    }
}
