/*
 * Turns analytics calls into log lines; pause and focus changes leave no trace.
 */
using BrainBridge.Engine.Diagnostics;

namespace BrainBridge;

/// <summary>A back-end that only writes each event to the log.</summary>
public sealed class DummyStatisticSystem : IStatisticSystem
{
    private readonly GameLog log;

    public DummyStatisticSystem(GameLog log) => this.log = log;

    public void Init() => log.Info("DUMMY ANALYTICS: INIT");

    /// <summary>
    /// Pairs follow the map's enumeration order: Level_Start with Number 3 and State Start logs
    /// "DUMMY ANALYTICS: Level_Start Number=3, State=Start".
    /// </summary>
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
