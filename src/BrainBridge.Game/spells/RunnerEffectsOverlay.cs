using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;

namespace BrainBridge.Spells;

/// <summary>
/// The interface layer that carries every runner's spell icons: each runner's row sits over its head as the
/// camera sees it, and is hidden while the runner is out of view.
/// </summary>
public sealed class RunnerEffectsOverlay : Behaviour
{
    private readonly List<(Transform Runner, RectTransform Row)> rows = new();

    public Canvas canvas = null!;

    /// <summary>Height of the icon row over a runner's origin, in world units.</summary>
    public float iconHeight = 2.7f;

    /// <summary>A row keeps this far from the screen's sides, so a runner at the edge keeps its icons whole.</summary>
    public float edgeMargin = 56f;

    public RectTransform CreateContainer(Transform runner)
    {
        var row = RectTransform.Create(Engine, "Effects_" + runner.SceneObject.Name, canvas.Transform);
        row.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero);
        rows.Add((runner, row));
        Place(runner, row);
        return row;
    }

    protected override void LateUpdate()
    {
        for (var i = rows.Count - 1; i >= 0; i--)
        {
            var (runner, row) = rows[i];
            if (row.SceneObject.IsDestroyed || runner.SceneObject.IsDestroyed)
            {
                rows.RemoveAt(i);
                continue;
            }
            Place(runner, row);
        }
    }

    private void Place(Transform runner, RectTransform row)
    {
        var camera = Camera.Main(Engine);
        var screen = camera?.WorldToScreenPoint(runner.Position + new Vector3(0f, iconHeight, 0f)) ?? Vector3.Zero;
        var visible = camera is not null && screen.Z > 0f;
        if (row.SceneObject.ActiveSelf != visible) row.SceneObject.SetActive(visible);
        if (!visible) return;
        var point = new Vector2(screen.X, screen.Y) / canvas.ScaleFactor;
        var width = canvas.Size.X;
        if (width > 2f * edgeMargin) point.X = Math.Clamp(point.X, edgeMargin, width - edgeMargin);
        row.AnchoredPosition = point;
    }
}
