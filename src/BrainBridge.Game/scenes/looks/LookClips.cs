using System.Numerics;
using BrainBridge.Engine.Animation;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookParts;

namespace BrainBridge.Scenes;

/// <summary>
/// The eleven moods every look plays, written as small pose functions over the shared part names. Periods divide
/// each looping clip's length so the loops are seamless. The clips keep no state, so all looks share them.
/// </summary>
internal static class LookClips
{
    public static readonly AnimationClip Idle = new("idle", 5f, true, SampleIdle);
    public static readonly AnimationClip Hi = new("hi", 3f, true, SampleHi);
    public static readonly AnimationClip Run = new("run", 0.5f, true, SampleRun);
    public static readonly AnimationClip RunHappy = new("runHappy", 0.42f, true, SampleRunHappy);
    public static readonly AnimationClip SadWalk = new("sadWalk", 1.2f, true, SampleSadWalk);
    public static readonly AnimationClip Walk = new("walk", 0.9f, true, SampleWalk);
    public static readonly AnimationClip Happy = new("happy", 0.8f, true, SampleHappy);
    public static readonly AnimationClip Sad = new("sad", 2.4f, true, SampleSad);
    public static readonly AnimationClip LooseAnim = new("looseAnim", 1.6f, false, SampleLoose);
    public static readonly AnimationClip WinAnim = new("winAnim", 1.2f, true, SampleWin);
    public static readonly AnimationClip FallAnim = new("fallAnim", 1.2f, true, SampleFall);

    public static void Fill(AnimationBundle bundle)
    {
        bundle.idle = Idle;
        bundle.hi = Hi;
        bundle.run = Run;
        bundle.runHappy = RunHappy;
        bundle.sadWalk = SadWalk;
        bundle.walk = Walk;
        bundle.happy = Happy;
        bundle.sad = Sad;
        bundle.looseAnim = LooseAnim;
        bundle.winAnim = WinAnim;
        bundle.fallAnim = FallAnim;
    }

    /// <summary>Breathing, a look around, and now and then a thoughtful scratch of the head.</summary>
    private static void SampleIdle(float t, Pose pose)
    {
        var breath = Wave(t, 2.5f);
        pose.ScaleBy(Body, new Vector3(1f + 0.012f * breath, 1f + 0.025f * breath, 1f + 0.012f * breath));
        pose.Rotate(Head, new Vector3(3f * Wave(t, 2.5f, 0.25f), 6f * Wave(t, 5f), 3f * Wave(t, 5f, 0.25f)));
        var open = 3f * (breath + 1f) / 2f;
        pose.Rotate(ArmL, new Vector3(0f, 0f, -open));
        pose.Rotate(ArmR, new Vector3(0f, 0f, open));

        var scratch = Window(t, 2.6f, 4.4f, 0.35f);
        // The hand comes up to the side of the head (kept under a half turn so cross-fades take the short way).
        pose.Rotate(ArmR, new Vector3(-12f * scratch, 0f, 166f * scratch + 9f * scratch * Wave(t, 0.18f)));
        pose.Rotate(Head, new Vector3(-6f * scratch, 0f, 10f * scratch));
        pose.Rotate(Body, new Vector3(0f, 0f, 3f * scratch));

        pose.Rotate(Tail, new Vector3(0f, 18f * Wave(t, 2.5f), 0f));
        var twitch = Window(t, 0.9f, 1.4f, 0.1f) * Wave(t, 0.125f);
        pose.Rotate(EarL, new Vector3(0f, 0f, -10f * twitch));
        pose.Rotate(EarR, new Vector3(0f, 0f, 10f * twitch));
        pose.Rotate(Antenna, new Vector3(0f, 0f, 6f * Wave(t, 1.25f)));
        pose.Rotate(WingL, new Vector3(0f, 6f * breath, 0f));
        pose.Rotate(WingR, new Vector3(0f, -6f * breath, 0f));
        pose.Rotate(Cape, new Vector3(4f * Wave(t, 2.5f), 0f, 0f));
    }

