/*
 * Plays one won and one lost race through the real screens, with a rewarded video and an
 * interstitial on the way, and then reads the analytics journal from disk. The journal gets an
 * entry per service, so the lines are parsed and split by service before their order, parameters
 * and times are checked. The race lengths in the checks follow from the seconds stepped during
 * play, so changing a step means changing the expected ranges and perhaps the expected event list.
 */
using System.Globalization;
using System.Text.Json;
using BrainBridge.Flow;
using BrainBridge.Game.Tests.Services.Ads;
using BrainBridge.Presentation;
using BrainBridge.Race;
using BrainBridge.Sdk;

namespace BrainBridge.Game.Tests.Services.Analytics;

public class AnalyticsJournalTests
{
    /// <summary>
    /// Keys keeps the parameter order of the journal line, which the checks compare; Values serves
    /// lookup by name.
    /// </summary>
    private sealed record Line(
        string Service, string Name, string[] Keys, Dictionary<string, string> Values, string Time);

    [Fact]
    public void A_won_and_a_lost_race_are_journaled_in_order_with_invariant_numbers_and_utc_times()
    {
        var culture = CultureInfo.CurrentCulture;
        // Russian writes 1.5 as "1,5". Read back with the invariant culture, that comma is a
        // thousands sign and gives 15, which falls outside the expected range. The old culture is
        // restored in the finally block so that later tests do not inherit this one.
        CultureInfo.CurrentCulture = new CultureInfo("ru-RU");
        try
        {
            using var ads = new LocalAdsGame();
            var game = ads.Game;
            var matchmaking = game.Find<MatchmakingController>();
            var raceStarts = 0;
            matchmaking.MatchmakingEndAction += () => raceStarts++;
            var menu = game.Find<MenuView>();

            game.Click(menu.playBtn);
            game.RunUntil(() => raceStarts == 1, 10f, "the first race");
            // The shield is bought with a video at the race start; both races end before a question comes.
            var shieldOffer = game.Find<FallSaferGiverView>();
            Assert.True(shieldOffer.visual.ActiveSelf);
            // This second is the first part of the won race's time; the 0.5 s after the video is
            // the rest.
            game.StepSeconds(1f);
            game.Click(shieldOffer.rewardBtn);
            Assert.Equal(Sdk.Ads.AdUnit.RewardedVideo, ads.Network.Showing);
            game.StepSeconds(LocalAdsGame.VideoSeconds + 0.2f);
            game.Click(ads.Network.Screen.ActionButton);
            game.StepSeconds(0.5f);
            // The win is called directly, so the race ends at a known time instead of when a
            // runner reaches the finish.
            game.Find<GameWinController>().WinGame();

            // The win screen's next button asks for an interstitial, and the next level loads once it closes.
            var winView = game.Find<GameWinView>();
            game.RunUntil(() => winView.winState.ActiveInHierarchy, 10f, "the win screen");
            game.Click(winView.nextBtn);
            Assert.Equal(Sdk.Ads.AdUnit.Interstitial, ads.Network.Showing);
            game.StepSeconds(LocalAdsGame.CloseDelay);
            var loads = 0;
            // The handler is added before the ad is closed, because the close starts the load and
            // an early finish would be missed.
            game.Find<GameLevelController>().OnLoadFinished += () => loads++;
            game.Click(ads.Network.Screen.CloseButton);
            game.RunUntil(() => loads == 1 && menu.visual.ActiveSelf, 10f, "the next level's menu");
            // The loading curtain needs this time to fade before the play button can be tapped.
            game.StepSeconds(1.2f);
            game.Click(menu.playBtn);
            game.RunUntil(() => raceStarts == 2, 10f, "the second race");
            game.StepSeconds(1f);
            game.Click(shieldOffer.closeBtn);
            game.Find<GameLooseController>().LooseGame();

            // The journal must be flushed before the file is read, or the last events might still
            // be waiting to be written.
            Assert.True(PlatformSdks.For(game.Engine).Journal.Flush(TimeSpan.FromSeconds(30)));
            var lines = File.ReadAllLines(Path.Combine(game.DataDirectory, "analytics.jsonl")).Select(Parse).ToList();

            var cloud = lines.Where(l => l.Service == "cloud").ToList();
            var told = string.Join(", ", cloud.Select(l => l.Name + " " + string.Join("/", l.Values.Values)));
            // The count is checked with a message that lists the recorded events, so a failure
            // shows what came instead. The fixed indexes below rely on this count and on the order
            // that follows.
            Assert.True(cloud.Count == 11, told);
            Assert.Equal(new[]
            {
                "Button_Click", "Level_Start", "Button_Click", "Ads_Shown", "Level_End", "Button_Click", "Ads_Shown",
                "Button_Click", "Level_Start", "Button_Click", "Level_End",
            }, cloud.Select(l => l.Name));
            // The attribution service must get the same events in the same order as the cloud
            // service; the social one is only checked for the activation.
            Assert.Equal(cloud.Select(l => l.Name), lines.Where(l => l.Service == "attribution").Select(l => l.Name));
            Assert.Contains(lines, l => l.Service == "social" && l.Name == "App_Activated");

            Assert.Equal(new[] { "ButtonName", "Screen" }, cloud[0].Keys);
            Assert.Equal("Play/Menu", cloud[0].Values["ButtonName"] + "/" + cloud[0].Values["Screen"]);
            Assert.Equal(new[] { "Number", "State" }, cloud[1].Keys);
            Assert.Equal(("1", "Start"), (cloud[1].Values["Number"], cloud[1].Values["State"]));
            Assert.Equal("GetShield/FallSaver", string.Join("/", cloud[2].Values.Values));
            Assert.Equal(new[] { "Type", "Placement", "State" }, cloud[3].Keys);
            Assert.Equal("Rewarded/FallDefence/Finish", string.Join("/", cloud[3].Values.Values));
            Assert.Equal(new[] { "Number", "State", "Time" }, cloud[4].Keys);
            Assert.Equal(("1", "Win"), (cloud[4].Values["Number"], cloud[4].Values["State"]));
            Assert.Equal("NextLevel/WinScreen", string.Join("/", cloud[5].Values.Values));
            Assert.Equal("Interstitial/WinContinueButton/Finish", string.Join("/", cloud[6].Values.Values));
            Assert.Equal("Close/FallSaver", string.Join("/", cloud[9].Values.Values));
            Assert.Equal(("2", "Lose"), (cloud[10].Values["Number"], cloud[10].Values["State"]));

            // The video's seconds are not race time: game time stood still while it covered the game.
            var won = float.Parse(cloud[4].Values["Time"], CultureInfo.InvariantCulture);
            // 1 s before the video and 0.5 s after it make 1.5 s, with room for a few frames.
            // Counting the 3.2 s of video would give about 4.7.
            Assert.InRange(won, 1.45f, 1.65f);
            var lost = float.Parse(cloud[10].Values["Time"], CultureInfo.InvariantCulture);
            // Only the 1 s stepped before the offer was closed counts for the lost race, which
            // also shows that its clock began anew.
            Assert.InRange(lost, 0.95f, 1.1f);
            // Times must have exactly three millisecond digits and end in Z, so a local time or an
            // offset fails.
            Assert.All(lines, l => Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z$", l.Time));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    private static Line Parse(string text)
    {
        // The document is disposed on return, so the names and values are turned into an array and
        // a dictionary of strings before that.
        using var json = JsonDocument.Parse(text);
        var root = json.RootElement;
        var parameters = root.GetProperty("parameters").EnumerateObject().ToList();
        // Each parameter value must be a JSON string, numbers included, because GetString throws
        // on a JSON number; a repeated parameter name makes ToDictionary throw.
        return new Line(root.GetProperty("service").GetString()!, root.GetProperty("name").GetString()!,
            parameters.Select(p => p.Name).ToArray(), parameters.ToDictionary(p => p.Name, p => p.Value.GetString()!),
            root.GetProperty("time").GetString()!);
    }
}
