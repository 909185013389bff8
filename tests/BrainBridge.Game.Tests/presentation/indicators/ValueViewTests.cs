/*
 * Checks the views that turn a number into something on screen: percent text, fill bars, a slider,
 * counter labels bound to a model, and indicators that fly to a counter. Each test builds the
 * objects by hand through On or RectTransform.Create, assigns the view's fields, feeds it a value
 * and reads the label, image or position back. They share one test engine, which is disposed with
 * the test instance.
 */
using System.Numerics;
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;
using BrainBridge.Game.Tests.Core.Framework;
using BrainBridge.Presentation;

namespace BrainBridge.Game.Tests.Presentation.Indicators;

public sealed class ValueViewTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();

    public void Dispose() => test.Dispose();

    private T On<T>(string name) where T : Behaviour, new()
    {
        var rect = RectTransform.Create(test.Engine, name);
        return rect.SceneObject.AddComponent<T>();
    }

    /// <summary>
    /// Rounding goes to the nearest whole percent, so 0.999 is 99.9 and shows as 100%, while 0.004
    /// is 0.4 and shows as 0%.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "25%")]
    [InlineData(0.999f, "100%")]
    [InlineData(0f, "0%")]
    [InlineData(0.004f, "0%")]
    public void Percent_text_is_a_rounded_whole_number(float value, string shown) =>
        Assert.Equal(shown, PercentFillingValueView.Format(value));

    [Fact]
    public void Bars_fill_by_the_share_and_write_it_out()
    {
        var text = On<Text>("Txt");
        var image = On<Image>("Fill");
        var fill = image.SceneObject.AddComponent<FillingImageView>();
        fill._image = image;
        var bar = On<ProgressBarWithText>("Bar");
        bar.percentFillingValue = text;
        bar.fillingImageView = fill;

        // The share is 3 / 12 = 0.25, and this bar writes the two raw numbers instead of a
        // percentage.
        bar.FillValue(3, 12);
        Assert.Equal("3 / 12", text.Value);
        Assert.Equal(0.25f, image.FillAmount);

        var percent = text.SceneObject.AddComponent<PercentFillingValueView>();
        percent.textField = text;
        var percentBar = On<ProgressBarWithTextFillingValue>("PercentBar");
        percentBar.percentFillingValue = percent;
        percentBar.fillingImageView = fill;
        // 1 / 8 is 12.5%, exactly halfway, and has to go up to 13%. Rounding halves to the even
        // number would give 12%. The image keeps the unrounded 0.125.
        percentBar.FillValue(1, 8);
        Assert.Equal("13%", text.Value);
        Assert.Equal(0.125f, image.FillAmount);
    }

    [Fact]
    public void A_slider_view_measures_from_the_low_end_of_its_span()
    {
        var slider = On<Slider>("Volume");
        slider.Max = 20f;
        slider.Min = 10f;
        var view = slider.SceneObject.AddComponent<SliderView>();
        view._slider = slider;

        // Half of the span from 10 to 20 is 5, added to the low end: 15. Scaling by Max alone
        // would give 10.
        view.SetNormalizedValue(0.5f);
        Assert.Equal(15f, slider.Value);
    }

    [Fact]
    public void A_counter_label_follows_its_model_until_it_goes()
    {
        var model = new ValueModelBaseInt(test.Engine.Preferences);
        model.Init("coins", 5, 100);
        var text = On<Text>("Coins");
        var indicator = text.SceneObject.AddComponent<ValueTextIndicatorIntUIBase>();
        indicator.valueTxt = text;
        indicator.Init(model);
        Assert.Equal("5", text.Value);

        model.AddValue(7);
        Assert.Equal("12", text.Value);

        // The step lets the destruction run its course before the model changes again. The model
        // then goes on to 13, and the label keeping 12 shows that the destroyed indicator no
        // longer listens.
        test.Engine.Destroy(text.SceneObject);
        test.Engine.Step(0.02f);
        model.AddValue(1);
        Assert.Equal("12", text.Value);
    }

    [Fact]
    public void A_long_counter_label_shows_the_short_form()
    {
        var model = new ValueModelBaseLong(test.Engine.Preferences);
        model.Init("gems", 12_500, 1_000_000);
        var text = On<Text>("Gems");
        var indicator = text.SceneObject.AddComponent<ValueTextIndicatorLongUIBase>();
        indicator.valueTxt = text;
        indicator.Init(model);
        // The expected text comes from the converter itself, so the test fixes which form is used
        // and not its spelling. The second check makes sure that it differs from the plain digits.
        Assert.Equal(Framework.Utility.Converter.GetKNotation(12_500), text.Value);
        Assert.NotEqual("12500", text.Value);
    }

    [Fact]
    public void Flying_indicators_reach_their_counter_and_go_back_to_the_pool()
    {
        new SceneObject(test.Engine, "Pools").AddComponent<PoolManager>();
        var canvas = RectTransform.Create(test.Engine, "Canvas");
        var counter = RectTransform.Create(test.Engine, "Counter", canvas.Transform);
        counter.CanvasPosition = new Vector2(900f, 100f);
        var systemRect = RectTransform.Create(test.Engine, "Flyers", canvas.Transform);
        var system = systemRect.SceneObject.AddComponent<FloatingIndicatorSystemUI>();
        system.finishMovePoint = counter;
        system.indicatorTemplate = new Template("Star", e => RectTransform.Create(e, "Star").SceneObject);
        system.indicatorSpawnCount = 3;
        system.spawnSpread = 50f;
        test.Engine.Step(0.02f);

        // The spawn is called from the test and not from inside a step, so the engine is made
        // current first and stays so until the method ends.
        using var _ = test.Engine.MakeCurrent();
        // The count passed here wins over indicatorSpawnCount: five flyers appear, not three.
        system.SpawnRandomMultiply(new Vector3(200f, 800f, 0f), 5);
        // ToList fixes the set now, so the last check looks at these same five objects after they
        // have been switched off.
        var flying = system.Transform.Children.Where(c => c.SceneObject.ActiveSelf).ToList();
        Assert.Equal(5, flying.Count);
        // Flyers start within spawnSpread of the given point. The extra 0.01 allows for float
        // rounding.
        Assert.All(flying, f => Assert.InRange(
            Vector2.Distance(RectTransform.Of(f.SceneObject).CanvasPosition, new Vector2(200f, 800f)), 0f, 50.01f));

        // At 0.5 s a flyer must still be on its way, and by 1.1 s in all each of the five must
        // have arrived and been deactivated.
        test.StepSeconds(0.5f);
        var midway = RectTransform.Of(flying[0].SceneObject).CanvasPosition;
        Assert.True(Vector2.Distance(midway, counter.CanvasPosition) > 10f);
        test.StepSeconds(0.6f);
        Assert.All(flying, f => Assert.False(f.SceneObject.ActiveSelf));
    }
}
