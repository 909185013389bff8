using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Race;
using BrainBridge.Spells;

namespace BrainBridge.Scenes;

/// <summary>
/// What spells show on a runner: a bubble in its fall shield, speed lines behind it while it is sped up, a blue
/// tint while it is slowed, and the row of spell icons over its head.
/// </summary>
public static class RunnerSpellVisuals
{

    /// <summary>Speed lines: x off the runner's centre, height over the feet, length.</summary>
    private static readonly (float X, float Y, float Length)[] Lines =
    {
        (-0.6f, 0.6f, 1.2f), (0.62f, 0.75f, 1.4f), (-0.52f, 1.35f, 1.0f), (0.54f, 1.5f, 1.1f),
        (-0.7f, 1.0f, 1.3f), (0.72f, 1.15f, 1.0f), (-0.3f, 1.85f, 0.9f), (0.32f, 1.8f, 0.9f),
    };

    public static void Add(SceneObject runner, SceneObject fallShield, GameCellMove move,
        CharacterVisualSetter visualSetter)
    {
        AddBubble(fallShield.Transform);
        var effects = runner.AddComponent<RunnerSpeedEffects>();
        effects.gameCellMove = move;
        effects.characterVisualSetter = visualSetter;
        effects.visualContainer = visualSetter.visualContainer ?? runner.Transform;
        effects.speedLines = BuildSpeedLines(runner.Transform, out effects.lines);

        var icons = runner.AddComponent<CharacterActiveEffectsShower>();
        icons.iconTemplate = SpellsBuilder.EffectIcon;
        runner.RequireComponent<CharController>().characterActiveEffectsShower = icons;
    }

    /// <summary>A see-through glowing bubble around the whole runner, inside the fall shield's ring of orbs.</summary>
    private static void AddBubble(Transform shield)
    {
        var bubble = new SceneObject(shield.SceneObject.Engine, "Bubble", shield);
        bubble.Transform.LocalPosition = new Vector3(0f, 0.95f, 0f);
        bubble.Transform.LocalScale = new Vector3(1.5f, 2.05f, 1.5f);
        var mesh = bubble.AddComponent<MeshRenderer>();
        mesh.Shape = PrimitiveShape.Sphere;
        mesh.SharedMaterial = new Material("ShieldBubble", Theme.ShieldBubble);
    }

    private static SceneObject BuildSpeedLines(Transform runner, out Transform[] lines)
    {
        var engine = runner.SceneObject.Engine;
        var group = new SceneObject(engine, "SpeedLines", runner);
        group.Transform.LocalPosition = new Vector3(0f, RaceLayout.RunnerFeetY, 0.1f);
        var material = new Material("SpeedLine", Theme.SpeedLine);
        lines = new Transform[Lines.Length];
        for (var i = 0; i < Lines.Length; i++)
        {
            var (x, y, length) = Lines[i];
            var line = new SceneObject(engine, "Line", group.Transform);
            line.Transform.LocalPosition = new Vector3(x, y, -length / 2f);
            line.Transform.LocalScale = new Vector3(0.11f, 0.11f, length);
            var mesh = line.AddComponent<MeshRenderer>();
            mesh.Shape = PrimitiveShape.Cube;
            mesh.SharedMaterial = material;
            lines[i] = line.Transform;
        }
        return group;
    }
}
