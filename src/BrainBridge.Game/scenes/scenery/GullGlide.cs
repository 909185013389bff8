using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Scenes;

/// <summary>
/// A gull gliding in wide circles over the part of the sea in view, flapping now and then. It circles a point
/// ahead of the main camera so it stays in the picture as the camera follows the race.
/// </summary>
public sealed class GullGlide : Behaviour
{
    public Vector3 aheadOfCamera = new(0f, -4f, 16f);
    public float radius = 4f;
    public float angularSpeed = 0.35f;
    public float phase;
    public string[] frames = ScenerySettings.GullSprites;

    private SpriteRenderer? sprite;
    private int frame;

    protected override void Start()
    {
        sprite = GetComponent<SpriteRenderer>();
        frame = sprite?.Sprite == frames[1] ? 1 : 0;
    }

    protected override void Update()
    {
        var camera = Camera.Main(Engine);
        if (camera is null) return;
        var t = (float)Engine.Time.Time;
        var c = camera.Transform.Position;
        var centre = new Vector3(c.X + aheadOfCamera.X, c.Y + aheadOfCamera.Y, c.Z + aheadOfCamera.Z);
        var angle = t * angularSpeed + phase;
        Transform.Position = centre + new Vector3(MathF.Cos(angle) * radius, 0.4f * MathF.Sin(angle * 2f),
            MathF.Sin(angle) * radius * 0.6f);
        // Flap for a moment in every few seconds, glide the rest of the time.
        var flapping = MathF.Sin(t * 0.9f + phase * 3f) > 0.6f;
        var next = flapping && (int)(t * 6f) % 2 == 0 ? 1 : 0;
        if (sprite is null || next == frame) return;
        frame = next;
        sprite.Sprite = frames[frame];
    }
}
