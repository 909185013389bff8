using System.Numerics;
using BrainBridge.Engine.Physics;
using BrainBridge.Engine.Rendering;

namespace Framework.Utility;

/// <summary>Helpers for sprites and 2D bodies.</summary>
public static partial class Extensions
{
    public static void SetAlpha(this SpriteRenderer sprite, float alpha) =>
        sprite.Color = sprite.Color.WithAlpha(alpha);

    /// <summary>The colour with its alpha replaced; the renderer itself is left as it is.</summary>
    public static Color SetAlpha(this SpriteRenderer sprite, Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>
    /// Pushes the body away from an explosion at <paramref name="expPosition"/>, the push fading to nothing at
    /// <paramref name="expRadius"/>; the force acts at the next physics step and is handed back as well. A body
    /// sitting exactly at the centre gets none rather than an undefined direction.
    /// </summary>
    public static Vector2 AddExplosionForce2D(this Rigidbody2D body, float expForce, Vector3 expPosition,
        float expRadius)
    {
        var dir = body.Transform.Position - expPosition;
        var dist = dir.Length();
        var wearoff = 1f - dist / expRadius;
        if (!(wearoff > 0f) || dist == 0f) return Vector2.Zero;
        var force = dir / dist * expForce * wearoff;
        var push = new Vector2(force.X, force.Y);
        body.AddForce(push);
        return push;
    }
}
