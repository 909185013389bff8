/*
 * Forwards analytics events to the attribution SDK; VexaAnalyticsEventsWrapper registers it with
 * StatisticSystemController, whose Init starts the tracker and whose SendEvent passes events on.
 */
using BrainBridge.Core;
using BrainBridge.Scenes;
using BrainBridge.Sdk.Analytics;

namespace BrainBridge.Services;

/// <summary>The attribution tracker's back-end: started with the game's tracker key, sent every event whole.</summary>
public sealed class SS_AttributionTracker : IStatisticSystem
{
    private readonly AttributionTrackerSdk tracker;
    private readonly string sdkKey;

    public SS_AttributionTracker(AttributionTrackerSdk tracker, string sdkKey)
    {
        this.tracker = tracker;
        this.sdkKey = sdkKey;
    }

    public void Init() => tracker.Start(GameSettings.Require("attributionSdkKey", sdkKey));

    /// <summary>
    /// The wrapper clears and refills this same map for its next event, so its contents hold only
    /// for the duration of the call.
    /// </summary>
    public void SendEvent(string eventName, Dictionary<string, string> eventParams) =>
        tracker.TrackEvent(eventName, eventParams);

    public void OnAppPause(bool pauseStatus)
    {
    }

    public void OnAppFocus(bool hasFocus)
    {
    }
}
