/*
 * Plays small hand-made clips on a three-part figure and reads the parts' local transforms, the
 * clip time and the end events after stepping the engine. MakeLook builds a fresh engine, figure
 * and player for a test, so no state passes between tests. A test adds its clips before it plays
 * them, and playback moves on only when the engine is stepped. Clip poses are offsets from each
 * part's rest pose, so a clip of zeros means "at rest", not "at the origin".
 */
using System.Numerics;
using BrainBridge.Engine.Animation;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Tests.Animation;

public class AnimationPlayerTests
{
    /// <summary>
    /// The arm rests away from zero in both position and rotation, so a player that wrote a clip's
    /// values without adding them to the rest pose would be caught.
    /// </summary>
    private static readonly Vector3 ArmRestPosition = new(0.4f, 1f, 0f);
    private static readonly Quaternion ArmRestRotation = MathUtil.FromEulerDegrees(new Vector3(0f, 0f, 10f));

    /// <summary>
    /// Raise turns the arm 90 degrees and lifts it by 1; lower is the rest pose. After 0.25 + 0.25
    /// s of a 1 s fade the arm should stand at 45 degrees and 0.5 up, and after another 0.6 s (1.1
    /// s in all) the fade is over and only lower counts.
    /// </summary>
    [Fact]
    public void HalfwayThroughACrossFadeThePartsSitHalfwayBetweenTheTwoPoses()
    {
        var (engine, player, arm, _) = MakeLook();
        player.AddClip(Held("raise", "ArmL", new Vector3(90f, 0f, 0f), new Vector3(0f, 1f, 0f)));
        player.AddClip(Held("lower", "ArmL", Vector3.Zero, Vector3.Zero));
        player.Play("raise", 0f);
        engine.Step(0.1f);

        player.Play("lower", 1f);
        engine.Step(0.25f);
        engine.Step(0.25f);

        // The clip's turn is multiplied on the right of the rest rotation, so it is applied in the
        // arm's own rested axes; swapping the factors gives another pose.
        var half = ArmRestRotation * MathUtil.FromEulerDegrees(new Vector3(45f, 0f, 0f));
        AssertRotation(half, arm.LocalRotation);
        AssertVector(ArmRestPosition + new Vector3(0f, 0.5f, 0f), arm.LocalPosition);

        engine.Step(0.6f);
        AssertRotation(ArmRestRotation, arm.LocalRotation);
        AssertVector(ArmRestPosition, arm.LocalPosition);
    }

    /// <summary>
    /// The 0.5 s clip is still playing at 0.4 s. By 1.4 s it has ended, its event has come once
    /// although frames went on, and its time is held at exactly 0.5. The looping clip then runs 2
    /// s, four lengths, without adding an event.
    /// </summary>
    [Fact]
    public void AClipThatDoesNotLoopReportsItsEndOnceAndALoopingOneNever()
    {
        var (engine, player, _, _) = MakeLook();
        var finished = new List<string>();
        player.ClipFinished += clip => finished.Add(clip.Name);
        player.AddClip(new AnimationClip("fallAnim", 0.5f, false,
            (t, pose) => pose.Move("Body", new Vector3(0f, -t, 0f))));
        player.AddClip(new AnimationClip("run", 0.5f, true, (t, pose) => pose.Move("Body", new Vector3(0f, t, 0f))));

        player.Play("fallAnim", 0f);
        engine.StepSeconds(0.4f, 0.1f);
        Assert.Empty(finished);
        Assert.True(player.IsPlaying("fallAnim"));
        engine.StepSeconds(1f, 0.1f);
        Assert.Equal(new[] { "fallAnim" }, finished);
        Assert.False(player.IsPlaying("fallAnim"));
        Assert.Equal(0.5f, player.Time);

        player.Play("run", 0f);
        engine.StepSeconds(2f, 0.1f);
        Assert.Equal(new[] { "fallAnim" }, finished);
        Assert.True(player.IsPlaying("run"));
    }