    /// <summary>Raises the right arm, waves three times, lowers it and breathes until the next wave.</summary>
    private static void SampleHi(float t, Pose pose)
    {
        var up = Window(t, 0f, 2.1f, 0.35f);
        var wave = up * Wave(t - 0.35f, 0.36f);
        pose.Rotate(ArmR, new Vector3(-15f * up, 0f, 140f * up + 24f * wave));
        pose.Rotate(ArmL, new Vector3(0f, 0f, -6f * up));
        pose.Rotate(Head, new Vector3(-4f * up, 8f * up, -7f * up));
        pose.Rotate(Body, new Vector3(0f, 0f, -4f * up));
        PoseCurves.Bob(pose, Body, new Vector3(0f, 0.02f, 0f), 0.72f, t, 0f, true);
        var breath = Wave(t, 1.5f);
        pose.ScaleBy(Body, new Vector3(1f, 1f + 0.02f * breath, 1f));
        pose.Rotate(Tail, new Vector3(0f, 30f * Wave(t, 0.5f), 0f));
        pose.Rotate(EarL, new Vector3(0f, 0f, -8f * up));
        pose.Rotate(EarR, new Vector3(0f, 0f, 8f * up));
        pose.Rotate(WingL, new Vector3(0f, 20f * wave, 0f));
        pose.Rotate(WingR, new Vector3(0f, -20f * wave, 0f));
    }

    /// <summary>Legs and arms swing in opposite phase, the body leans in and bobs on every step.</summary>
    private static void SampleRun(float t, Pose pose) => Stride(pose, t, Run.Length, legs: 42f, arms: 50f,
        bob: 0.07f, lean: 10f);

    /// <summary>A bouncy run with both arms cheering over the head.</summary>
    private static void SampleRunHappy(float t, Pose pose)
    {
        var p = RunHappy.Length;
        Stride(pose, t, p, legs: 45f, arms: 0f, bob: 0.13f, lean: 5f);
        var cheer = 16f * Wave(t, p);
        pose.Rotate(ArmL, new Vector3(-10f, 0f, -150f + cheer));
        pose.Rotate(ArmR, new Vector3(-10f, 0f, 150f + cheer));
        pose.Rotate(Head, new Vector3(-8f, 0f, 9f * Wave(t, p)));
        pose.Rotate(Tail, new Vector3(-20f, 20f * Wave(t, p / 2f), 0f));
    }

    private static void SampleWalk(float t, Pose pose) => Stride(pose, t, Walk.Length, legs: 24f, arms: 22f,
        bob: 0.035f, lean: 3f);

    /// <summary>Shuffling with the head hung, arms dangling and the body slumped forward.</summary>
    private static void SampleSadWalk(float t, Pose pose)
    {
        var p = SadWalk.Length;
        Stride(pose, t, p, legs: 16f, arms: 6f, bob: 0.02f, lean: 14f);
        pose.Rotate(Body, new Vector3(0f, 0f, 3f * Wave(t, p)));
        pose.Rotate(Head, new Vector3(22f, 0f, 0f));
        pose.Rotate(ArmL, new Vector3(-10f, 0f, 7f));
        pose.Rotate(ArmR, new Vector3(-10f, 0f, -7f));
        Droop(pose);
    }

    /// <summary>Hops on the spot with both arms up.</summary>
    private static void SampleHappy(float t, Pose pose)
    {
        var hop = MathF.Abs(Wave(t, 1.6f));
        pose.Move(Body, new Vector3(0f, 0.22f * hop, 0f));
        var land = 1f - MathF.Min(1f, hop * 4f);
        pose.ScaleBy(Body, new Vector3(1f + 0.08f * land, 1f - 0.1f * land, 1f + 0.08f * land));
        pose.Rotate(LegL, new Vector3(-28f * hop, 0f, -6f * hop));
        pose.Rotate(LegR, new Vector3(-28f * hop, 0f, 6f * hop));
        pose.Rotate(ArmL, new Vector3(0f, 0f, -(145f + 18f * hop)));
        pose.Rotate(ArmR, new Vector3(0f, 0f, 145f + 18f * hop));
        pose.Rotate(Head, new Vector3(-12f, 0f, 7f * Wave(t, 0.8f)));
        pose.Rotate(Tail, new Vector3(-25f, 35f * Wave(t, 0.4f), 0f));
        pose.Rotate(EarL, new Vector3(0f, 0f, -12f * hop));
        pose.Rotate(EarR, new Vector3(0f, 0f, 12f * hop));
        pose.Rotate(WingL, new Vector3(0f, 30f * hop, 0f));
        pose.Rotate(WingR, new Vector3(0f, -30f * hop, 0f));
    }

