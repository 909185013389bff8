namespace BrainBridge.Engine.Tweens;

/// <summary>How a looping tween starts its next round.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value and plays again.</summary>
    Restart,

    /// <summary>Plays forward, then backward, then forward again; an even count ends at the start value.</summary>
    Yoyo,

    /// <summary>Each round continues from where the last one ended by the same change (values only).</summary>
    Incremental,
}
