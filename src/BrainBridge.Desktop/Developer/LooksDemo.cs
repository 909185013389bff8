using BrainBridge.Desktop.Hosting;
using BrainBridge.Engine.Core;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Developer;

/// <summary>A developer's view of every character look lined up in the game scene, playing one clip.</summary>
internal sealed class LooksDemo : IGameDriver
{
    private readonly string clip;
    private readonly float yaw;

    /// <param name="yaw">Turn of the looks in degrees; 180 shows their backs.</param>
    public LooksDemo(string clip, float yaw)
    {
        this.clip = clip;
        this.yaw = yaw;
    }

    public void Started(GameEngine engine) =>
        engine.Scenes.ActiveSceneChanged += (_, scene) =>
        {
            if (scene.Name == SceneSettings.GameSceneName) LookShowcase.Show(engine, clip, yaw);
        };
}
