using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Engine.Tests.UI;

/// <summary>
/// A test engine with one canvas, helpers to build boxes and buttons, and pointer moves between frames.
/// </summary>
internal sealed class UiScreen
{
    public UiScreen(GameEngine? engine = null)
    {
        Engine = engine ?? TestEngine.Create();
        Canvas = NewCanvas("canvas", 0);
    }

    public GameEngine Engine { get; }

    public Canvas Canvas { get; }

    public Transform Root => Canvas.Transform;

    public Canvas NewCanvas(string name, int sortingOrder)
    {
        var canvas = new SceneObject(Engine, name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An image whose top-left corner and size are given in its parent's pixels.</summary>
    public Image Box(string name, Transform parent, float x, float y, float width, float height)
    {
        var rect = RectTransform.Create(Engine, name, parent);
        rect.Place(Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        return rect.SceneObject.AddComponent<Image>();
    }

    public Button Button(string name, Transform parent, float x, float y, float width, float height, List<string> log)
    {
        var button = Box(name, parent, x, y, width, height).SceneObject.AddComponent<Button>();
        button.OnClick += () => log.Add(name);
        return button;
    }

    public void Press(float x, float y)
    {
        Engine.Input.SetPointer(new Vector2(x, y), true);
        Engine.Step(0.02f);
    }

    public void Release(float x, float y)
    {
        Engine.Input.SetPointer(new Vector2(x, y), false);
        Engine.Step(0.02f);
    }

    public void Move(float x, float y, bool held = false)
    {
        Engine.Input.SetPointer(new Vector2(x, y), held);
        Engine.Step(0.02f);
    }

    /// <summary>Down and up between two frames, as a quick tap arrives from the host.</summary>
    public void Tap(float x, float y)
    {
        Engine.Input.SetPointer(new Vector2(x, y), true);
        Engine.Input.SetPointer(new Vector2(x, y), false);
        Engine.Step(0.02f);
    }

    public List<UiDrawItem> DrawList()
    {
        var items = new List<UiDrawItem>();
        UiDrawList.Build(Engine, items);
        return items;
    }
}
