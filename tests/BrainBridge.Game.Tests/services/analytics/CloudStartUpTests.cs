/*
 * Starts the game in a test harness and checks how its analytics and cloud services come up: a
 * full cloud start, a start whose dependency check fails, and the list of statistic back ends.
 * Cloud answers come from worker threads, so the tests step frames through StepUntil until a log
 * line or a finished task shows the answer, and only then assert. SameMapProbe joins the real back
 * ends to record the parameter maps they are handed.
 */
using BrainBridge.Core;
using BrainBridge.Sdk.Analytics;
using BrainBridge.Sdk;
using BrainBridge.Services;

namespace BrainBridge.Game.Tests.Services.Analytics;

public class CloudStartUpTests
{
    [Fact]
    public void The_cloud_services_start_on_the_worker_thread_and_post_their_completions_back_to_the_game()
    {
        var game = new GameHarness().StartInGameScene();
        game.Step();
        var starter = game.Find<CloudServicesInitializator>();
        StepUntil(game, () => game.Log.Contains("RemoteConfig configured and ready!"), "the remote config");

        var cloud = PlatformSdks.For(game.Engine).Cloud;
        Assert.Same(cloud.DefaultInstance, starter.app);
        Assert.True(cloud.CollectionEnabled);
        Assert.Equal(TimeSpan.FromMinutes(30), cloud.SessionTimeout);
        Assert.Equal(new Dictionary<string, object>
        {
            ["config_test_string"] = "default local string",
            ["config_test_int"] = 1,
            ["config_test_float"] = 1.0,
            ["config_test_bool"] = false,
        }, cloud.RemoteConfigDefaults);
        StepUntil(game, () => game.Log.Contains("Received Registration Token: "), "the push token");
        // DoesNotContain also passes on a log with no such line at all, so the wait above is what
        // gives this check its weight. Nothing may follow the prefix.
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains("Received Registration Token: ") &&
                                                   !l.EndsWith("Received Registration Token: "));
        cloud.Messaging.Deliver("league-news");
        game.Step();
        Assert.True(game.Log.Contains("Received a new message from: league-news"));
    }

    [Fact]
    public void A_failed_dependency_check_stops_the_start_up_but_events_still_reach_the_cloud_back_end()
    {
        var game = new GameHarness();
        var cloud = PlatformSdks.For(game.Engine).Cloud;
        // The status must be set before StartInGameScene, because the start-up reads it; hence the
        // harness is created and started in two steps here.
        cloud.DependencyStatus = CloudDependencyStatus.UnavailableMissing;
        game.StartInGameScene();
        game.Step();
        var starter = game.Find<CloudServicesInitializator>();
        // IsCompleted is true for a failed task as well, so the outcome is judged by the asserts
        // below. The extra half second of frames lets a late completion show itself, which the
        // negative checks need.
        StepUntil(game, () => starter.StartUp!.IsCompleted, "the dependency check");
        game.StepSeconds(0.5f);

        Assert.Null(starter.app);
        Assert.Empty(cloud.RemoteConfigDefaults);
        Assert.True(game.Log.Contains("Could not resolve all cloud service dependencies: UnavailableMissing"));
        Assert.False(game.Log.Contains("RemoteConfig configured and ready!"));
        game.Resolve<VexaAnalyticsEventsWrapper>().PushEnter("daily");
        // The journal file is read only after Flush reports true; without it the line could still
        // be waiting to be written.
        Assert.True(PlatformSdks.For(game.Engine).Journal.Flush(TimeSpan.FromSeconds(30)));
        var lines = File.ReadAllLines(Path.Combine(game.DataDirectory, "analytics.jsonl"));
        Assert.Contains(lines, l => l.Contains("\"service\":\"cloud\",\"name\":\"Push_Enter\""));
        TestFolders.Remove(game.DataDirectory);
    }

    [Fact]
    public void Every_back_end_is_registered_once_in_order_and_gets_the_same_map_object()
    {
        var game = new GameHarness().StartInGameScene();
        game.Step();
        var controller = game.Resolve<StatisticSystemController>();
        Assert.Equal(new[] { typeof(SS_DummyAnalytics), typeof(SS_AttributionTracker), typeof(SS_CloudAnalytics) },
            controller.Systems.Select(s => s.GetType()));
        var first = new SameMapProbe();
        var second = new SameMapProbe();
        // The first probe is added twice on purpose: three built-in systems plus two probes make
        // 5, so a count of 6 would mean the repeat was registered.
        controller.AddStatisticSystem(first);
        controller.AddStatisticSystem(first);
        controller.AddStatisticSystem(second);
        Assert.Equal(5, controller.Systems.Count);

        game.Resolve<VexaAnalyticsEventsWrapper>().ButtonClick(AnalyticsNames.Share, AnalyticsNames.ScreenSettings);
        Assert.Single(first.Maps);
        // Checks for the same reference, not equal content: a back end that changed its map would
        // change it for the others too.
        Assert.Same(first.Maps[0], second.Maps[0]);
        Assert.Equal(new[] { "ButtonName", "Screen" }, first.Maps[0].Keys);
        Assert.True(game.Log.Contains("DUMMY ANALYTICS: Инициализация"));
    }

    /// <summary>Frames until the services' worker threads have answered; a busy machine may take a while.</summary>
    private static void StepUntil(GameHarness game, Func<bool> condition, string what)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            // The limit runs on the wall clock, not on game time, because the workers answer in
            // real time. The condition is tested first, so one already met costs no frame.
            if (watch.Elapsed > TimeSpan.FromSeconds(30)) throw new TimeoutException($"{what} never came.");
            game.Step();
            Thread.Sleep(1);
        }
    }

    private sealed class SameMapProbe : IStatisticSystem
    {
        /// <summary>
        /// Holds the maps by reference; copying them here would break the Assert.Same above.
        /// </summary>
        public List<Dictionary<string, string>> Maps { get; } = new();

        public void Init()
        {
        }

        public void SendEvent(string eventName, Dictionary<string, string> eventParams) => Maps.Add(eventParams);

        public void OnAppPause(bool pauseStatus)
        {
        }

        public void OnAppFocus(bool hasFocus)
        {
        }
    }
}
