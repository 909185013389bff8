namespace BrainBridge.Engine.Rendering;

/// <summary>
/// The meshes the host knows how to draw. Every shape fills the unit box centred on its object's origin before
/// the transform's scale is applied, so a scale of (2, 1, 2) always means "two units wide, one tall":
/// cube and rounded cube 1×1×1; sphere of diameter 1; cylinder and cone of diameter 1 and height 1 along +Y
/// (the cone's apex at +Y); capsule 0.5 wide and 1 tall along +Y, ends included; plane 1×1 in XZ facing +Y.
/// </summary>
public enum PrimitiveShape
{
    Cube,
    Sphere,
    Cylinder,
    Capsule,
    Cone,
    Plane,
    RoundedCube,
}
