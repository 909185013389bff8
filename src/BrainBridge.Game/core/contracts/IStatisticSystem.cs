namespace BrainBridge.Core;

/// <summary>One analytics back-end, driven only by <see cref="StatisticSystemController"/>.</summary>
public interface IStatisticSystem
{
    void Init();

    void SendEvent(string eventName, Dictionary<string, string> eventParams);

    void OnAppPause(bool pauseStatus);

    void OnAppFocus(bool hasFocus);
}
