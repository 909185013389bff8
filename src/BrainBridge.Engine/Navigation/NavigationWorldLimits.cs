namespace BrainBridge.Engine.Navigation;

/// <summary>Sizes of the fixed buffers the planner works in, so planning never allocates.</summary>
internal static class NavigationWorldLimits
{
    public const int MaxObstacles = 16;
    public const int MaxCorners = MaxObstacles * 4 + 2;
}
