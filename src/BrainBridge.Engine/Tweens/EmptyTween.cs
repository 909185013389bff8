namespace BrainBridge.Engine.Tweens;

/// <summary>A tween that moves nothing: a timed delay, or a callback slot inside a sequence.</summary>
internal sealed class EmptyTween : Tween
{
    public EmptyTween(TweenRunner runner, float duration) : base(runner, duration, Ease.Linear)
    {
    }

    /// <summary>Sets a pooled delay up as new.</summary>
    public EmptyTween Init(float duration)
    {
        Reset(duration, Ease.Linear);
        return this;
    }

    private protected override void OnStart()
    {
    }

    private protected override void Apply(float eased, int loop)
    {
    }
}
