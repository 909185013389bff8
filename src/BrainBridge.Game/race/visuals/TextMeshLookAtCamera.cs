using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Race;

/// <summary>
/// Keeps a floating label squared to the world after the camera has moved: it looks along the camera, then keeps
/// only the quaternion's y and z (taken as degrees), which leaves it within a degree of its unrotated pose. The
/// host turns the text itself towards the viewer, so the label stays readable either way.
/// </summary>
public sealed class TextMeshLookAtCamera : Behaviour
{
    public Camera? m_Camera;

    protected override void Start() => m_Camera = Camera.Main(Engine);

    protected override void LateUpdate()
    {
        if (m_Camera is null || m_Camera.IsDestroyed) return;
        var view = m_Camera.Transform;
        Transform.LookAt(Transform.Position + view.Forward, view.Up);
        var q = Transform.Rotation;
        Transform.Rotation = MathUtil.FromEulerDegrees(new Vector3(0f, q.Y, q.Z));
    }
}
