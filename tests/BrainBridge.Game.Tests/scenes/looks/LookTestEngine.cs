using System.Numerics;
using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Rendering;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Scenes.Looks;

/// <summary>A bare engine with the shipped tables and looks, to build look templates without the game scene.</summary>
internal sealed class LookTestEngine
{
    public LookTestEngine()
    {
        Engine = new GameEngine(new EngineOptions
        {
            Seed = 1,
            LogSinks = new ILogSink[] { new MemoryLogSink() },
            ThrowOnComponentError = true,
        });
        // Tests call component code between frames, and that code reaches its engine through GameEngine.Current,
        // which is otherwise set only while a frame runs: this engine stays current on the test's thread.
        Engine.MakeCurrent();
        GameContent.Load(Engine, ContentPaths.Find(), null);
    }

    public GameEngine Engine { get; }

    public SceneObject Build(string templateName)
    {
        using var _ = Engine.MakeCurrent();
        return Engine.Instantiate(CharacterLookLibrary.Instance.Get(templateName));
    }

    public void Step(float seconds, float dt = 1f / 80f)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += dt) Engine.Step(dt);
    }

    public static Transform Part(SceneObject look, string name)
    {
        var found = Descendants(look.Transform).Where(t => t.Name == name).ToList();
        Assert.True(found.Count == 1, $"{look.Name} has {found.Count} parts named {name}.");
        return found[0];
    }

    public static IEnumerable<Transform> Descendants(Transform node)
    {
        foreach (var child in node.Children)
        {
            yield return child;
            foreach (var below in Descendants(child)) yield return below;
        }
    }

    /// <summary>Lowest and highest world height reached by the boxes the meshes fill.</summary>
    public static (float Bottom, float Top) Heights(SceneObject look)
    {
        var bottom = float.MaxValue;
        var top = float.MinValue;
        foreach (var mesh in look.GetComponentsInChildren<MeshRenderer>())
        {
            var world = mesh.Transform.LocalToWorld;
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f);
                if (mesh.Shape == PrimitiveShape.Capsule) local *= new Vector3(0.5f, 1f, 0.5f);
                var y = Vector3.Transform(local, world).Y;
                bottom = MathF.Min(bottom, y);
                top = MathF.Max(top, y);
            }
        }
        return (bottom, top);
    }
}
