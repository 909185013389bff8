using BrainBridge.Engine.Core;

namespace BrainBridge.Flow;

/// <summary>The lobby's interface: the "looking for rivals" panel and its surroundings.</summary>
public sealed class MatchmakingView : Behaviour
{
    public SceneObject visual = null!;
    public SceneObject? env;
    public float mathchmakingTime;

    public void Show(float _mathchmakingTime)
    {
        mathchmakingTime = _mathchmakingTime;
        visual.SetActive(true);
    }

    public void Hide()
    {
        visual.SetActive(false);
        env?.SetActive(false);
    }
}