    private static void SampleSad(float t, Pose pose)
    {
        pose.Rotate(Body, new Vector3(10f, 0f, 3f * Wave(t, 2.4f)));
        pose.ScaleBy(Body, new Vector3(1f, 0.96f + 0.01f * Wave(t, 1.2f), 1f));
        pose.Rotate(LegL, new Vector3(-10f, 0f, 0f));
        pose.Rotate(LegR, new Vector3(-10f, 0f, 0f));
        pose.Rotate(Head, new Vector3(28f, 0f, 4f * Wave(t, 2.4f)));
        pose.Rotate(ArmL, new Vector3(-18f, 0f, 9f));
        pose.Rotate(ArmR, new Vector3(-18f, 0f, -9f));
        Droop(pose);
    }

    /// <summary>Slumps down to sit with the legs out, head hung, and a last sob; the pose then holds.</summary>
    private static void SampleLoose(float t, Pose pose)
    {
        var e = Smooth(t / 0.7f);
        pose.Move(Body, new Vector3(0f, -0.26f * e, 0f));
        pose.Rotate(Body, new Vector3(15f * e, 0f, 0f));
        pose.Rotate(LegL, new Vector3(-90f * e, 0f, -8f * e));
        pose.Rotate(LegR, new Vector3(-90f * e, 0f, 8f * e));
        pose.Rotate(Head, new Vector3(30f * e, 0f, 0f));
        pose.Rotate(ArmL, new Vector3(-35f * e, 0f, 10f * e));
        pose.Rotate(ArmR, new Vector3(-35f * e, 0f, -10f * e));
        var sob = Window(t, 0.8f, 1.6f, 0.2f) * Wave(t, 0.2f);
        pose.Rotate(Body, new Vector3(0f, 0f, 2.5f * sob));
        Droop(pose, e);
    }

    /// <summary>A victory dance: jumps, a twist of the hips and arms punching the air in turn.</summary>
    private static void SampleWin(float t, Pose pose)
    {
        var hop = MathF.Abs(Wave(t, 1.2f));
        var beat = Wave(t, 0.6f);
        pose.Move(Body, new Vector3(0f, 0.26f * hop, 0f));
        pose.Rotate(Body, new Vector3(0f, 25f * Wave(t, 1.2f), 0f));
        pose.Rotate(ArmL, new Vector3(-10f, 0f, -(138f + 28f * beat)));
        pose.Rotate(ArmR, new Vector3(-10f, 0f, 138f - 28f * beat));
        var kick = Wave(t, 1.2f);
        pose.Rotate(LegL, new Vector3(-35f * MathF.Max(0f, kick), 0f, -5f * hop));
        pose.Rotate(LegR, new Vector3(-35f * MathF.Max(0f, -kick), 0f, 5f * hop));
        pose.Rotate(Head, new Vector3(-10f, 0f, 10f * beat));
        pose.Rotate(Tail, new Vector3(-20f, 40f * Wave(t, 0.3f), 0f));
        pose.Rotate(WingL, new Vector3(0f, 35f * hop, 0f));
        pose.Rotate(WingR, new Vector3(0f, -35f * hop, 0f));
        pose.Rotate(Cape, new Vector3(20f * hop, 0f, 0f));
        pose.Rotate(Hat, new Vector3(0f, 0f, 8f * beat));
    }

