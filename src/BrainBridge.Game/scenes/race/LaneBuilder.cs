using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>The three lanes side by side: the hero's in the middle, a bot's on either side.</summary>
internal static class LaneBuilder
{
    /// <summary>
    /// The bots' lanes come first in the hierarchy and the hero's last; the roster puts the hero first on its own
    /// and keeps the bots in lane order after it.
    /// </summary>
    public static GameFieldLineController[] Build(Transform field) => new[]
    {
        Lane(field, "LaneLeft", -RaceLayout.LaneSpacing, RunnerTemplates.Bot),
        Lane(field, "LaneRight", RaceLayout.LaneSpacing, RunnerTemplates.Bot),
        Lane(field, "LaneHero", 0f, RunnerTemplates.Hero),
    };

    private static GameFieldLineController Lane(Transform field, string name, float x, Template runner)
    {
        var engine = field.SceneObject.Engine;
        var lane = new SceneObject(engine, name, field);
        lane.Transform.Position = new Vector3(x, 0f, 0f);
        var line = lane.AddComponent<GameFieldLineController>();
        var builder = lane.AddComponent<GameFieldBuilder>();
        var blocks = new SceneObject(engine, "Blocks", lane.Transform);
        var startBlock = BlockTemplates.StartBlock(blocks.Transform);
        builder.startBlock = startBlock;
        builder.charSpawnPoint = startBlock.Transform.Find("SpawnPoint") ??
                                 throw new InvalidOperationException("The start block has no spawn point.");
        builder.charObject = runner;
        builder.answer2Block = BlockTemplates.Answer2Block;
        builder.answer3Block = BlockTemplates.Answer3Block;
        builder.finishBlock = BlockTemplates.FinishBlock;
        line.gameFieldBuilder = builder;
        return line;
    }
}
