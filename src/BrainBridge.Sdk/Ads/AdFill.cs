namespace BrainBridge.Sdk.Ads;

/// <summary>
/// Decides which loads are filled. Spreads the fills evenly instead of drawing them, so a fill rate of 0.5 fills
/// every other request and a run never depends on the game's random numbers.
/// </summary>
public sealed class AdFill
{
    private float credit;

    public bool Next(float fillRate)
    {
        credit += Math.Clamp(float.IsNaN(fillRate) ? 0f : fillRate, 0f, 1f);
        if (credit < 1f - 1e-4f) return false;
        credit -= 1f;
        return true;
    }
}
