using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Scenes;

/// <summary>
/// A developer's view of every character look: the looks stand in rows on a stage away from the race, seen
/// by a camera of their own, all playing one clip, with the interface hidden.
/// </summary>
public static class LookShowcase
{
    /// <summary>
    /// Where the stage stands: far from the lanes and the sea, and high enough that the blob shadows, which the
    /// host lays on the water level, stay out of the picture.
    /// </summary>
    public static readonly Vector3 StagePosition = new(400f, 6f, 0f);

    /// <summary>Builds the stage on the next frame; <paramref name="yawDegrees"/> turns the looks.</summary>
    public static void Show(GameEngine engine, string clipName = "run", float yawDegrees = 0f)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var stage = engine.CreateObject("[LOOK SHOWCASE]");
        stage.Transform.Position = StagePosition;
        var showcase = stage.AddComponent<LookShowcaseStage>();
        showcase.clipName = clipName;
        showcase.yawDegrees = yawDegrees;
    }
}
