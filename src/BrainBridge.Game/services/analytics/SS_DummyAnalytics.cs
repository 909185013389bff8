using System.Text;
using BrainBridge.Core;
using BrainBridge.Engine.Diagnostics;

namespace BrainBridge.Services;

/// <summary>The back-end that only writes to the log: that analytics started, and each event, for developers.</summary>
public sealed class SS_DummyAnalytics : IStatisticSystem
{
    private readonly GameLog log;

    // The line of each event is put together here and handed to the log as it stands: no new text an event.
    private readonly StringBuilder line = new();

    public SS_DummyAnalytics(GameLog log) => this.log = log;

    public void Init() => log.Info("DUMMY ANALYTICS: Инициализация");

    public void SendEvent(string eventName, Dictionary<string, string> eventParams)
    {
        line.Clear().Append("DUMMY ANALYTICS: ").Append(eventName).Append(' ');
        var first = true;
        foreach (var (key, value) in eventParams)
        {
            if (!first) line.Append(", ");
            first = false;
            line.Append(key).Append('=').Append(value);
        }
        log.Info(line);
    }

    public void OnAppPause(bool pauseStatus)
    {
    }

    public void OnAppFocus(bool hasFocus)
    {
    }
}
