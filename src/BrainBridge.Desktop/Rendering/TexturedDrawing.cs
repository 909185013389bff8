using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using Raylib_cs;
using EngineCamera = BrainBridge.Engine.Rendering.Camera;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// The textured part of the world: planes with a picture (the sea's flip-book, foam) and sprites (flags, gulls).
/// Each is one quad in the frame's batch, unlit and tinted by its colour; sprites go last, so their clear edges
/// hide nothing solid behind them.
/// </summary>
internal sealed class TexturedDrawing : IDisposable
{
    private readonly ProceduralTextures textures = new();
    /// <summary>Whether the plane hides what lies under it: the sea's pictures have no see-through texels.</summary>
    public static bool IsOpaque(in MeshDrawItem plane) =>
        plane.Material?.Texture == ProceduralTextures.WaterSheet && plane.Color.A >= 1f;

    /// <summary>Draws a plane that carries a known texture; false leaves it to the plain mesh drawing.</summary>
    public bool TryDrawPlane(in MeshDrawItem plane)
    {
        var material = plane.Material;
        if (plane.Shape != PrimitiveShape.Plane || material?.Texture is not { } name) return false;
        if (textures.Get(name) is not { } frames) return false;
        var texture = frames[FrameOf(material, frames.Length)];
        var world = plane.World;
        var repeat = material.TextureRepeat;
        Quad(texture, plane.Color,
            Vector3.Transform(new Vector3(-0.5f, 0f, -0.5f), world), new Vector2(0f, 0f),
            Vector3.Transform(new Vector3(0.5f, 0f, -0.5f), world), new Vector2(repeat.X, 0f),
            Vector3.Transform(new Vector3(0.5f, 0f, 0.5f), world), new Vector2(repeat.X, repeat.Y),
            Vector3.Transform(new Vector3(-0.5f, 0f, 0.5f), world), new Vector2(0f, repeat.Y));
        return true;
    }

    public void DrawSprites(List<SpriteDrawItem> sprites, EngineCamera camera)
    {
        var view = camera.Transform;
        for (var i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            if (textures.Get(sprite.Sprite) is not { } frames) continue;
            var half = sprite.Size / 2f;
            var world = sprite.World;
            Vector3 right, up, centre = world.Translation;
            if (sprite.Billboard)
            {
                var scale = sprite.Scale;
                right = view.Right * half.X * scale.X;
                up = view.Up * half.Y * scale.Y;
            }
            else
            {
                right = Vector3.TransformNormal(new Vector3(half.X, 0f, 0f), world);
                up = Vector3.TransformNormal(new Vector3(0f, half.Y, 0f), world);
            }
            Quad(frames[0], sprite.Color,
                centre - right - up, new Vector2(0f, 1f), centre + right - up, new Vector2(1f, 1f),
                centre + right + up, new Vector2(1f, 0f), centre - right + up, new Vector2(0f, 0f));
        }
    }

    /// <summary>Which frame of a flip-book the material's texture window shows (left to right, top row first).</summary>
    private static int FrameOf(Engine.Rendering.Material material, int frames)
    {
        if (frames == 1) return 0;
        var scale = material.TextureScale;
        var columns = Math.Max(1, (int)MathF.Round(1f / MathF.Max(scale.X, 1e-3f)));
        var rows = Math.Max(1, (int)MathF.Round(1f / MathF.Max(scale.Y, 1e-3f)));
        var column = (int)MathF.Round(material.TextureOffset.X / MathF.Max(scale.X, 1e-3f));
        var row = (int)MathF.Round((1f - scale.Y - material.TextureOffset.Y) / MathF.Max(scale.Y, 1e-3f));
        var index = Math.Clamp(row, 0, rows - 1) * columns + Math.Clamp(column, 0, columns - 1);
        return Math.Clamp(index, 0, frames - 1);
    }

    private static void Quad(Texture2D texture, Engine.Rendering.Color tint, Vector3 a, Vector2 ta, Vector3 b,
        Vector2 tb, Vector3 c, Vector2 tc, Vector3 d, Vector2 td)
    {
        var color = tint.ToRaylib();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(ta.X, ta.Y);
        Rlgl.Vertex3f(a.X, a.Y, a.Z);
        Rlgl.TexCoord2f(tb.X, tb.Y);
        Rlgl.Vertex3f(b.X, b.Y, b.Z);
        Rlgl.TexCoord2f(tc.X, tc.Y);
        Rlgl.Vertex3f(c.X, c.Y, c.Z);
        Rlgl.TexCoord2f(td.X, td.Y);
        Rlgl.Vertex3f(d.X, d.Y, d.Z);
        Rlgl.End();
        // The batch starts a new draw only where the texture changes, so quads of one picture go together.
        Rlgl.SetTexture(0);
    }

    public void Dispose() => textures.Dispose();
}
