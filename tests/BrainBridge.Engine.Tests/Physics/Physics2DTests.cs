/*
 * Checks 2D colliders in two ways: point queries, asked of the engine or of one collider, and
 * trigger calls that arrive as the engine steps. Make places the object before it adds the
 * collider. The trigger test records its calls through TriggerLog in a shared journal, so it
 * checks their order as well as their number.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;

namespace BrainBridge.Engine.Tests.Physics;

public class Physics2DTests
{
    private static T Make<T>(GameEngine engine, string name, Vector3 position) where T : Collider2D, new()
    {
        var obj = new SceneObject(engine, name);
        obj.Transform.LocalPosition = position;
        return obj.AddComponent<T>();
    }

    [Fact]
    public void OverlapPointPicksTheTopmostColliderUnderThePoint()
    {
        var engine = TestEngine.Create();
        var board = Make<BoxCollider2D>(engine, "board", Vector3.Zero);
        board.Size = new Vector2(2f, 2f);
        // The token at z -1 must come before the board at z 0 where both cover the point. Being a
        // trigger does not hide it from point queries.
        var token = Make<CircleCollider2D>(engine, "token", new Vector3(0.5f, 0f, -1f));
        token.Radius = 0.6f;
        token.IsTrigger = true;

        Assert.Same(token, engine.Physics.OverlapPoint(new Vector2(0.5f, 0.1f)));
        Assert.Equal(new Collider2D[] { token, board }, engine.Physics.OverlapPointAll(new Vector2(0.5f, 0.1f)));
        // This point is inside the board's half-size of 1 but about 1.66 from the token's centre,
        // beyond its radius of 0.6.
        Assert.Same(board, engine.Physics.OverlapPoint(new Vector2(-0.9f, 0.9f)));
        Assert.Null(engine.Physics.OverlapPoint(new Vector2(3f, 0f)));

        token.SceneObject.Layer = 4;
        Assert.Same(board, engine.Physics.OverlapPoint(new Vector2(0.5f, 0.1f), ~LayerMask.GetMask(4)));
        token.Enabled = false;
        Assert.Same(board, engine.Physics.OverlapPoint(new Vector2(0.5f, 0.1f)));
    }

    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(1.4f, 0f, false)]
    [InlineData(-1.3f, -1.3f, true)]
    public void ATurnedScaledBoxContainsPointsAlongItsLength(float x, float y, bool expected)
    {
        var engine = TestEngine.Create();
        var bar = Make<BoxCollider2D>(engine, "bar", Vector3.Zero);
        bar.Size = new Vector2(2f, 0.1f);
        // Scaled, the bar is 4 long and 0.2 thick, so along its diagonal it reaches 2 from the
        // centre. (1, 1) is 1.414 out and inside, though it would be outside an unscaled bar;
        // (1.4, 0) lies 0.99 off the axis, far beyond the half-thickness of 0.1.
        bar.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);

        Assert.Equal(expected, bar.OverlapPoint(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TwoDimensionalTriggersNeedATwoDimensionalBody(bool body2D, bool expected)
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        var ball = Make<CircleCollider2D>(engine, "ball", new Vector3(-3f, 0f, 0f));
        // The 3D body is there in both cases, to show that it does not stand in for a Rigidbody2D.
        ball.SceneObject.AddComponent<Rigidbody>();
        if (body2D) ball.SceneObject.AddComponent<Rigidbody2D>().IsKinematic = true;
        ball.Log(journal, "ball");
        // The button is 5 away in depth, which 2D overlap ignores.
        var button = Make<BoxCollider2D>(engine, "button", new Vector3(0f, 0f, 5f));
        button.IsTrigger = true;
        button.Log(journal, "button");
        engine.StepSeconds(0.1f);

        ball.Transform.Position = new Vector3(0.2f, 0f, 0f);
        engine.StepSeconds(0.1f);
        ball.Transform.Position = new Vector3(3f, 0f, 0f);
        engine.StepSeconds(0.1f);

        var all = new[] { "ball+button", "button+ball", "ball-button", "button-ball" };
        Assert.Equal(expected ? all : Array.Empty<string>(), journal);
    }
}
