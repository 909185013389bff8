/*
 * Checks that a slider maps the pointer's place on its track to a value, reports changes and
 * mirrors the value in its fill image.
 */
using BrainBridge.Engine.UI;

namespace BrainBridge.Engine.Tests.UI;

public class SliderTests
{
    [Fact]
    public void APressJumpsToThePointerADragFollowsItAndTheFillShowsTheValue()
    {
        var screen = new UiScreen();
        var track = screen.Box("volume", screen.Root, 100f, 100f, 400f, 50f);
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.Min = 0f;
        slider.Max = 10f;
        slider.FillImage = screen.Box("fill", track.Transform, 0f, 0f, 400f, 50f);
        slider.FillImage.Type = ImageType.Filled;
        var values = new List<float>();
        slider.OnValueChanged += values.Add;

        // The track spans X 100 to 500: 200 is a quarter of the way, giving 2.5, and 400 gives
        // 7.5. 900 lies past the end and is clamped to 10.
        screen.Press(200f, 120f);
        screen.Move(400f, 120f, held: true);
        screen.Move(900f, 120f, held: true);
        screen.Release(900f, 120f);
        // Moves the fill to one half but must add no fourth entry to the list.
        slider.SetValueWithoutNotify(5f);

        Assert.Equal(new[] { 2.5f, 7.5f, 10f }, values);
        Assert.Equal(0.5f, slider.FillImage.FillAmount);
    }
}