    [Fact]
    public void PartsTheNewClipLeavesOutGoBackToRest()
    {
        var (engine, player, arm, head) = MakeLook();
        var headRest = head.LocalPosition;
        player.AddClip(new AnimationClip("hi", 1f, true, (t, pose) =>
        {
            pose.Move("Head", new Vector3(0f, 0.2f, 0f));
            PoseCurves.Swing(pose, "ArmL", new Vector3(0f, 0f, 60f), 0.5f, t);
        }));
        player.AddClip(Held("idle", "ArmL", Vector3.Zero, Vector3.Zero));
        player.Play("hi", 0f);
        engine.Step(0.1f);
        // Proves that the first clip did move the head; without this the rest check below would
        // pass even if nothing had ever been posed.
        Assert.NotEqual(headRest, head.LocalPosition);

        player.Play("idle", 0f);
        engine.Step(0.1f);

        AssertVector(headRest, head.LocalPosition);
        AssertRotation(ArmRestRotation, arm.LocalRotation);
    }

    [Theory]
    [InlineData(1f, 1f, 0.3f)]
    [InlineData(2f, 1f, 0.6f)]
    [InlineData(1f, 0f, 0f)]
    public void ClipTimeFollowsGameTimeAndSpeed(float speed, float timeScale, float expected)
    {
        var (engine, player, _, _) = MakeLook();
        // At 5 s the clip is far longer than the 0.6 s expected of the fastest row, so looping
        // cannot wrap the time.
        player.AddClip(Held("walk", "ArmL", Vector3.Zero, Vector3.Zero, 5f));
        player.Speed = speed;
        player.Play("walk", 0f);
        engine.Time.TimeScale = timeScale;

        engine.StepSeconds(0.3f, 0.1f);

        Assert.Equal(expected, player.Time, 3f);
    }

    /// <summary>
    /// The message has to list the known clips, so that a misspelt name can be put right from the
    /// error alone.
    /// </summary>
    [Fact]
    public void PlayingAClipThePlayerDoesNotHaveNamesTheClipsItHas()
    {
        var (_, player, _, _) = MakeLook();
        player.AddClip(Held("idle", "ArmL", Vector3.Zero, Vector3.Zero));

        var error = Assert.Throws<ArgumentException>(() => player.Play("dance"));
        Assert.Contains("idle", error.Message);
    }

    /// <summary>
    /// The two steps before the measurement let first-use allocations happen. Only 0.02 s of the
    /// 0.5 s fade has passed by then, so measuring starts with both clips in play.
    /// </summary>
    [Fact]
    public void AFrameOfPlaybackAllocatesNothingOnceWarm()
    {
        var (engine, player, _, _) = MakeLook();
        player.AddClip(new AnimationClip("run", 0.6f, true, (t, pose) =>
        {
            PoseCurves.Swing(pose, "ArmL", new Vector3(50f, 0f, 0f), 0.6f, t);
            PoseCurves.Bob(pose, "Body", new Vector3(0f, 0.1f, 0f), 0.3f, t, bounce: true);
        }));
        player.AddClip(Held("idle", "Head", new Vector3(0f, 20f, 0f), Vector3.Zero));
        player.Play("idle", 0f);
        engine.Step(0.02f);
        player.Play("run", 0.5f);
        engine.Step(0.02f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // LateUpdate is called directly so that the count covers the player's work and not the
        // rest of an engine frame.
        for (var i = 0; i < 50; i++) player.LateUpdate();
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A looping clip whose pose ignores time, so what a fade should give depends on the blend
    /// alone and not on where the clip stands.
    /// </summary>
    private static AnimationClip Held(string name, string part, Vector3 euler, Vector3 offset, float length = 1f) =>
        new(name, length, true, (_, pose) =>
        {
            pose.Rotate(part, euler);
            pose.Move(part, offset);
        });

    /// <summary>
    /// Clips address parts by object name, so "Body", "Head" and "ArmL" must match the names used
    /// in the tests. The player sits on the root and is added after the parts exist.
    /// </summary>
    private static (GameEngine, AnimationPlayer, Transform Arm, Transform Head) MakeLook()
    {
        var engine = TestEngine.Create();
        var root = new SceneObject(engine, "look");
        var body = new SceneObject(engine, "Body", root.Transform);
        var head = new SceneObject(engine, "Head", body.Transform);
        head.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        var arm = new SceneObject(engine, "ArmL", body.Transform);
        arm.Transform.LocalPosition = ArmRestPosition;
        arm.Transform.LocalRotation = ArmRestRotation;
        return (engine, root.AddComponent<AnimationPlayer>(), arm.Transform, head.Transform);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. The dot
    /// product is the cosine of half the angle between the two, so 0.9999 allows about 1.6 degrees.
    /// </summary>
    private static void AssertRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.9999f, $"expected {expected}, got {actual}");

    private static void AssertVector(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
