using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Presentation;

namespace Framework.Managers;

/// <summary>The loading screen: shown while a scene loads, its indicators follow the progress.</summary>
public class LoaderView : Behaviour, IState, ILoadingProgressListener
{
    public BaseFloatValueView[] loadingIndicators = Array.Empty<BaseFloatValueView>();

    public virtual void Load() => SceneObject.SetActive(true);

    public virtual void Unload() => SceneObject.SetActive(false);

    public virtual void SetLoadingProgress(float _progress)
    {
        foreach (var indicator in loadingIndicators) indicator.SetNormalizedValue(_progress);
    }
}
