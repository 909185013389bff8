using BrainBridge.Core;

namespace BrainBridge.Game.Tests.Core.Framework.Managers;

/// <summary>Writes "name:kind" into a shared log for each tick it gets; can run an action on its next tick.</summary>
internal sealed class TickRecorder : ITick, ITickSec, ITickFixed, ITickLate
{
    private readonly string name;
    private readonly List<string> log;

    public TickRecorder(string name, List<string> log)
    {
        this.name = name;
        this.log = log;
    }

    public Action? OnNextTick { get; set; }

    public void Tick()
    {
        log.Add(name + ":tick");
        var action = OnNextTick;
        OnNextTick = null;
        action?.Invoke();
    }

    public void TickSec() => log.Add(name + ":sec");

    public void TickFixed() => log.Add(name + ":fixed");

    public void TickLate() => log.Add(name + ":late");
}
