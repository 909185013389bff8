namespace BrainBridge.Scenes;

/// <summary>The scenery's measures in one place (their colours are the theme's): sea, sharks, flags, foam and gulls.</summary>
internal static class ScenerySettings
{
    public const float SeaLevel = -0.55f;

    /// <summary>
    /// Lowest height at which something still casts its blob shadow: a runner sinking off the bridge leaves the
    /// shadow behind instead of dragging it under the surface.
    /// </summary>
    public const float ShadowFloor = -0.3f;

    /// <summary>Lowest height at which a name tag still shows: a runner's tag goes under with it.</summary>
    public const float NameTagFloor = 0.2f;

    /// <summary>One ripple tile of the sea's flip-book covers this many world units.</summary>
    public const float WaterTileSize = 4f;

    public const float WaterFps = 10f;

    public const int SharkCount = 6;
    public const float SharkSpeed = 2.2f;
    public const float SharkAcceleration = 3f;
    public const float SharkTurnSpeed = 120f;
    public const float SharkStoppingDistance = 0.5f;
    public const float SharkRadius = 0.45f;

    /// <summary>How far from its runner a shark picks its points; the bridges keep it to the open water.</summary>
    public const float SharkRandomRadius = 5f;

    /// <summary>Sharks and flags keep this far from a lane's edges; the lanes reach this far past the start.</summary>
    public const float BridgeMargin = 0.1f;

    public const float BridgeLength = 400f;

    public const float FlagSpacing = 12f;
    public const int FlagRows = 2;
    public const float FlagPoleHeight = 2.4f;

    public const int FoamPatches = 12;
    public const int Gulls = 3;

    public static readonly string[] Flags = { "flag_0", "flag_1", "flag_2", "flag_3", "flag_4", "flag_5", "flag_6",
        "flag_7" };

    public static readonly string[] Foam = { "foam_0", "foam_1", "foam_2", "foam_3" };

    public static readonly string[] GullSprites = { "gull_0", "gull_1" };
}
