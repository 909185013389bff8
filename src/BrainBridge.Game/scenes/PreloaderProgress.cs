using BrainBridge.Engine.Core;
using Framework.Managers;

namespace BrainBridge.Scenes;

/// <summary>Fills the preloader's bar over the time the preloader waits, so the player sees it is working.</summary>
public sealed class PreloaderProgress : Behaviour
{
    public LoaderView loaderView = null!;
    public float duration = 2f;

    private float elapsed;

    protected override void Update()
    {
        elapsed += Engine.Time.DeltaTime;
        loaderView.SetLoadingProgress(duration <= 0f ? 1f : elapsed / duration);
    }
}
