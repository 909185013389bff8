using BrainBridge.Core;
using BrainBridge.Sdk.Analytics;

namespace BrainBridge.Services;

/// <summary>
/// The back-end of the cloud analytics: each event goes out with one string parameter per map entry, in the
/// map's order. The service itself is started by <see cref="CloudServicesInitializator"/>.
/// </summary>
public sealed class SS_CloudAnalytics : IStatisticSystem
{
    private readonly CloudAnalyticsSdk cloud;

    public SS_CloudAnalytics(CloudAnalyticsSdk cloud) => this.cloud = cloud;

    public void Init()
    {
    }

    public void SendEvent(string eventName, Dictionary<string, string> eventParams) =>
        cloud.LogEvent(eventName, (IReadOnlyDictionary<string, string>)eventParams);

    public void OnAppPause(bool pauseStatus)
    {
    }

    public void OnAppFocus(bool hasFocus)
    {
    }
}
