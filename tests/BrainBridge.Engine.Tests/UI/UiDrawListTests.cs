/*
 * Checks the flat list of draw items that UiDrawList.Build produces from the canvases of an
 * engine. The tests build a small element tree on a UiScreen, build the list, and compare the
 * order, colours, geometry and clipping of its items. Items are often read by index, so those
 * assertions depend on parents coming before their children and siblings following creation order.
 * The last test calls Build on one reused list to measure allocations.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;

namespace BrainBridge.Engine.Tests.UI;

public class UiDrawListTests
{
    [Fact]
    public void ItemsComeInDrawOrderAndLeaveOutWhatIsHidden()
    {
        var screen = new UiScreen();
        // Created before the other elements but expected last, since sorting order 2 puts this
        // canvas after the main one.
        var popup = screen.NewCanvas("popup", 2);
        screen.Box("popup panel", popup.Transform, 0f, 0f, 100f, 100f);
        var back = screen.Box("back", screen.Root, 0f, 0f, 100f, 100f);
        screen.Box("back child", back.Transform, 0f, 0f, 10f, 10f);
        var label = new SceneObject(screen.Engine, "label", back.Transform).AddComponent<Text>();
        label.Value = "Играть";
        screen.Box("front", screen.Root, 0f, 0f, 100f, 100f);
        // From here on come four ways to be left out: a disabled component, an inactive object, a
        // fully transparent colour and a text without a value.
        screen.Box("disabled", screen.Root, 0f, 0f, 100f, 100f).Enabled = false;
        screen.Box("inactive", screen.Root, 0f, 0f, 100f, 100f).SceneObject.SetActive(false);
        screen.Box("transparent", screen.Root, 0f, 0f, 100f, 100f).Color = Color.Clear;
        new SceneObject(screen.Engine, "empty text", screen.Root).AddComponent<Text>();

        var items = screen.DrawList();

        Assert.Equal(new[] { "back", "back child", "label", "front", "popup panel" }, items.Select(i => i.Source.Name));
        var text = items.Single(i => i.Kind == UiDrawKind.Text);
        Assert.Equal("Играть", text.Text);
        // The label was given no place of its own and fills its 100 x 100 parent.
        Assert.Equal(new UiRect(0f, 0f, 100f, 100f), text.Rect);
    }

    [Fact]
    public void ColoursCarryEveryGroupAlphaAboveAndTheButtonTint()
    {
        var screen = new UiScreen();
        var window = screen.Box("window", screen.Root, 0f, 0f, 500f, 500f);
        window.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = screen.Box("inner", window.Transform, 0f, 0f, 200f, 200f);
        inner.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        inner.Color = new Color(1f, 0f, 0f, 0.8f);
        var button = inner.SceneObject.AddComponent<Button>();
        // The tint halves red, green and blue but leaves alpha at 1, so alpha in the results comes
        // from the groups and the element's own colour.
        button.Colors = SelectableColors.Default with { Pressed = new Color(0.5f, 0.5f, 0.5f) };
        var label = new SceneObject(screen.Engine, "label", inner.Transform).AddComponent<Text>();
        label.Value = "OK";
        label.OutlineWidth = 4f;
        label.OutlineColor = Color.White;

        // The press must come before the list is built, because the pressed tint applies while the
        // button is held.
        screen.Press(10f, 10f);
        var items = screen.DrawList();

        Assert.Equal(0.5f, items[0].Color.A, 4);
        // Alpha is 0.5 * 0.5 from the two groups times the image's own 0.8, and red is 1 * 0.5
        // from the tint.
        Assert.Equal(new Color(0.5f, 0f, 0f, 0.2f), items[1].Color);
        // The label takes both group alphas, 0.25, but not its parent image's 0.8; its outline is
        // faded in the same way.
        Assert.Equal(0.25f, items[2].Color.A, 4);
        Assert.Equal(0.25f, items[2].OutlineColor.A, 4);
    }

    [Fact]
    public void FillSettingsScaleAndClippingReachTheHost()
    {
        var screen = new UiScreen();
        // Half the reference size in both directions makes the canvas scale 0.5. Item rectangles
        // stay in canvas units and carry that factor separately.
        screen.Engine.Pointer.ScreenSize = new Vector2(540f, 960f);
        var list = screen.Box("list", screen.Root, 100f, 100f, 400f, 400f);
        list.SceneObject.AddComponent<RectMask>();
        var bar = screen.Box("bar", list.Transform, 0f, 0f, 200f, 50f);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Radial360;
        bar.FillOrigin = FillOrigin.Top;
        bar.FillAmount = 0.25f;
        bar.CornerRadius = 10f;
        // The local scale doubles the rectangle from 200 x 50 to 400 x 100 and the corner radius
        // from 10 to 20.
        bar.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var plain = screen.Box("plain", list.Transform, 0f, 300f, 10f, 10f);
        // This image is not of the Filled type, so its 0.3 is ignored and the item reports a full
        // 1.
        plain.FillAmount = 0.3f;
        // Y 500 lies below the mask's height of 400, so the element is dropped rather than listed
        // with a clip.
        screen.Box("scrolled away", list.Transform, 0f, 500f, 10f, 10f);

        var items = screen.DrawList();

        Assert.Equal(new[] { "list", "bar", "plain" }, items.Select(i => i.Source.Name));
        var drawn = items[1];
        Assert.Equal(0.25f, drawn.FillAmount);
        Assert.Equal(FillMethod.Radial360, drawn.FillMethod);
        Assert.Equal(FillOrigin.Top, drawn.FillOrigin);
        Assert.Equal(ImageType.Filled, drawn.ImageType);
        Assert.Equal(new UiRect(100f, 100f, 400f, 100f), drawn.Rect);
        Assert.Equal(20f, drawn.CornerRadius);
        Assert.Equal(0.5f, drawn.ScaleFactor);
        Assert.True(drawn.HasClip);
        Assert.Equal(new UiRect(100f, 100f, 400f, 400f), drawn.ClipRect);
        // The mask clips what is inside it, not the image on its own object.
        Assert.False(items[0].HasClip);
        Assert.Equal(1f, items[2].FillAmount);
    }

    [Fact]
    public void PointerProcessingAndARebuiltDrawListAllocateNothingOnceWarm()
    {
        var screen = new UiScreen();
        var clicks = new List<string>();
        var panel = screen.Box("panel", screen.Root, 0f, 0f, 800f, 800f);
        panel.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.9f;
        panel.SceneObject.AddComponent<RectMask>();
        for (var i = 0; i < 5; i++) screen.Button($"b{i}", panel.Transform, 0f, i * 100f, 300f, 90f, clicks);
        new SceneObject(screen.Engine, "caption", panel.Transform).AddComponent<Text>().Value = "Лига";
        var items = new List<UiDrawItem>();
        screen.Move(50f, 150f);

        var pointer = screen.Engine.Pointer;
        // Warm-up rounds let buffers grow and first-time work finish, so that it does not count in
        // the measurement.
        for (var i = 0; i < 3; i++)
        {
            pointer.Process();
            UiDrawList.Build(screen.Engine, items);
        }
        // The counter covers the current thread alone, so tests running on other threads do not
        // disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            pointer.Process();
            UiDrawList.Build(screen.Engine, items);
        }

        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        // The panel, five buttons and the caption, which shows that the measured rounds did build
        // a full list.
        Assert.Equal(7, items.Count);
    }
}
