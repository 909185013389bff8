/*
 * Drives simulated pointer input through a UiScreen and checks which element reacts to it. The
 * screen's helpers set the pointer and then step one frame, so assertions see the state after the
 * pointer system has run. Buttons append their names to a click list that is compared with the
 * expected order, while hover order is collected by PointerRecorder. Tap puts down and up into one
 * frame; Press, Move and Release spread a gesture over several.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.UI;

namespace BrainBridge.Engine.Tests.UI;

public class PointerEventSystemTests
{
    [Fact]
    public void TheTopmostElementTakesTheTapLaterSiblingsAndHigherCanvasesBeingOnTop()
    {
        var screen = new UiScreen();
        var clicks = new List<string>();
        screen.Button("under", screen.Root, 0f, 0f, 400f, 400f, clicks);
        screen.Button("over", screen.Root, 200f, 200f, 400f, 400f, clicks);
        var popup = screen.NewCanvas("popup", 5);
        screen.Button("popup", popup.Transform, 500f, 500f, 200f, 200f, clicks);
        screen.NewCanvas("behind", -1);

        // The first point lies in "under" alone. At 300 both buttons overlap and the later sibling
        // wins, at 550 the popup wins over "over" through its sorting order of 5, and 900 hits
        // nothing.
        screen.Tap(100f, 100f);
        screen.Tap(300f, 300f);
        screen.Tap(550f, 550f);
        screen.Tap(900f, 900f);

        Assert.Equal(new[] { "under", "over", "popup" }, clicks);
    }

    [Fact]
    public void AnOverlayThatTakesTapsShieldsTheButtonItCovers()
    {
        var screen = new UiScreen();
        var clicks = new List<string>();
        var button = screen.Button("answer", screen.Root, 0f, 0f, 400f, 200f, clicks);
        var childMark = screen.Box("blocked", button.Transform, 0f, 0f, 400f, 200f);
        // The mark is a child of the button, so without the shield a tap on it would bubble up and
        // click the button.
        childMark.SceneObject.AddComponent<TapShield>();
        childMark.SceneObject.SetActive(false);

        screen.Tap(100f, 100f);
        childMark.SceneObject.SetActive(true);
        Assert.False(button.IsReachable());
        screen.Tap(100f, 100f);
        childMark.SceneObject.SetActive(false);
        // The cover has no handler; being a later sibling and a raycast target is enough to block
        // the button.
        var siblingCover = screen.Box("cover", screen.Root, 0f, 0f, 1080f, 1920f);
        Assert.False(button.IsReachable());
        screen.Tap(100f, 100f);
        siblingCover.RaycastTarget = false;
        Assert.True(button.IsReachable());
        screen.Tap(100f, 100f);

        Assert.Equal(new[] { "answer", "answer" }, clicks);
    }

    [Fact]
    public void CanvasGroupsLetTapsThroughOrSwitchTheirButtonsOff()
    {
        var screen = new UiScreen();
        var clicks = new List<string>();
        screen.Button("menu", screen.Root, 0f, 0f, 400f, 400f, clicks);
        var window = screen.Box("window", screen.Root, 0f, 0f, 1080f, 1920f);
        var group = window.SceneObject.AddComponent<CanvasGroup>();
        var close = screen.Button("close", window.Transform, 0f, 0f, 200f, 200f, clicks);

        screen.Tap(100f, 100f);
        // A non-interactable group still blocks: the disabled button swallows the next tap and the
        // menu beneath gets no click.
        group.Interactable = false;
        screen.Tap(100f, 100f);
        Assert.Equal(SelectionState.Disabled, close.State);
        group.Alpha = 0f;
        // Once the group stops blocking raycasts, the tap passes through the window to the menu,
        // which is also why the pointer still counts as over the UI.
        group.BlocksRaycasts = false;
        screen.Tap(100f, 100f);
        Assert.Equal(new[] { "close", "menu" }, clicks);
        Assert.True(screen.Engine.Pointer.IsPointerOverUI());

        window.SceneObject.SetActive(false);
        screen.Move(700f, 1500f);
        Assert.False(screen.Engine.Pointer.IsPointerOverUI());
        Assert.Null(screen.Engine.Pointer.HoveredObject);
    }

    [Fact]
    public void AClickNeedsThePressAndTheReleaseOnTheSameElement()
    {
        var screen = new UiScreen();
        var clicks = new List<string>();
        var a = screen.Button("a", screen.Root, 0f, 0f, 100f, 100f, clicks);
        screen.Button("b", screen.Root, 200f, 0f, 100f, 100f, clicks);
        var label = new SceneObject(screen.Engine, "label", a.Transform).AddComponent<Text>();
        // As a raycast target the label takes the hits in front of its button, so the presses
        // below must count for the parent.
        label.RaycastTarget = true;

        screen.Press(50f, 50f);
        Assert.True(a.IsPressed);
        screen.Move(250f, 50f, held: true);
        screen.Release(250f, 50f);
        Assert.False(a.IsPressed);
        // The reverse case: a press on empty space that is released over the button must not click
        // either.
        screen.Press(500f, 50f);
        screen.Release(50f, 50f);
        Assert.Empty(clicks);

        screen.Press(50f, 50f);
        screen.Move(60f, 60f, held: true);
        screen.Release(60f, 60f);
        Assert.Equal(new[] { "a" }, clicks);
    }

    [Fact]
    public void EnterAndExitFollowTheHoveredElementAndItsParents()
    {
        var screen = new UiScreen();
        var journal = new List<string>();
        var panel = screen.Box("panel", screen.Root, 0f, 0f, 600f, 600f);
        var left = screen.Box("left", panel.Transform, 0f, 0f, 200f, 200f);
        var right = screen.Box("right", panel.Transform, 300f, 0f, 200f, 200f);
        foreach (var image in new[] { panel, left, right })
            image.SceneObject.AddComponent<PointerRecorder>().Journal = journal;
        var button = left.SceneObject.AddComponent<Button>();

        screen.Move(50f, 50f);
        Assert.True(button.IsHovered);
        Assert.Equal(SelectionState.Highlighted, button.State);
        // This move stays inside "left" and records nothing. The next crosses to "right" within
        // the same panel, so the panel gets neither an exit nor a second enter.
        screen.Move(60f, 60f);
        screen.Move(350f, 50f);
        Assert.False(button.IsHovered);
        screen.Move(900f, 900f);

        Assert.Equal(new[] { "left.Enter", "panel.Enter", "left.Exit", "right.Enter", "right.Exit", "panel.Exit" },
            journal);
    }

    [Fact]
    public void EventsBubbleToTheNearestHandlerAndAFaultyHandlerIsReportedWithoutStoppingTheOthers()
    {
        var log = new MemoryLogSink();
        var engine = new GameEngine(new EngineOptions { Seed = 1, LogSinks = new ILogSink[] { log } });
        var screen = new UiScreen(engine);
        var clicks = new List<string>();
        var row = screen.Box("row", screen.Root, 0f, 0f, 600f, 200f);
        screen.Box("icon", row.Transform, 10f, 10f, 50f, 50f);
        var button = row.SceneObject.AddComponent<Button>();
        // Subscribed first on purpose: the second listener can run only if the exception does not
        // end the event.
        button.OnClick += () => throw new InvalidOperationException("boom");
        button.OnClick += () => clicks.Add("second listener");

        // The point lies on the icon, which has no handler, so the tap has to climb to the button
        // on the row.
        screen.Tap(20f, 20f);

        Assert.Equal(new[] { "second listener" }, clicks);
        Assert.Single(engine.Errors);
        Assert.True(log.Contains("boom"));
    }

    [Fact]
    public void DraggingAListScrollsItAndDoesNotClickTheButtonItStartedOn()
    {
        var screen = new UiScreen();
        var clicks = new List<string>();
        var viewport = screen.Box("viewport", screen.Root, 0f, 0f, 500f, 1000f);
        var scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create(screen.Engine, "content", viewport.Transform);
        content.SizeDelta = new(500f, 100f);
        content.SceneObject.AddComponent<VerticalLayoutGroup>().ResizeToContent = true;
        for (var i = 0; i < 10; i++)
        {
            var item = screen.Button($"item{i}", content.Transform, 0f, 0f, 500f, 300f, clicks);
            // The shield stops taps at the item, yet a drag that starts there must still reach the
            // ScrollRect above it.
            item.SceneObject.AddComponent<TapShield>();
        }
        scroll.Content = content;
        // The frame lets the layout group size the content: 10 rows of 300 make 3000, less the
        // viewport's 1000 leaves 2000 to scroll.
        screen.Move(0f, 0f);

        Assert.Equal(2000f, scroll.MaxScroll);
        // Dragging up from 800 to 500 scrolls by 300; the press and the release must not click an
        // item.
        screen.Press(250f, 800f);
        screen.Move(250f, 700f, held: true);
        screen.Move(250f, 500f, held: true);
        screen.Release(250f, 500f);
        Assert.Equal(300f, scroll.ScrollPosition, 3);
        Assert.Empty(clicks);
        // The viewport ends at Y 1000, so the rows that continue below it must not be clickable
        // there.
        screen.Tap(250f, 1100f);
        Assert.Empty(clicks);

        // With 300 scrolled away, Y 100 shows content position 400, inside the second item's span
        // of 300 to 600.
        screen.Tap(250f, 100f);
        Assert.Equal(new[] { "item1" }, clicks);

        // The oversized step is clamped to MaxScroll; the content moves up as the list scrolls
        // down, hence its negative Y.
        screen.Engine.Input.AddScroll(-100f);
        screen.Move(250f, 100f);
        Assert.Equal(2000f, scroll.ScrollPosition);
        Assert.Equal(-2000f, content.AnchoredPosition.Y);
    }
}
