/*
 * Assembles hero and bot runners through one method, Runner, which both templates call with a
 * flag. It creates the object tree first, then adds the components and wires their references by
 * hand, and last lets the look, crown and spell builders attach to the finished runner. The root
 * carries collider, logic and controller at walking height, while Body, name tag and shield are
 * offset from it by RunnerFeetY.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.Physics;
using BrainBridge.Engine.Rendering;
using BrainBridge.Flow;
using BrainBridge.Presentation;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// The runners a lane creates: the hero on the hero's lane, a bot on the others. A runner stands at walking
/// height with its body hanging down to the cell tops; the body is what turns, the name tag stays upright. The
/// look under the body is a plain capsule with a head until the character looks replace it.
/// </summary>
internal static class RunnerTemplates
{
    /// <summary>
    /// Read through Strings on each access, so a hero takes the text current when it is built; its
    /// label is not updated from here afterwards.
    /// </summary>
    public static string HeroDefaultNickname => Strings.Get("nickname.default");

    public static readonly Template Hero = new("Hero", engine => Runner(engine, hero: true));
    public static readonly Template Bot = new("Bot", engine => Runner(engine, hero: false));

    private static SceneObject Runner(GameEngine engine, bool hero)
    {
        var root = engine.CreateObject(hero ? "Hero" : "Bot");
        if (hero) root.Tag = LevelCameraController.HeroTag;
        var body = new SceneObject(engine, "Body", root.Transform);
        // RunnerFeetY is minus StepHeight, which cancels the root's height and puts the body's
        // origin on the cell top.
        body.Transform.LocalPosition = new Vector3(0f, RaceLayout.RunnerFeetY, 0f);
        var visual = new SceneObject(engine, "Visual", body.Transform);
        var shield = Shield(root.Transform);
        var nameTag = new SceneObject(engine, "NameTag", root.Transform);
        nameTag.Transform.LocalPosition = new Vector3(0f, RaceLayout.RunnerFeetY + 2.1f, 0f);
        var label = nameTag.AddComponent<TextLabel3D>();
        label.FontSize = 0.42f;

        var rigidbody = root.AddComponent<Rigidbody>();
        // Kinematic and without gravity, so physics does not pull the runner down from its walking
        // height.
        rigidbody.IsKinematic = true;
        rigidbody.UseGravity = false;
        var feet = root.AddComponent<BoxCollider>();
        // The box starts at the feet and reaches 0.25 up, low enough to overlap the cells' trigger
        // volumes, which extend 0.25 above their tops. Its width of 0.5 is small enough that a
        // runner at a cell's centre touches that cell alone.
        feet.Center = new Vector3(0f, RaceLayout.RunnerFeetY + RaceLayout.RunnerColliderHeight / 2f, 0f);
        feet.Size = new Vector3(RaceLayout.RunnerColliderWidth, RaceLayout.RunnerColliderHeight,
            RaceLayout.RunnerColliderWidth);
        var detector = root.AddComponent<GameCellFallDetector>();

        var move = root.AddComponent<GameCellMove>();
        // Only the body is handed over for turning; the collider, name tag and shield belong to
        // the root and keep their orientation.
        move.rotAxis = body.Transform;
        CharLogic logic = hero ? root.AddComponent<HeroLogic>() : root.AddComponent<BotLogic>();
        logic.gameCellMove = move;
        logic.charMoveTimeData = hero ? RaceSettings.HeroMoveTimes() : RaceSettings.BotMoveTimes();
        logic.fallProtectionVisual = shield;
        var fall = root.AddComponent<HeroFall>();
        fall.gameCellFallDetector = detector;
        var animation = root.AddComponent<HeroAnimController>();
        var visualSetter = root.AddComponent<CharacterVisualSetter>();
        // Must be set before RunnerSpellVisuals.Add, which otherwise falls back to the whole
        // runner as the container for its effects.
        visualSetter.visualContainer = visual.Transform;
        animation.characterVisualSetter = visualSetter;

        CharController controller;
        // The fall handler and, for the hero, the name tag object are set on the concrete
        // controller types; the members shared by both are set after the branch through
        // CharController.
        if (hero)
        {
            var heroController = root.AddComponent<HeroController>();
            heroController.heroFall = fall;
            heroController.playerNameGO = nameTag;
            controller = heroController;
        }
        else
        {
            controller = root.AddComponent<BotController>();
            ((BotController)controller).heroFall = fall;
        }
        controller.charLogic = logic;
        controller.gameCellMove = move;
        controller.heroAnimController = animation;
        controller.nameTxtField = label;
        visualSetter.characterController = controller;
        // Only the hero is named here; a bot leaves this method without a nickname or label text
        // assigned by it.
        if (hero)
        {
            controller.nickName = HeroDefaultNickname;
            label.Text = HeroDefaultNickname;
        }
        RunnerLookBuilder.Dress(controller, visualSetter);
        LeaderCrown.Add(body.Transform);
        // Needs the controller already on the root, since it fetches CharController from there to
        // hand over the effect icons. It also puts a bubble under the shield, which is thus hidden
        // and shown with it.
        RunnerSpellVisuals.Add(root, shield, move, visualSetter);
        return root;
    }

    /// <summary>Fall protection: a glowing pad under the feet ringed by orbs, hidden until protection is on.</summary>
    private static SceneObject Shield(Transform root)
    {
        var engine = root.SceneObject.Engine;
        var shield = new SceneObject(engine, "FallShield", root);
        shield.Transform.LocalPosition = new Vector3(0f, RaceLayout.RunnerFeetY, 0f);
        shield.AddComponent<ProtectionCharShieldRotation>();
        var material = new Material("FallShield", Theme.FallShield);
        Part(shield.Transform, "Pad", PrimitiveShape.Cylinder, material, new Vector3(0f, 0.02f, 0f),
            new Vector3(1.1f, 0.04f, 1.1f));
        const int orbs = 8;
        for (var i = 0; i < orbs; i++)
        {
            // Eight orbs stand 45 degrees apart at radius 0.62, just outside the pad's 0.55; orb
            // 2, at 90 degrees, lands at x 0, z 0.62.
            var angle = i * MathF.Tau / orbs;
            Part(shield.Transform, "Orb", PrimitiveShape.Sphere, material,
                new Vector3(MathF.Cos(angle) * 0.62f, 0.7f, MathF.Sin(angle) * 0.62f), new Vector3(0.14f));
        }
        // Hiding the parent hides pad and orbs together; CharLogic holds this object as
        // fallProtectionVisual.
        shield.SetActive(false);
        return shield;
    }

    private static MeshRenderer Part(Transform parent, string name, PrimitiveShape shape, Material material,
        Vector3 position, Vector3 size)
    {
        var part = new SceneObject(parent.SceneObject.Engine, name, parent);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = size;
        var mesh = part.AddComponent<MeshRenderer>();
        mesh.Shape = shape;
        mesh.SharedMaterial = material;
        return mesh;
    }
}
