using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// Keeps the hero's lane in view: the camera glides along the lanes with the hero, behind and above it, and stays
/// at the start while no hero is on the track. It follows the hero's progress only, not its steps aside or its
/// fall, so the three lanes stay framed alike.
/// </summary>
public sealed class HeroFollowCamera : Behaviour
{
    public Vector3 offset = RaceSettings.CameraOffset;
    public float lookAhead = RaceSettings.CameraLookAhead;
    public float followSharpness = RaceSettings.CameraFollowSharpness;
    public float laneX;

    private HeroController? hero;
    private float followZ;

    protected override void Awake() => Place(followZ);

    protected override void LateUpdate()
    {
        if (hero is null || hero.IsDestroyed) hero = Engine.FindFirst<HeroController>();
        var targetZ = hero is null ? 0f : hero.Transform.Position.Z;
        var blend = 1f - MathF.Exp(-followSharpness * Engine.Time.DeltaTime);
        followZ += (targetZ - followZ) * blend;
        Place(followZ);
    }

    private void Place(float z)
    {
        Transform.Position = new Vector3(laneX + offset.X, offset.Y, z + offset.Z);
        Transform.LookAt(new Vector3(laneX, 0f, z + lookAhead));
    }
}
