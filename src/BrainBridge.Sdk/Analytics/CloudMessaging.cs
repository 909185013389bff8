namespace BrainBridge.Sdk.Analytics;

/// <summary>
/// The push-messaging part of the cloud services. A registration token is issued once the player's permission
/// is asked; on the desktop no pushes arrive by themselves. Handlers run on the engine's thread.
/// </summary>
public sealed class CloudMessaging
{
    private readonly MainThreadQueue mainThread;

    public CloudMessaging(MainThreadQueue mainThread) => this.mainThread = mainThread;

    /// <summary>Raised with the device's registration token, a secret of the device: never log it.</summary>
    public event Action<string>? TokenReceived;

    /// <summary>Raised with the sender of each message that arrives.</summary>
    public event Action<string>? MessageReceived;

    public bool PermissionGranted { get; private set; }

    public Task RequestPermissionAsync() => Task.Run(() =>
    {
        PermissionGranted = true;
        var token = Convert.ToHexString(Guid.NewGuid().ToByteArray()).ToLowerInvariant();
        mainThread.Post(() => TokenReceived?.Invoke(token), "push token");
    });

    /// <summary>Delivers a message from a sender, as a push service would.</summary>
    public void Deliver(string from) => mainThread.Post(() => MessageReceived?.Invoke(from), "push message");
}
