/*
 * Derives yaw, roll and width each update from sine waves of the engine clock, shifted by phase.
 */
using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Scenes;

/// <summary>A flag that flutters on its pole in the sea breeze.</summary>
public sealed class FlagSway : Behaviour
{
    public float phase;

    private Vector3 restScale;

    protected override void Awake() => restScale = Transform.LocalScale;

    protected override void Update()
    {
        var t = (float)Engine.Time.Time * 2.4f + phase;
        Transform.LocalRotation = MathUtil.FromEulerDegrees(new Vector3(0f, 14f * MathF.Sin(t), 3f * MathF.Sin(t * 1.7f)));
        // Width swings between 0.84 and 1 of restScale; starting from restScale keeps it from
        // compounding.
        Transform.LocalScale = restScale * new Vector3(0.92f + 0.08f * MathF.Cos(t * 1.3f), 1f, 1f);
    }
}
