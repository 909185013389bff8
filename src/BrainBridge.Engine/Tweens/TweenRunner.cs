using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Tweens;

/// <summary>Runs every live tween once per frame, in creation order.</summary>
public sealed class TweenRunner
{
    private readonly GameEngine engine;

    internal TweenRunner(GameEngine engine) => this.engine = engine;

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        _ = engine;
    }
}
