using BrainBridge.Engine.Diagnostics;

namespace BrainBridge;

/// <summary>The back-end that only writes to the log: that analytics started, and each event, for developers.</summary>
public sealed class SS_DummyAnalytics : IStatisticSystem
{
    private readonly GameLog log;

    public SS_DummyAnalytics(GameLog log) => this.log = log;

    public void Init() => log.Info("DUMMY ANALYTICS: Инициализация");

    public void SendEvent(string eventName, Dictionary<string, string> eventParams) =>
        log.Info($"DUMMY ANALYTICS: {eventName} " +
                 string.Join(", ", eventParams.Select(p => $"{p.Key}={p.Value}")));

    public void OnAppPause(bool pauseStatus)
    {
    }

    public void OnAppFocus(bool hasFocus)
    {
    }
}
