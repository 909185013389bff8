using BrainBridge.Engine.Core;
using BrainBridge.Presentation;

namespace BrainBridge.Scenes;

/// <summary>The keyboard's focus frame, drawn over the windows so it shows on whatever screen is on top.</summary>
public static class KeyboardFocusBuilder
{
    public static void Build(GameEngine engine, KeyboardButtons keyboard)
    {
        var canvas = Ui.Canvas(engine, "KeyboardFocusCanvas", FlowBuilder.CanvasSortingOrder + 2);
        var frame = Ui.Panel(canvas.Transform, "FocusFrame", Theme.Accent.WithAlpha(0.4f), Theme.ButtonRadius + 8f);
        frame.RaycastTarget = false;
        frame.SceneObject.SetActive(false);
        var focus = keyboard.SceneObject.AddComponent<KeyboardFocus>();
        focus.frame = frame.RectTransform;
        keyboard.focus = focus;
    }
}
