using System.Numerics;

namespace BrainBridge.Scenes;

/// <summary>Where the cameras of the match flow stand.</summary>
public static class FlowSettings
{
    /// <summary>The menu's close view of the hero on its start cell, the bridge running off behind it.</summary>
    public static readonly Vector3 MenuCameraPosition = new(0f, 4.5f, -9.5f);

    public static readonly Vector3 MenuCameraLookAt = new(0f, -1f, 6f);

    /// <summary>The race camera's view of the start: behind and above the hero's lane.</summary>
    public static readonly Vector3 LevelCameraPosition = new(0f, 11.5f, -9f);

    public static readonly Vector3 LevelCameraLookAt = new(0f, 0f, 2.5f);
}
