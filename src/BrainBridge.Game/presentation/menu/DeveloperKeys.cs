using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;

namespace BrainBridge.Presentation;

/// <summary>The developer's keys, present only when the developer tools are switched on: F2 opens the level panel.</summary>
public sealed class DeveloperKeys : Behaviour
{
    public TestPanelUI testPanel = null!;

    protected override void Update()
    {
        if (Engine.Input.GetKeyDown(Key.F2)) testPanel.ChangeTestPanelView();
    }
}
