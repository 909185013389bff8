using BrainBridge.Engine.Core;

namespace BrainBridge.Core;

/// <summary>Opens the game scene after <see cref="loadTime"/> seconds of the preloader.</summary>
public sealed class PreloaderStarter : Behaviour
{
    public string nextSceneName = "";
    public float loadTime = 2f;

    protected override void Start() => Invoke(nameof(NewScene), loadTime);

    public void NewScene() => Engine.Scenes.LoadScene(nextSceneName);
}
