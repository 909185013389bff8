using BrainBridge.Desktop.Hosting;
using BrainBridge.Engine.Core;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Developer;

/// <summary>Seats bots in every seat of one race of the level, the camera on the leader.</summary>
internal sealed class ShowcaseDriver : IGameDriver
{
    private readonly int level;

    public ShowcaseDriver(int level) => this.level = level;

    public void Started(GameEngine engine) => RaceShowcase.Attach(engine, level);
}
