/*
 * Drives sliding UI panels on a small test engine, stepping time by hand and comparing anchored
 * positions. Rect builds the canvas, markers and panels, and each test wires its component before
 * the first engine step, then opens or closes the panel and steps past the slide time. The engine
 * belongs to the test instance and goes with Dispose.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;
using BrainBridge.Game.Tests.Core.Framework;
using BrainBridge.Presentation;

namespace BrainBridge.Game.Tests.Presentation.Animation;

public sealed class SlidingPanelTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();

    public void Dispose() => test.Dispose();

    private RectTransform Rect(string name, Vector2 at, Transform? parent = null)
    {
        var rect = RectTransform.Create(test.Engine, name, parent);
        rect.AnchoredPosition = at;
        return rect;
    }

    /// <summary>
    /// The marker gives the open place (0, -300), and the panel's own starting place (0, 400) is
    /// the closed one.
    /// </summary>
    [Fact]
    public void A_drawer_opens_to_its_marker_and_a_quick_close_wins_over_the_opening()
    {
        var canvas = Rect("Canvas", Vector2.Zero);
        var marker = Rect("OpenPoint", new Vector2(0f, -300f), canvas.Transform);
        var panel = Rect("Settings", new Vector2(0f, 400f), canvas.Transform);
        var drawer = panel.SceneObject.AddComponent<SlideToPointUIPanelComponent>();
        drawer.targetPoint = marker;
        drawer.openSpeed = 0.4f;
        drawer.closeSpeed = 0.1f;
        test.Engine.Step(0.02f);

        drawer.OpenPanel();
        test.StepSeconds(0.5f);
        Assert.True(drawer.isOpened);
        Assert.Equal(new Vector2(0f, -300f), panel.AnchoredPosition);

        // Three orders overlap here: the close lasts 0.1 s but is cut off after 0.04 s by an
        // opening, and that is cut off 0.04 s later by SwitchState. SwitchState must treat the
        // half-open drawer as open, and the half second that follows must leave no older slide
        // still pulling at the panel.
        drawer.ClosePanel();
        test.StepSeconds(0.04f);
        drawer.OpenPanel();
        test.StepSeconds(0.04f);
        drawer.SwitchState();
        test.StepSeconds(0.5f);
        Assert.False(drawer.isOpened);
        Assert.Equal(new Vector2(0f, 400f), panel.AnchoredPosition);
    }

    [Fact]
    public void The_settings_drawer_button_opens_a_closed_drawer_and_closes_an_open_one()
    {
        var canvas = Rect("Canvas", Vector2.Zero);
        var marker = Rect("OpenPoint", new Vector2(0f, -300f), canvas.Transform);
        var panel = Rect("Settings", new Vector2(0f, 400f), canvas.Transform);
        var drawer = panel.SceneObject.AddComponent<SlideToPointUIPanelComponent>();
        drawer.targetPoint = marker;
        var button = Rect("SettingsBtn", Vector2.Zero, canvas.Transform).SceneObject.AddComponent<Button>();
        var view = canvas.SceneObject.AddComponent<SettingPanelView>();
        view.settingsBtn = button;
        view.slidePanel = drawer;
        test.Engine.Step(0.02f);

        button.Press();
        test.StepSeconds(1f);
        Assert.True(drawer.isOpened);
        button.Press();
        test.StepSeconds(1f);
        Assert.False(drawer.isOpened);
        Assert.Equal(new Vector2(0f, 400f), panel.AnchoredPosition);
    }

    /// <summary>
    /// Each flag mirrors one axis of the authored place (300, 200): horizontal alone gives (-300,
    /// 200), both give (-300, -200). With neither flag the closed and open places are the same.
    /// </summary>
    [Theory]
    [InlineData(false, false, 300f, 200f)]
    [InlineData(true, false, -300f, 200f)]
    [InlineData(true, true, -300f, -200f)]
    public void A_slide_out_panel_starts_closed_at_its_mirrored_place(bool horizontal, bool vertical, float x,
        float y)
    {
        var panel = Rect("Side", new Vector2(300f, 200f));
        var slide = panel.SceneObject.AddComponent<SlideOutUIPanelComponent>();
        slide.horizontalSide = horizontal;
        slide.verticalSide = vertical;
        test.Engine.Step(0.02f);
        Assert.Equal(new Vector2(x, y), panel.AnchoredPosition);

        slide.OpenPanel();
        // openSpeed is a duration in seconds, so the extra 0.05 s carries the slide past its end.
        test.StepSeconds(slide.openSpeed + 0.05f);
        Assert.Equal(new Vector2(300f, 200f), panel.AnchoredPosition);
    }
}
