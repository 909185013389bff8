namespace BrainBridge.Desktop.Developer;

/// <summary>How the automatic player plays.</summary>
/// <param name="Levels">Levels it plays before the run ends.</param>
/// <param name="RightRate">Share of questions it answers right.</param>
/// <param name="VideoRate">Share of offered videos it takes.</param>
/// <param name="Soak">It also taps anywhere at random and now and then closes a video early.</param>
internal sealed record AutoplayOptions(int Levels, float RightRate, float VideoRate, bool Soak)
{
    public const float DefaultRightRate = 0.85f;

    public const float DefaultVideoRate = 0.5f;
}
