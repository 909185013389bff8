using System.Numerics;

namespace BrainBridge.Engine.Rendering;

/// <summary>One line of world-space text the host draws facing the camera, centred on its point.</summary>
public readonly struct LabelDrawItem
{
    public string Text { get; init; }

    public Vector3 Position { get; init; }

    /// <summary>Height of a line in world units.</summary>
    public float FontSize { get; init; }

    public Color Color { get; init; }

    public Color? OutlineColor { get; init; }

    /// <summary>Outline thickness as a fraction of the line height.</summary>
    public float OutlineWidth { get; init; }
}
