namespace BrainBridge.Core;

/// <summary>One analytics back-end, driven only by <see cref="StatisticSystemController"/>.</summary>
public interface IStatisticSystem
{
    void Init();

    /// <summary>
    /// One event. The map is lent for this call only (the events facade fills one map for every event, so a race
    /// sends its events without allocating): a back-end that keeps the parameters copies them, as the journals
    /// do when they queue a line.
    /// </summary>
    void SendEvent(string eventName, Dictionary<string, string> eventParams);

    void OnAppPause(bool pauseStatus);

    void OnAppFocus(bool hasFocus);
}
