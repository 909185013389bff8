/*
 * Covers the screen while a level loads, driven by the level controller's two load events. A start
 * fades the image to opaque and activates the visual; a finish fades it to clear and then
 * deactivates the visual.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;

namespace BrainBridge.Race;

/// <summary>The loading curtain: fades in when a level load starts and out when it is done.</summary>
public sealed class LevelLoaderView : Behaviour
{
    [Inject] private GameLevelController levelLoader = null!;

    public SceneObject visual = null!;
    public Image loadingImage = null!;
    public float loadingStartFadeTime = 0.2f;
    public float loadingEndFadeTime = 0.8f;

    private Action? hideCurtain;

    protected override void Awake() => visual.SetActive(true);

    protected override void Start()
    {
        Subscribe(() => levelLoader.OnLoadStarted += LoadStarted, () => levelLoader.OnLoadStarted -= LoadStarted);
        Subscribe(() => levelLoader.OnLoadFinished += LoadFinished, () => levelLoader.OnLoadFinished -= LoadFinished);
        // Raises the curtain without waiting for an event, which also covers a load that began
        // before this subscription.
        LoadStarted();
    }

    private void LoadStarted()
    {
        Engine.Log.Info("LOAD START");
        loadingImage.TweenAlpha(1f, loadingStartFadeTime).SetRecyclable();
        visual.SetActive(true);
    }

    private void LoadFinished()
    {
        Engine.Log.Info("LOAD END");
        // The visual goes off only when the fade completes, or the fade would not be seen. The
        // callback is created once and reused by later loads.
        loadingImage.TweenAlpha(0f, loadingEndFadeTime).OnComplete(hideCurtain ??= HideCurtain).SetRecyclable();
    }

    private void HideCurtain() => visual.SetActive(false);
}
