/*
 * Checks the components that animate an element when it is shown, chiefly that being hidden, even
 * half-way, leaves nothing running and that the next showing starts afresh. Objects are set up
 * while inactive and then activated, since activation starts the animation. Build hides the
 * differences between three variants behind one number from 0 to 1, so a single test can cover
 * them; the others build their objects directly. Time moves only when a test steps the engine.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;
using BrainBridge.Game.Tests.Core.Framework;
using BrainBridge.Presentation;

namespace BrainBridge.Game.Tests.Presentation.Animation;

public sealed class AppearAnimationTests : IDisposable
{
    /// <summary>
    /// A full showing takes these two together, 0.7 seconds. The tests wait 0.1 longer so that the
    /// last frame is surely past the end.
    /// </summary>
    private const float Delay = 0.2f;
    private const float AnimTime = 0.5f;

    /// <summary>
    /// xUnit creates the class anew for each test and disposes it afterwards, so no tween or object
    /// carries over between tests.
    /// </summary>
    private readonly FrameworkTestEngine test = new();

    public void Dispose() => test.Dispose();

    /// <summary>A shown panel under test and a way to read how far it has appeared (0 hidden, 1 fully shown).</summary>
    private (SceneObject Panel, Func<float> Shown) Build(string variant)
    {
        var panel = new SceneObject(test.Engine, "Panel");
        // Inactive while it is configured; otherwise the animation could start with the default
        // delay and length instead of the values set below.
        panel.SetActive(false);
        switch (variant)
        {
            case "scale":
                var scale = panel.AddComponent<UIAnimScale>();
                scale.delayToStartAnim = Delay;
                scale.animTime = AnimTime;
                // Linear easing puts the scale near 0.5 at half time, which makes the half-way
                // check predictable.
                scale.animEndEase = Ease.Linear;
                panel.SetActive(true);
                return (panel, () => panel.Transform.LocalScale.X);
            case "vector":
                var vector = panel.AddComponent<UIAnimScaleVector>();
                vector.delayToStartAnim = Delay;
                vector.animTime = AnimTime;
                vector.animEndEase = Ease.Linear;
                panel.SetActive(true);
                return (panel, () => panel.Transform.LocalScale.Y);
            // Taken by "alpha", and by any other name as well. Progress is read from the group's
            // opacity here and not from the scale.
            default:
                RectTransform.Of(panel);
                var group = panel.AddComponent<CanvasGroup>();
                var alpha = panel.AddComponent<UIAnimCanvasGroupAlpha>();
                alpha.delayToStartAnim = Delay;
                alpha.animTime = AnimTime;
                alpha.enableAlpha = 0f;
                alpha.startAlpha = 0f;
                alpha.endAlpha = 1f;
                panel.SetActive(true);
                return (panel, () => group.Alpha);
        }
    }

    [Theory]
    [InlineData("scale")]
    [InlineData("vector")]
    [InlineData("alpha")]
    public void Every_showing_replays_from_the_hidden_pose_and_hiding_midway_stops_it(string variant)
    {
        var (panel, shown) = Build(variant);
        // Read before any step: the hidden pose must be set on activation itself, or the finished
        // panel would show during the delay.
        Assert.Equal(0f, shown());
        test.StepSeconds(Delay + AnimTime + 0.1f);
        Assert.Equal(1f, shown(), 3);

        panel.SetActive(false);
        panel.SetActive(true);
        Assert.Equal(0f, shown());
        // The delay plus 0.25 seconds is half-way through. The wide range allows for frame steps
        // and for the alpha variant, whose easing is not set here.
        test.StepSeconds(Delay + AnimTime / 2f);
        var midway = shown();
        Assert.InRange(midway, 0.2f, 0.8f);

        // Hidden half-way: it is left hidden, and the old tween does not carry on while it is away.
        panel.SetActive(false);
        Assert.Equal(0f, shown());
        test.StepSeconds(AnimTime);
        Assert.Equal(0f, shown());

        // A run that was cut off must not keep the next one from finishing.
        panel.SetActive(true);
        test.StepSeconds(Delay + AnimTime + 0.1f);
        Assert.Equal(1f, shown(), 3);
    }

    [Fact]
    public void Hiding_before_the_start_delay_cancels_the_pending_start()
    {
        var (panel, shown) = Build("scale");
        // 0.1 of the 0.2 seconds have passed when the panel is hidden, so the start is still
        // pending. The long wait afterwards would let it fire if hiding did not cancel it.
        test.StepSeconds(Delay / 2f);
        panel.SetActive(false);
        test.StepSeconds(Delay + AnimTime);

        Assert.Equal(0f, shown());
        // The pending call is looked up by its method name as text, so renaming that method
        // without changing this string would make the check pass for nothing.
        Assert.False(panel.GetComponent<UIAnimScale>()!.IsInvoking("Launch"));
    }

    [Fact]
    public void Active_status_variant_switches_between_zero_and_its_own_scale()
    {
        var panel = new SceneObject(test.Engine, "Badge");
        panel.SetActive(false);
        // Its own scale is set before the component is added and must come back unchanged. The
        // exact comparison just after the delay also shows a switch, not a gradual change.
        panel.Transform.LocalScale = new Vector3(2f);
        var anim = panel.AddComponent<UIAnimObjectActiveStatus>();
        anim.delayToStartAnim = Delay;
        panel.SetActive(true);

        Assert.Equal(Vector3.Zero, panel.Transform.LocalScale);
        test.StepSeconds(Delay + 0.05f);
        Assert.Equal(new Vector3(2f), panel.Transform.LocalScale);
    }

    [Fact]
    public void A_pulsing_element_returns_to_its_own_scale_when_shown_again()
    {
        var button = new SceneObject(test.Engine, "Play");
        button.SetActive(false);
        button.Transform.LocalScale = new Vector3(1.5f);
        var pulse = button.AddComponent<ScalePulsationTween>();
        pulse.endValue = 1.2f;
        button.SetActive(true);
        test.StepSeconds(0.2f);
        // Strictly between 1.2 and 1.5, so the pulse is caught in motion and hiding interrupts it
        // at a scale that is not its own.
        Assert.InRange(button.Transform.LocalScale.X, 1.21f, 1.49f);

        button.SetActive(false);
        test.StepSeconds(0.3f);
        button.SetActive(true);
        Assert.Equal(new Vector3(1.5f), button.Transform.LocalScale);
        // The remembered scale must not be taken again from the interrupted pulse. If it were, say
        // at 1.35, the button would start smaller after such a hiding.
        Assert.Equal(new Vector3(1.5f), pulse.defScale);
    }
}
