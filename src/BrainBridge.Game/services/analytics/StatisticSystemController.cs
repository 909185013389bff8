using BrainBridge.Engine.Core;

namespace BrainBridge;

/// <summary>Hands every analytics event to each registered back-end, in registration order.</summary>
public sealed class StatisticSystemController : Behaviour
{
    private readonly List<IStatisticSystem> systems = new();

    public IReadOnlyList<IStatisticSystem> Systems => systems;

    /// <summary>Back-ends the scene wires in before the analytics facade starts them.</summary>
    public Func<GameEngine, IEnumerable<IStatisticSystem>>? BackendFactory { get; set; }

    public void AddSystem(IStatisticSystem system) => systems.Add(system);

    public void Init()
    {
        if (systems.Count == 0)
        {
            var backends = BackendFactory?.Invoke(Engine) ?? new[] { new DummyStatisticSystem(Engine.Log) };
            foreach (var backend in backends) AddSystem(backend);
        }
        foreach (var system in systems) system.Init();
    }

    public void SendEvent(string eventName, Dictionary<string, string> eventParams)
    {
        foreach (var system in systems) system.SendEvent(eventName, eventParams);
    }

    public void OnAppPause(bool pauseStatus)
    {
        foreach (var system in systems) system.OnAppPause(pauseStatus);
    }

    public void OnAppFocus(bool hasFocus)
    {
        foreach (var system in systems) system.OnAppFocus(hasFocus);
    }
}
