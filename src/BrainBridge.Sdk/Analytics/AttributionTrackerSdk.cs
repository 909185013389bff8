namespace BrainBridge.Sdk.Analytics;

/// <summary>The local attribution tracker: started with the game's SDK key, it journals every tracked event.</summary>
public sealed class AttributionTrackerSdk
{
    public const string Service = "attribution";

    private readonly EventJournal journal;

    public AttributionTrackerSdk(EventJournal journal) => this.journal = journal;

    public bool IsStarted { get; private set; }

    /// <summary>Starts the tracker; the key identifies the game at the tracker service and is never logged.</summary>
    public void Start(string sdkKey)
    {
        if (string.IsNullOrWhiteSpace(sdkKey))
            throw new ArgumentException("The attribution tracker needs the game's SDK key.", nameof(sdkKey));
        IsStarted = true;
    }

    /// <summary>Tracks an event with its string map; nothing is tracked before the tracker has started.</summary>
    public void TrackEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        if (!IsStarted) return;
        journal.Append(Service, name, values);
    }
}
