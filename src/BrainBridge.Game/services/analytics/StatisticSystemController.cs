using BrainBridge.Core;
using BrainBridge.Engine.Core;

namespace BrainBridge.Services;

/// <summary>Hands every analytics event to each registered back-end, in registration order.</summary>
public sealed class StatisticSystemController : Behaviour
{
    private readonly List<IStatisticSystem> statisticSystemList = new();

    public IReadOnlyList<IStatisticSystem> Systems => statisticSystemList;

    /// <summary>Registers a back-end once; the same object registered again is not added twice.</summary>
    public void AddStatisticSystem(IStatisticSystem statisticSystem)
    {
        if (!statisticSystemList.Contains(statisticSystem)) statisticSystemList.Add(statisticSystem);
    }

    public void Init()
    {
        foreach (var system in statisticSystemList) system.Init();
    }

    /// <summary>Every back-end gets the same map object; none may change it.</summary>
    public void SendEvent(string eventName, Dictionary<string, string> eventParams)
    {
        foreach (var system in statisticSystemList) system.SendEvent(eventName, eventParams);
    }

    public void OnAppPause(bool pauseStatus)
    {
        foreach (var system in statisticSystemList) system.OnAppPause(pauseStatus);
    }

    public void OnAppFocus(bool hasFocus)
    {
        foreach (var system in statisticSystemList) system.OnAppFocus(hasFocus);
    }
}
