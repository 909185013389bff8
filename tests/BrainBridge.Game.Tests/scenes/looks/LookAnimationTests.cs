/*
 * Checks the motion of the looks in two ways. The first two tests play clips on a built look, step
 * the engine and read the limbs' transforms, so blending is included. The last one samples each
 * clip straight into a Pose, with no frames run, to see that it moves and that a loop closes.
 * FootForward and Angle turn rotations into plain numbers for the comparisons.
 */
using System.Numerics;
using BrainBridge.Engine.Animation;
using BrainBridge.Engine.Core;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Scenes.Looks;

public class LookAnimationTests
{
    [Fact]
    public void ARunSwingsEachLegAgainstTheOtherAndEachArmAgainstItsLeg()
    {
        var test = new LookTestEngine();
        var look = test.Build("Look_Student");
        var body = LookTestEngine.Part(look, LookParts.Body);
        // Read before the clip starts, as the bob is measured against this rest height.
        var restHip = body.LocalPosition;

        var player = look.RequireComponent<AnimationPlayer>();
        player.Play("run", 0f);
        // A quarter of the way through the cycle the legs must be well apart, which makes the
        // signs below meaningful.
        test.Step(player.GetClip("run")!.Length / 4f);

        var legL = FootForward(LookTestEngine.Part(look, LookParts.LegL));
        var legR = FootForward(LookTestEngine.Part(look, LookParts.LegR));
        var armL = FootForward(LookTestEngine.Part(look, LookParts.ArmL));
        Assert.True(MathF.Abs(legL - legR) > 0.4f, $"legs reach {legL:0.00} and {legR:0.00} forward");
        // A negative product means opposite signs: one leg is forward and the other back. The same
        // test then sets the arm against the leg on its own side.
        Assert.True(legL * legR < 0f);
        Assert.True(legL * armL < 0f);
        Assert.True(body.LocalPosition.Y > restHip.Y + 0.02f, "the body bobs up mid-stride");
    }

    [Fact]
    public void FromRunToWaveTheArmBlendsThenWavesOverTheHead()
    {
        var test = new LookTestEngine();
        var look = test.Build("Look_Robot");
        var player = look.RequireComponent<AnimationPlayer>();
        var arm = LookTestEngine.Part(look, LookParts.ArmR);
        player.Play("run", 0f);
        test.Step(0.3f);
        var running = arm.LocalRotation;

        player.Play("hi", 0.25f);
        // 0.1 s falls inside the 0.25 s fade, so the arm must be between the two poses. The next
        // 0.5 s takes it well past the end of the fade.
        test.Step(0.1f);
        var blending = arm.LocalRotation;
        test.Step(0.5f);
        var waving = arm.LocalRotation;

        Assert.True(Angle(running, blending) > 2f, "the arm leaves the run pose at once");
        Assert.True(Angle(blending, waving) > 20f, "the arm is still on its way up during the fade");
        // A hanging arm points along -Y and gives -1 here. A value above 0.4 means it has turned
        // more than about 113 degrees away from hanging.
        Assert.True(Vector3.Transform(-Vector3.UnitY, waving).Y > 0.4f, "the hand is raised over the shoulder");
    }

    [Theory]
    [InlineData("idle")]
    [InlineData("hi")]
    [InlineData("run")]
    [InlineData("runHappy")]
    [InlineData("sadWalk")]
    [InlineData("walk")]
    [InlineData("happy")]
    [InlineData("sad")]
    [InlineData("looseAnim")]
    [InlineData("winAnim")]
    [InlineData("fallAnim")]
    public void EveryMoodMovesTheBodyAndEndsALoopWhereItStarted(string clipName)
    {
        var look = new LookTestEngine().Build("Look_Cat");
        var clip = look.RequireComponent<AnimationPlayer>().GetClip(clipName)!;
        var pose = new Pose();
        var largest = 0f;
        // Seventeen samples include both ends of the clip; i = 4 is a quarter of the way in. One
        // part turning far enough at one of them is sufficient.
        for (var i = 0; i <= 16; i++)
        {
            clip.Sample(clip.Length * i / 16f, pose);
            foreach (var part in LookParts.Main)
                largest = MathF.Max(largest, Angle(Quaternion.Identity, pose.Get(part).Rotation));
        }
        Assert.True(largest > 8f, $"{clipName} turns no part by more than {largest:0.0} degrees");

        // A clip that plays once may end in a different pose, so only loops go on to the
        // comparison of their ends.
        if (!clip.Loop) return;
        var start = new Pose();
        clip.Sample(0f, start);
        clip.Sample(clip.Length, pose);
        // The tail joins the six main parts here. Only rotations are compared, so a jump in
        // position would go unnoticed.
        foreach (var part in LookParts.Main.Append(LookParts.Tail))
            Assert.True(Angle(start.Get(part).Rotation, pose.Get(part).Rotation) < 0.5f,
                $"{clipName} jumps at its loop for {part}");
    }

    /// <summary>How far forward (+Z) a limb hanging down from its joint points now.</summary>
    private static float FootForward(Transform limb) => Vector3.Transform(-Vector3.UnitY, limb.LocalRotation).Z;

    private static float Angle(Quaternion a, Quaternion b)
    {
        // A quaternion and its negative are the same rotation, hence the absolute value. The cap
        // at 1 matters because rounding can push the dot product slightly over, and Acos would
        // then return NaN.
        var dot = MathF.Min(1f, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))));
        // The dot product is the cosine of half the angle: 0.7071 gives 45 degrees, doubled to 90.
        return 2f * MathF.Acos(dot) * MathUtil.Rad2Deg;
    }
}
