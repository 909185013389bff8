using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Race;

/// <summary>
/// Tints a group of renderers with one colour through their own overrides, so shared materials of the other
/// flags and looks keep their colour.
/// </summary>
public sealed class MaterialColorChanger : Behaviour
{
    public Color materialColor = Color.White;
    public Renderer[]? render;

    public void ChangeColor()
    {
        if (render is null) return;
        foreach (var renderer in render)
            if (renderer is not null && !renderer.IsDestroyed) renderer.ColorOverride = materialColor;
    }

    public Color GetMaterialColor() => materialColor;

    public void SetMaterialColor(Color color)
    {
        materialColor = color;
        ChangeColor();
    }

    protected override void Start() => ChangeColor();
}
