using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Race;

/// <summary>Keeps a second label (a shadow or outline copy) showing the text of the first.</summary>
public sealed class TextDubler : Behaviour
{
    public TextLabel3D? targetTxt;
    public TextLabel3D? currentTxt;

    protected override void Update()
    {
        if (targetTxt is null || currentTxt is null) return;
        currentTxt.Text = targetTxt.Text;
    }
}
