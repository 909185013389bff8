using BrainBridge.Engine.Core;
using BrainBridge.Engine.Scenes;

namespace Framework.Managers;

/// <summary>
/// Delivers notifications by event code to the listeners registered for it, in the order they registered.
/// Listeners that are components of destroyed objects are skipped, and dropped after every scene load.
/// </summary>
public class EventDispatcher : Behaviour
{
    public Dictionary<string, List<IEventDispatcherListenier>> Listeners = new();

    protected override void Awake() =>
        Subscribe(() => Engine.Scenes.SceneLoaded += SceneLoaded, () => Engine.Scenes.SceneLoaded -= SceneLoaded);

    public void AddListener(string EventCode, IEventDispatcherListenier Listener)
    {
        if (!Listeners.TryGetValue(EventCode, out var list))
        {
            list = new List<IEventDispatcherListenier>();
            Listeners[EventCode] = list;
        }
        list.Add(Listener);
    }

    public void PostNotification(string EventCode, Behaviour Sender, object? Param = null)
    {
        if (!Listeners.TryGetValue(EventCode, out var list)) return;
        // Only the listeners there when the post began hear it: one that registers more while handling it
        // does not make the walk run on.
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var listener = list[i];
            if (IsGone(listener)) continue;
            listener.OnEvent(EventCode, Sender, Param);
        }
    }

    public void RemoveEvent(string EventCode) => Listeners.Remove(EventCode);

    public void RemoveRedundancies()
    {
        var kept = new Dictionary<string, List<IEventDispatcherListenier>>();
        foreach (var (code, list) in Listeners)
        {
            for (var i = list.Count - 1; i >= 0; i--)
                if (IsGone(list[i])) list.RemoveAt(i);
            if (list.Count > 0) kept[code] = list;
        }
        Listeners = kept;
    }

    private void SceneLoaded(Scene scene, LoadSceneMode mode) => RemoveRedundancies();

    private static bool IsGone(IEventDispatcherListenier listener) =>
        listener is Behaviour { IsDestroyed: true };
}
