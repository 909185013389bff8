using BrainBridge.Sdk.Analytics;

namespace BrainBridge.Sdk.Social;

/// <summary>
/// The local social service: starts up, reports that the app was activated, and tells the game when it covers
/// the game's screen (the desktop stand-in never does).
/// </summary>
public sealed class SocialSdk
{
    public const string Service = "social";
    public const string AppActivatedEvent = "App_Activated";

    private readonly EventJournal journal;
    private readonly MainThreadQueue mainThread;
    private Action<bool>? hideRequested;

    public SocialSdk(EventJournal journal, MainThreadQueue mainThread)
    {
        this.journal = journal;
        this.mainThread = mainThread;
    }

    public bool IsInitialized { get; private set; }

    /// <summary>When false, start-up completes without the service (a device where it is unavailable).</summary>
    public bool Available { get; set; } = true;

    /// <summary>
    /// Starts the service; <paramref name="onInitComplete"/> runs on the engine's thread at the end of the frame,
    /// <paramref name="onHideUnity"/> whenever the service covers (false) or gives back (true) the game's screen.
    /// </summary>
    public void Init(Action onInitComplete, Action<bool> onHideUnity)
    {
        hideRequested = onHideUnity;
        mainThread.Post(() =>
        {
            IsInitialized = Available;
            onInitComplete();
        }, "social start-up");
    }

    public void ActivateApp() =>
        journal.Append(Service, AppActivatedEvent, Array.Empty<KeyValuePair<string, string>>());

    /// <summary>The service covers the game (false) or hands it back (true).</summary>
    public void RequestHide(bool isGameShown) =>
        mainThread.Post(() => hideRequested?.Invoke(isGameShown), "social screen");
}