    /// <summary>Flails: arms windmilling out of step, legs kicking, leaning back with a panicked head.</summary>
    private static void SampleFall(float t, Pose pose)
    {
        pose.Rotate(ArmL, new Vector3(110f * Wave(t, 0.4f), 0f, -55f));
        pose.Rotate(ArmR, new Vector3(-110f * Wave(t, 0.4f), 0f, 55f));
        pose.Rotate(LegL, new Vector3(45f * Wave(t, 0.3f), 0f, -8f));
        pose.Rotate(LegR, new Vector3(-45f * Wave(t, 0.3f), 0f, 8f));
        pose.Rotate(Body, new Vector3(-22f, 0f, 10f * Wave(t, 0.6f)));
        pose.Rotate(Head, new Vector3(-15f, 18f * Wave(t, 0.24f), 0f));
        pose.Rotate(Tail, new Vector3(0f, 45f * Wave(t, 0.2f), 0f));
        pose.Rotate(EarL, new Vector3(0f, 0f, -20f * Wave(t, 0.2f)));
        pose.Rotate(EarR, new Vector3(0f, 0f, 20f * Wave(t, 0.2f)));
        pose.Rotate(WingL, new Vector3(0f, 40f * Wave(t, 0.2f), 0f));
        pose.Rotate(WingR, new Vector3(0f, -40f * Wave(t, 0.2f), 0f));
        pose.Rotate(Antenna, new Vector3(25f * Wave(t, 0.3f), 0f, 0f));
        pose.Rotate(Hat, new Vector3(-10f, 0f, 12f * Wave(t, 0.3f)));
    }

    /// <summary>
    /// One gait: legs in opposite phase, each arm against its leg, the body leaning in (the legs lean back by the
    /// same angle to stay under the hips) and bobbing twice a stride, the extras flowing with it.
    /// </summary>
    private static void Stride(Pose pose, float t, float period, float legs, float arms, float bob, float lean)
    {
        var s = Wave(t, period);
        pose.Rotate(LegL, new Vector3(legs * s - lean, 0f, 0f));
        pose.Rotate(LegR, new Vector3(-legs * s - lean, 0f, 0f));
        pose.Rotate(ArmL, new Vector3(-arms * s, 0f, -4f));
        pose.Rotate(ArmR, new Vector3(arms * s, 0f, 4f));
        pose.Rotate(Body, new Vector3(lean, 6f * s * Math.Sign(arms), 0f));
        PoseCurves.Bob(pose, Body, new Vector3(0f, bob, 0f), period, t, 0f, true);
        pose.Rotate(Head, new Vector3(-lean * 0.5f, 0f, 3f * s));
        pose.Rotate(Tail, new Vector3(-10f, 25f * s, 0f));
        pose.Rotate(EarL, new Vector3(0f, 0f, -8f * Wave(t, period / 2f)));
        pose.Rotate(EarR, new Vector3(0f, 0f, 8f * Wave(t, period / 2f)));
        pose.Rotate(WingL, new Vector3(0f, 25f * s, 0f));
        pose.Rotate(WingR, new Vector3(0f, -25f * s, 0f));
        pose.Rotate(Cape, new Vector3(15f + 2f * lean + 6f * Wave(t, period / 2f), 0f, 0f));
        pose.Rotate(Antenna, new Vector3(-12f + 6f * Wave(t, period / 2f), 0f, 0f));
        pose.Rotate(Hat, new Vector3(-3f * MathF.Abs(s), 0f, 0f));
    }

    /// <summary>Tails hang lower, ears flatten sideways, antennas bend and wings fold.</summary>
    private static void Droop(Pose pose, float amount = 1f)
    {
        pose.Rotate(Tail, new Vector3(-35f * amount, 0f, 0f));
        pose.Rotate(EarL, new Vector3(0f, 0f, 25f * amount));
        pose.Rotate(EarR, new Vector3(0f, 0f, -25f * amount));
        pose.Rotate(Antenna, new Vector3(30f * amount, 0f, 0f));
        pose.Rotate(WingL, new Vector3(0f, -15f * amount, 0f));
        pose.Rotate(WingR, new Vector3(0f, 15f * amount, 0f));
    }

    private static float Wave(float t, float period, float phase = 0f) =>
        MathF.Sin((t / period + phase) * MathF.PI * 2f);

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }

    /// <summary>0 outside [start, end], 1 inside, with smooth ramps of <paramref name="fade"/> seconds.</summary>
    private static float Window(float t, float start, float end, float fade) =>
        Smooth((t - start) / fade) * Smooth((end - t) / fade);
}
