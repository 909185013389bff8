/*
 * Looks through the text components of a game with local ads, inactive ones included, and reports
 * all that are too small in a single failure message.
 */
using BrainBridge.Engine.UI;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Scenes;

public class ReadableTextTests
{
    [Fact]
    public void No_text_of_the_game_or_its_ads_is_smaller_than_eleven_pixels_in_the_smallest_window()
    {
        using var ads = new BrainBridge.Game.Tests.Services.Ads.LocalAdsGame();
        var texts = ads.Game.Engine.FindAll<Text>(includeInactive: true);
        Assert.NotEmpty(texts);

        // Text that starts large enough but may shrink below the minimum is caught too; a shrink
        // size of zero is not checked.
        var small = texts.Where(t => t.FontSize < Theme.MinTextSize ||
                                     (t.AutoShrinkMinSize > 0f && t.AutoShrinkMinSize < Theme.MinTextSize))
            .Select(t => $"{t.SceneObject.Name} \"{t.Value}\" {t.FontSize}/{t.AutoShrinkMinSize}").ToList();
        Assert.True(small.Count == 0, string.Join("; ", small));
    }
}
