using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>
/// Visits every active graphic in draw order: canvases by sorting order, then depth-first through each canvas's
/// hierarchy, parents before children and earlier siblings before later ones, so later means on top. Drawing and
/// tap testing share it, which keeps what the player sees and what the player can tap the same.
/// </summary>
internal static class UiWalker
{
    public static void Walk(List<Canvas> sortedCanvases, IUiVisitor visitor)
    {
        for (var i = 0; i < sortedCanvases.Count; i++)
        {
            var canvas = sortedCanvases[i];
            if (!canvas.IsActiveAndEnabled || IsNested(canvas)) continue;
            var frame = UiFrame.Root(canvas.Size);
            WalkNode(canvas.SceneObject, frame, canvas, 1f, true, false, default, visitor);
        }
    }

    private static bool IsNested(Canvas canvas)
    {
        for (var t = canvas.Transform.Parent; t is not null; t = t.Parent)
            if (UiComponents.Get<Canvas>(t.SceneObject) is not null) return true;
        return false;
    }

    private static void WalkNode(SceneObject node, in UiFrame frame, Canvas canvas, float alpha, bool blocks,
        bool hasClip, UiRect clip, IUiVisitor visitor)
    {
        var components = node.Components;
        var masks = false;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            if (c is CanvasGroup group)
            {
                alpha *= group.Alpha;
                blocks &= group.BlocksRaycasts;
            }
            else if (c is RectMask)
            {
                masks = true;
            }
        }
        var rect = frame.CanvasRect;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                visitor.Visit(new UiVisit(graphic, canvas, rect, frame.Scale, alpha, blocks, hasClip, clip));
        if (masks)
        {
            clip = hasClip ? clip.Intersect(rect) : rect;
            hasClip = true;
        }
        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (!child.ActiveSelf) continue;
            var childFrame = frame.Child(UiComponents.Get<RectTransform>(child), child.Transform);
            WalkNode(child, childFrame, canvas, alpha, blocks, hasClip, clip, visitor);
        }
    }
}
