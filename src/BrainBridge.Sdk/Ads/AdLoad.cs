namespace BrainBridge.Sdk.Ads;

/// <summary>One ad unit's load: idle, counting down to its answer, or holding a ready ad.</summary>
internal sealed class AdLoad
{
    private float remaining;

    public bool Loading { get; private set; }

    public bool Ready { get; set; }

    public void Begin(float seconds)
    {
        Loading = true;
        Ready = false;
        remaining = MathF.Max(0f, seconds);
    }

    public void Cancel()
    {
        Loading = false;
        Ready = false;
    }

    /// <summary>Advances the countdown; true on the frame the load comes back.</summary>
    public bool Tick(float deltaTime)
    {
        if (!Loading) return false;
        remaining -= deltaTime;
        if (remaining > 0f) return false;
        Loading = false;
        return true;
    }
}
