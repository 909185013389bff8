using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Race;

/// <summary>
/// Drops a runner into the water when its fall detector reports that nothing is under it any more; a revived
/// runner can have fall tracking paused for a moment.
/// </summary>
public sealed class HeroFall : Behaviour
{
    /// <summary>How long fall tracking stays off after a revive.</summary>
    public const float FallTrackingPause = 2f;

    public GameCellFallDetector gameCellFallDetector = null!;
    public float fallCordY = -2.5f;
    public float fallTimeInSec = 1f;
    public float defY;
    /// <summary>The fall under way; it reads inactive once the runner is down or the fall was stopped.</summary>
    public TweenHandle fallTween;

    /// <summary>
    /// Set while the runner goes down: the sinking cell can brush its volume again on the way, and one fall must
    /// not be reported twice.
    /// </summary>
    public bool isFalling;

    public event Action? HeroFallAction;

    protected override void Start() => EnableFallComponent();

    protected override void OnDestroy()
    {
        if (gameCellFallDetector is not null) gameCellFallDetector.FallAction -= GameCellFall;
    }

    public void GameCellFall()
    {
        if (isFalling) return;
        isFalling = true;
        HeroFallAction?.Invoke();
        fallTween = Transform.TweenPositionY(fallCordY, fallTimeInSec).SetEase(Ease.Flash).SetRecyclable().Handle();
    }

    /// <summary>Stops the fall at once and ignores lost contact for <see cref="FallTrackingPause"/> seconds.</summary>
    public void ReloadFallComponent()
    {
        fallTween.Kill();
        fallTween = default;
        isFalling = false;
        gameCellFallDetector.FallAction -= GameCellFall;
        CancelInvoke(nameof(EnableFallComponent));
        Invoke(nameof(EnableFallComponent), FallTrackingPause);
    }

    public void EnableFallComponent()
    {
        gameCellFallDetector.FallAction -= GameCellFall;
        gameCellFallDetector.FallAction += GameCellFall;
    }
}
