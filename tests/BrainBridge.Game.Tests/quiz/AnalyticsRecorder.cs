/*
 * Records analytics events in memory so that tests can look them up by name.
 */
using BrainBridge.Core;

namespace BrainBridge.Game.Tests.Quiz;

/// <summary>An analytics back-end that keeps every event it is sent.</summary>
internal sealed class AnalyticsRecorder : IStatisticSystem
{
    public List<(string Name, Dictionary<string, string> Params)> Events { get; } = new();

    /// <summary>
    /// Evaluated lazily, so each enumeration sees the events recorded by then.
    /// </summary>
    public IEnumerable<Dictionary<string, string>> Named(string name) =>
        Events.Where(e => e.Name == name).Select(e => e.Params);

    public void Init()
    {
    }

    /// <summary>
    /// Copies the parameters, so a caller that reuses its dictionary cannot alter the record.
    /// </summary>
    public void SendEvent(string eventName, Dictionary<string, string> eventParams) =>
        Events.Add((eventName, new Dictionary<string, string>(eventParams)));

    public void OnAppPause(bool pauseStatus)
    {
    }

    public void OnAppFocus(bool hasFocus)
    {
    }
}
