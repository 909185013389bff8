/*
 * Checks objects that are operated through IInteractiveObject: a trigger zone that passes a touch
 * on to its target, and gates that slide or swing when interacted with. Zone and PassThrough
 * supply a counting target and a walker for the zone test. The gate tests set up markers or
 * angles, take one step so that the gate assumes its open state, and then call Interact at chosen
 * moments of the movement.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;
using BrainBridge.Game.Tests.Core.Framework;
using BrainBridge.Presentation;
using Framework.Interfaces;

namespace BrainBridge.Game.Tests.Presentation.Input;

public sealed class InteractiveObjectTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Stands in for whatever a zone operates and counts how often it was told to act.
    /// </summary>
    private sealed class Counter : Behaviour, IInteractiveObject
    {
        public int Count;

        public void Interact() => Count++;
    }

    private (InteractiveButton3D Button, Counter Target) Zone()
    {
        var target = new SceneObject(test.Engine, "Target").AddComponent<Counter>();
        var zone = new SceneObject(test.Engine, "Zone");
        zone.AddComponent<BoxCollider>().IsTrigger = true;
        var button = zone.AddComponent<InteractiveButton3D>();
        button.ineractableObject = target.SceneObject;
        return (button, target);
    }

    /// <summary>An object that walks into the zone and out again.</summary>
    private void PassThrough(string tag)
    {
        // The walker is kinematic and is moved by setting its position. It starts outside, and
        // each place is held for 0.1 s so that physics sees it outside, inside and outside again.
        var walker = new SceneObject(test.Engine, "Walker") { Tag = tag };
        walker.Transform.Position = new Vector3(5f, 0f, 0f);
        walker.AddComponent<Rigidbody>().IsKinematic = true;
        walker.AddComponent<BoxCollider>();
        test.StepSeconds(0.1f);
        walker.Transform.Position = Vector3.Zero;
        test.StepSeconds(0.1f);
        walker.Transform.Position = new Vector3(5f, 0f, 0f);
        test.StepSeconds(0.1f);
    }

    /// <summary>
    /// Two walkers pass, Player and then Bot. A reusable zone counts both, a single-use zone only
    /// the first, and a zone limited to the Player tag ignores Bot. One pass counts once, not on
    /// entering and again on leaving.
    /// </summary>
    [Theory]
    [InlineData(true, "", 2)]
    [InlineData(false, "", 1)]
    [InlineData(true, "Player", 1)]
    public void A_zone_operates_its_object_by_its_rules(bool multiply, string acceptedTag, int expected)
    {
        var (button, target) = Zone();
        button.multiplyButton = multiply;
        // With no tag added the list stays empty, and an empty list accepts any walker.
        if (acceptedTag.Length > 0) button.collisionTags.Add(acceptedTag);

        PassThrough("Player");
        PassThrough("Bot");
        Assert.Equal(expected, target.Count);
    }

    [Fact]
    public void A_sliding_gate_ignores_interactions_while_it_moves()
    {
        var open = new SceneObject(test.Engine, "Open");
        open.Transform.Position = new Vector3(0f, 3f, 0f);
        var closed = new SceneObject(test.Engine, "Closed");
        var gateObject = new SceneObject(test.Engine, "Gate");
        var gate = new SceneObject(test.Engine, "Door").AddComponent<InteractiveGate>();
        gate.gate = gateObject.Transform;
        gate.openGatePos = open.Transform;
        gate.closedGateTransform = closed.Transform;
        gate.closeSpeedTime = 0.5f;
        // The first step puts the gate at its open marker, so the first Interact closes it.
        test.Engine.Step(0.02f);
        Assert.Equal(3f, gateObject.Transform.Position.Y);

        gate.Interact();
        test.StepSeconds(0.2f);
        // This call comes 0.2 s into a 0.5 s closing and must be dropped. If it were obeyed or
        // queued, the gate would not be resting closed at 0.6 s.
        gate.Interact();
        test.StepSeconds(0.4f);
        Assert.Equal(0f, gateObject.Transform.Position.Y, 3);
        Assert.False(gate.isOpened);
        Assert.False(gate.isWorking);
    }

    /// <summary>
    /// closedGateTransform is left unset on purpose. The gate has nowhere to slide, so it counts as
    /// closed at once and must clear isWorking, or the next Interact would be ignored as one made
    /// during a move.
    /// </summary>
    [Fact]
    public void A_sliding_gate_without_its_closed_marker_does_not_stay_busy_and_opens_again()
    {
        var open = new SceneObject(test.Engine, "Open");
        open.Transform.Position = new Vector3(0f, 3f, 0f);
        var gateObject = new SceneObject(test.Engine, "Gate");
        var gate = new SceneObject(test.Engine, "Door").AddComponent<InteractiveGate>();
        gate.gate = gateObject.Transform;
        gate.openGatePos = open.Transform;
        gate.openSpeedTime = 0.2f;
        test.Engine.Step(0.02f);

        gate.Interact();
        Assert.False(gate.isWorking);
        Assert.False(gate.isOpened);
        gate.Interact();
        test.StepSeconds(0.4f);
        Assert.True(gate.isOpened);
        Assert.False(gate.isWorking);
    }

    /// <summary>
    /// Unlike the sliding gate, this one obeys an Interact in mid-swing: the closing begun by the
    /// first call is reversed by the second, and the door ends at 90 degrees again.
    /// </summary>
    [Fact]
    public void A_swinging_gate_turns_back_at_once()
    {
        var door = new SceneObject(test.Engine, "Door");
        var gate = door.AddComponent<InteractiveGateRotate>();
        gate.gate = door.Transform;
        gate.openRotateValue = 90f;
        gate.closeRotateValue = 0f;
        test.Engine.Step(0.02f);
        Assert.Equal(90f, door.Transform.LocalEulerAngles.X, 2);

        gate.Interact();
        test.StepSeconds(0.2f);
        gate.Interact();
        test.StepSeconds(0.6f);
        Assert.True(gate.isOpened);
        Assert.Equal(90f, door.Transform.LocalEulerAngles.X, 1);
    }
}
