namespace BrainBridge.Engine.Timing;

/// <summary>Yielded from a routine: resume after this many seconds of game time (0 means a later frame).</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; }
}
