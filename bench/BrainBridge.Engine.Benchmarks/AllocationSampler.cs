using System.Diagnostics.Tracing;

namespace BrainBridge.Benchmarks;

/// <summary>
/// Listens to the runtime's allocation samples (one about every 100 KB) and counts them by type, so a benchmark
/// can say what its frames allocate.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, int> samples = new();

    public bool Recording { get; set; }

    public IEnumerable<KeyValuePair<string, int>> Top(int count)
    {
        lock (samples) return samples.OrderByDescending(p => p.Value).Take(count).ToList();
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!Recording || !e.EventName!.StartsWith("GCAllocationTick") || e.PayloadNames is null) return;
        var index = e.PayloadNames.IndexOf("TypeName");
        if (index < 0 || e.Payload![index] is not string type) return;
        lock (samples) samples[type] = samples.GetValueOrDefault(type) + 1;
    }
}
