using System.Runtime.CompilerServices;
using BrainBridge.Engine.Core;
using BrainBridge.Sdk.Analytics;
using BrainBridge.Sdk.Haptics;
using BrainBridge.Sdk.Social;

namespace BrainBridge.Sdk;

/// <summary>
/// The service SDKs of one running engine, as a device has one of each: the analytics journal in the player's
/// data folder, the cloud services, the attribution tracker, the social service and the haptics plug-in.
/// Engines of parallel tests each have their own.
/// </summary>
public sealed class PlatformSdks
{
    private static readonly ConditionalWeakTable<GameEngine, PlatformSdks> All = new();

    private PlatformSdks(GameEngine engine)
    {
        MainThread = new MainThreadQueue(engine);
        var path = Path.Combine(engine.Platform.PersistentDataPath, EventJournal.FileName);
        Journal = new EventJournal(path, message => MainThread.Post(() => engine.Log.Error(message), "analytics"));
        Cloud = new CloudAnalyticsSdk(Journal, MainThread);
        Tracker = new AttributionTrackerSdk(Journal);
        Social = new SocialSdk(Journal, MainThread);
    }

    public MainThreadQueue MainThread { get; }

    public EventJournal Journal { get; }

    public CloudAnalyticsSdk Cloud { get; }

    public AttributionTrackerSdk Tracker { get; }

    public SocialSdk Social { get; }

    public HapticsPlugin Haptics { get; } = new();

    public static PlatformSdks For(GameEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return All.GetValue(engine, e => new PlatformSdks(e));
    }
}
