using BrainBridge.Engine.Core;
using BrainBridge.Sdk;
using BrainBridge.Sdk.Analytics;

namespace BrainBridge.Services;

/// <summary>
/// Starts the cloud services: checks their dependencies, then (on the check's worker thread) switches analytics
/// on, subscribes to push messages and registers the remote-config defaults. The game reads no remote value.
/// </summary>
public sealed class CloudServicesInitializator : Behaviour
{
    /// <summary>Defaults handed to the remote config; only registered, never read.</summary>
    public static readonly IReadOnlyDictionary<string, object> RemoteConfigDefaults = new Dictionary<string, object>
    {
        ["config_test_string"] = "default local string",
        ["config_test_int"] = 1,
        ["config_test_float"] = 1.0,
        ["config_test_bool"] = false,
    };

    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    public CloudApp? app;

    private CloudAnalyticsSdk cloud = null!;
    private MainThreadQueue mainThread = null!;

    /// <summary>The start-up's worker part, for whoever must wait for it (tests).</summary>
    public Task? StartUp { get; private set; }

    protected override void Start()
    {
        var sdks = PlatformSdks.For(Engine);
        cloud = sdks.Cloud;
        mainThread = sdks.MainThread;
        StartUp = cloud.CheckAndFixDependenciesAsync().ContinueWith(task =>
        {
            // A worker thread: only the services' own set-up calls happen here.
            var status = task.Result;
            if (status == CloudDependencyStatus.Available)
            {
                app = cloud.DefaultInstance;
                InitializeCloudServices();
            }
            else
            {
                Engine.Log.Error($"Could not resolve all cloud service dependencies: {status}");
            }
        }, TaskScheduler.Default);
    }

    public void InitializeCloudServices()
    {
        InitAnalytic();
        InitRemoutePush();
        InitRemouteMess();
    }

    public void OnTokenReceived(string token) => Engine.Log.Info("Received Registration Token: ");

    public void OnMessageReceived(string from) => Engine.Log.Info("Received a new message from: " + from);

    private void InitAnalytic()
    {
        cloud.SetAnalyticsCollectionEnabled(true);
        cloud.SetSessionTimeoutDuration(SessionTimeout);
    }

    private void InitRemoutePush()
    {
        cloud.Messaging.TokenReceived += OnTokenReceived;
        cloud.Messaging.MessageReceived += OnMessageReceived;
        cloud.Messaging.RequestPermissionAsync().ContinueWith(
            _ => mainThread.Post(() => { }, "push permission"), TaskScheduler.Default);
    }

    private void InitRemouteMess() =>
        cloud.SetRemoteConfigDefaultsAsync(RemoteConfigDefaults).ContinueWith(
            _ => mainThread.Post(() => Engine.Log.Info("RemoteConfig configured and ready!"), "remote config"),
            TaskScheduler.Default);
}
