namespace BrainBridge.Sdk.Analytics;

/// <summary>
/// The local cloud analytics service with its push messaging and remote config. Events go to the journal; the
/// dependency check completes on a worker thread, as the real service's does.
/// </summary>
public sealed class CloudAnalyticsSdk
{
    public const string Service = "cloud";

    private readonly EventJournal journal;
    private readonly Dictionary<string, object> remoteDefaults = new();
    private readonly object gate = new();
    private bool collectionEnabled = true;

    public CloudAnalyticsSdk(EventJournal journal, MainThreadQueue mainThread)
    {
        this.journal = journal;
        Messaging = new CloudMessaging(mainThread);
    }

    /// <summary>What the dependency check reports; tests set another status to play a broken device.</summary>
    public CloudDependencyStatus DependencyStatus { get; set; } = CloudDependencyStatus.Available;

    /// <summary>Set once a dependency check has come back available.</summary>
    public CloudApp? DefaultInstance { get; private set; }

    public CloudMessaging Messaging { get; }

    public TimeSpan SessionTimeout { get; private set; } = TimeSpan.FromMinutes(30);

    public bool CollectionEnabled
    {
        get
        {
            lock (gate) return collectionEnabled;
        }
    }

    public IReadOnlyDictionary<string, object> RemoteConfigDefaults
    {
        get
        {
            lock (gate) return new Dictionary<string, object>(remoteDefaults);
        }
    }

    /// <summary>Checks, and where it can fixes, what the services need; finishes on a worker thread.</summary>
    public Task<CloudDependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(() =>
    {
        var status = DependencyStatus;
        if (status == CloudDependencyStatus.Available) DefaultInstance ??= new CloudApp("[DEFAULT]");
        return status;
    });

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        lock (gate) collectionEnabled = enabled;
    }

    public void SetSessionTimeoutDuration(TimeSpan timeout)
    {
        lock (gate) SessionTimeout = timeout;
    }

    /// <summary>Records an event with its string parameters in the order given.</summary>
    public void LogEvent(string name, params KeyValuePair<string, string>[] parameters)
    {
        if (!CollectionEnabled) return;
        journal.Append(Service, name, parameters);
    }

    /// <summary>The same with the parameters of a map, in its order, without copying them out first.</summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        if (!CollectionEnabled) return;
        journal.Append(Service, name, parameters);
    }

    /// <summary>Registers the remote-config defaults; completes on a worker thread.</summary>
    public Task SetRemoteConfigDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => Task.Run(() =>
    {
        lock (gate)
            foreach (var (key, value) in defaults)
                remoteDefaults[key] = value;
    });
}
