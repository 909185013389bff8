/*
 * Recomputes spin and size from the engine clock each update, so no drift builds up.
 */
using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Scenes;

/// <summary>A patch of foam that turns slowly and breathes with the swell.</summary>
public sealed class FoamSpin : Behaviour
{
    public float degreesPerSecond = 6f;
    public float phase;

    private Vector3 restScale;

    protected override void Awake() => restScale = Transform.LocalScale;

    protected override void Update()
    {
        var t = (float)Engine.Time.Time;
        // phase also sets the starting angle: 1.3 gives about 74 degrees.
        Transform.LocalRotation = MathUtil.FromEulerDegrees(new Vector3(0f, phase * 57f + t * degreesPerSecond, 0f));
        // Stays between 0.8 and 1 times restScale.
        Transform.LocalScale = restScale * (0.9f + 0.1f * MathF.Sin(t * 0.8f + phase));
    }
}
