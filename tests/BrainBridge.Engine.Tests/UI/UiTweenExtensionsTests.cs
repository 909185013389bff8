/*
 * Starts tweens on colour, alpha, fill, position and size together, kills one of them midway, and
 * checks that the others still reach their targets.
 */
using System.Numerics;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;

namespace BrainBridge.Engine.Tests.UI;

public class UiTweenExtensionsTests
{
    [Fact]
    public void InterfaceTweensReachTheirValuesAndStopWithTheirElement()
    {
        var screen = new UiScreen();
        var flash = screen.Box("flash", screen.Root, 0f, 0f, 100f, 100f);
        var bar = screen.Box("bar", screen.Root, 0f, 0f, 100f, 100f);
        var group = bar.SceneObject.AddComponent<CanvasGroup>();
        var panel = RectTransform.Create(screen.Engine, "panel", screen.Root);
        var target = RectTransform.Create(screen.Engine, "marker", screen.Root).Center(new(10f, 10f), new(200f, 300f));

        flash.TweenColor(new Color(0f, 0f, 1f, 1f), 0.5f);
        // Runs beside the colour tween, whose target has alpha 1; the expected final alpha of 0
        // shows that this one decides it.
        flash.TweenAlpha(0f, 0.5f);
        bar.TweenFill(0.25f, 0.5f);
        group.TweenAlpha(0.5f, 0.5f);
        panel.TweenCanvasPosition(target.CanvasPosition, 0.5f);
        panel.TweenSizeDelta(new Vector2(300f, 40f), 0.5f);
        screen.Engine.StepSeconds(0.2f);
        // Kills by target: the group's fade stops, while the fill tween on the same object's image
        // runs on to 0.25.
        screen.Engine.Tweens.Kill(group);
        var stoppedAt = group.Alpha;
        // With the first 0.2 this makes 0.8 seconds, well past the tweens' 0.5.
        screen.Engine.StepSeconds(0.6f);

        Assert.Equal(new Color(0f, 0f, 1f, 0f), flash.Color);
        Assert.Equal(0.25f, bar.FillAmount);
        Assert.Equal(stoppedAt, group.Alpha);
        Assert.InRange(stoppedAt, 0.5f, 0.99f);
        // The panel ends at the marker's offset because both are positioned from the centre of the
        // same parent.
        Assert.Equal(new Vector2(200f, 300f), panel.AnchoredPosition);
        Assert.Equal(new Vector2(300f, 40f), panel.SizeDelta);
    }
}
