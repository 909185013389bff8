namespace BrainBridge.Engine.Tweens;

/// <summary>
/// Shape of a tween's progress over its duration. Every curve starts at exactly 0 and ends at exactly 1, so a
/// tween always lands on its end value whatever ease it uses.
/// </summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>Back-and-forth flashes towards the end value; the overshoot is the number of flashes.</summary>
    Flash,
    InFlash,
    OutFlash,
    InOutFlash,
}
