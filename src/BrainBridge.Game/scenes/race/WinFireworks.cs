/*
 * Runs a timed chain of spark bursts whenever its object is enabled. OnEnable moves it above the
 * hero, if one is found, rewinds the shared index and calls Fire, which emits one burst and
 * schedules itself for the next. Build returns the object inactive, so the caller must activate it
 * to start the show.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// The win's own celebration: three bursts of sparks, one after another, high over the hero at the finish.
/// Showing its object again starts it again.
/// </summary>
public sealed class WinFireworks : Behaviour
{
    public const float BurstGap = 0.35f;
    public static readonly Vector3 OverTheHero = new(0f, 3.6f, -1f);

    public ParticleBurst[] bursts = Array.Empty<ParticleBurst>();
    public int sparks = 70;
    private int next;

    protected override void OnEnable()
    {
        if (Engine.FindFirst<HeroController>() is { } hero) Transform.Position = hero.Transform.Position + OverTheHero;
        next = 0;
        // Drops a shot still pending from an earlier showing; otherwise two chains would advance
        // the same index and shorten the gaps.
        CancelInvoke(nameof(Fire));
        Fire();
    }

    public void Fire()
    {
        if (next >= bursts.Length) return;
        bursts[next++].Emit(sparks);
        // Three bursts go off at about 0, 0.35 and 0.7 seconds; nothing is scheduled after the
        // last.
        if (next < bursts.Length) Invoke(nameof(Fire), BurstGap);
    }

    /// <summary>Three bursts side by side, each in a colour of the confetti.</summary>
    public static SceneObject Build(GameEngine engine, Transform parent)
    {
        var root = new SceneObject(engine, "WinFireworks", parent);
        // Inactive before the component is added, so OnEnable cannot run while bursts is still
        // empty.
        root.SetActive(false);
        var fireworks = root.AddComponent<WinFireworks>();
        var places = new[] { new Vector3(-2.2f, 0f, 0f), new Vector3(2.2f, 0.8f, 0f), new Vector3(0f, 1.6f, 0f) };
        fireworks.bursts = new ParticleBurst[places.Length];
        for (var i = 0; i < places.Length; i++)
        {
            var shell = new SceneObject(engine, $"Burst{i + 1}", root.Transform);
            shell.Transform.LocalPosition = places[i];
            var burst = shell.AddComponent<ParticleBurst>();
            burst.Colors.Add(Theme.Confetti[i % Theme.Confetti.Count]);
            burst.Colors.Add(Theme.Accent);
            burst.Spread = 180f;
            burst.MinSpeed = 3f;
            burst.MaxSpeed = 5.5f;
            burst.Gravity = new Vector3(0f, -2.5f, 0f);
            burst.Size = 0.16f;
            fireworks.bursts[i] = burst;
        }
        return root;
    }
}
