/*
 * Checks a label that counts up from one to the number written in it, one step a frame, and then
 * disables its own component. The Counter helper builds the label and its animation, and the tests
 * step the engine frame by frame and read the text back.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;
using BrainBridge.Game.Tests.Core.Framework;
using BrainBridge.Presentation;

namespace BrainBridge.Game.Tests.Presentation.Animation;

public sealed class TextCounterAnimTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();

    public void Dispose() => test.Dispose();

    private (Text Label, TextCounterAnim Counter) Counter(string value)
    {
        var obj = new SceneObject(test.Engine, "Reward");
        // The object stays inactive while it is wired, so the animation first wakes with its label
        // and text already set.
        obj.SetActive(false);
        RectTransform.Of(obj);
        var label = obj.AddComponent<Text>();
        label.Value = value;
        var counter = obj.AddComponent<TextCounterAnim>();
        counter.text = label;
        obj.SetActive(true);
        return (label, counter);
    }

    /// <summary>
    /// The last step lands on the given text and not on a whole number: "2.5" shows 1, 2 and then
    /// 2.5, hence three frames.
    /// </summary>
    [Theory]
    [InlineData("5", 5)]
    [InlineData("2.5", 3)]
    [InlineData("12", 12)]
    public void It_counts_one_a_frame_and_lands_on_exactly_the_given_text(string value, int frames)
    {
        var (label, counter) = Counter(value);
        var seen = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            test.Engine.Step(0.016f);
            seen.Add(label.Value);
        }

        Assert.Equal("1", seen[0]);
        Assert.Equal(value, seen[^1]);
        // The component may still be enabled on the frame that shows the final value, so one more
        // step is allowed before checking.
        test.Engine.Step(0.016f);
        Assert.False(counter.Enabled);
        Assert.Equal(value, label.Value);
    }

    /// <summary>
    /// Zero, a negative number and text that is no number at all leave nothing to count.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("—")]
    public void Nothing_to_count_switches_it_off_at_once_and_leaves_the_text(string value)
    {
        var (label, counter) = Counter(value);
        test.Engine.Step(0.016f);
        Assert.False(counter.Enabled);
        Assert.Equal(value, label.Value);
    }

    [Fact]
    public void Play_counts_again_to_a_new_value()
    {
        var (label, counter) = Counter("2");
        test.StepSeconds(0.2f);
        // The first count has finished and disabled the component by now, so Play has to enable it
        // again and restart from 1.
        counter.Play("3");
        test.Engine.Step(0.016f);
        Assert.Equal("1", label.Value);
        test.StepSeconds(0.2f);
        Assert.Equal("3", label.Value);
        Assert.False(counter.Enabled);
    }
}
