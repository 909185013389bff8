using System.Numerics;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// The six planes of a camera's view, from the engine's row-vector view-projection matrix (clip depth 0 to 1),
/// so shapes wholly outside the picture are left out before any of their vertices are placed.
/// </summary>
internal struct ViewFrustum
{
    private Plane left, right, bottom, top, near, far;

    public ViewFrustum(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = Make(w + x);
        right = Make(w - x);
        bottom = Make(w + y);
        top = Make(w - y);
        near = Make(z);
        far = Make(w - z);
    }

    /// <summary>Whether a sphere round <paramref name="centre"/> may show in the picture.</summary>
    public readonly bool MayShow(Vector3 centre, float radius) =>
        Outside(left, centre) < radius && Outside(right, centre) < radius && Outside(bottom, centre) < radius &&
        Outside(top, centre) < radius && Outside(near, centre) < radius && Outside(far, centre) < radius;

    private static float Outside(Plane plane, Vector3 point) => -(Vector3.Dot(plane.Normal, point) + plane.D);

    private static Plane Make(Vector4 coefficients) =>
        Plane.Normalize(new Plane(coefficients.X, coefficients.Y, coefficients.Z, coefficients.W));
}
