/*
 * Switches on a list of scene objects when the linked finish raises its event, which happens for
 * the first runner to enter that zone.
 */
using BrainBridge.Engine.Core;

namespace BrainBridge.Race;

/// <summary>Shows a finish's celebration the first time a runner reaches it.</summary>
public sealed class FinishObjectActivator : Behaviour
{
    public Finish finish = null!;
    public SceneObject[] activateObjects = Array.Empty<SceneObject>();

    protected override void Start() =>
        Subscribe(() => finish.FinishActivatedAction += FinishActivatedActionHandler,
            () => finish.FinishActivatedAction -= FinishActivatedActionHandler);

    public void FinishActivatedActionHandler()
    {
        // Targets already destroyed are skipped; nothing here switches them off again.
        foreach (var target in activateObjects)
            if (!target.IsDestroyed) target.SetActive(true);
    }
}
