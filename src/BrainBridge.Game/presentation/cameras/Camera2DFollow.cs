using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Presentation;

/// <summary>
/// A smoothed follower for a flat map: the camera glides toward a target (or a point) plus its offset, keeping
/// its own depth and, with a map set, never showing past the map's edges.
/// </summary>
public sealed class Camera2DFollow : Behaviour
{
    public Camera? targetCamera;
    public SceneObject? target;
    public float Smooth = 0.5f;
    public Vector3 offset;
    public Vector3 targetPos;
    public SpriteRenderer? boundsMap;
    public Vector3 min;
    public Vector3 max;
    public bool isActive;

    public Vector3 BoarderMin
    {
        get => min;
        set => min = value;
    }

    public Vector3 BoarderMax
    {
        get => max;
        set => max = value;
    }

    protected override void Awake()
    {
        targetCamera ??= GetComponent<Camera>();
        CalculateBounds();
    }

    protected override void LateUpdate()
    {
        if (!isActive) return;
        if (target is { IsDestroyed: false }) targetPos = target.Transform.Position;
        var goal = targetPos + offset;
        goal.Z = Transform.Position.Z;
        if (boundsMap is not null) goal = CameraMapBounds.MoveInside(goal, min, max);
        Transform.Position = Camera3DFollow.VectorSlerp(Transform.Position, goal, Engine.Time.DeltaTime * Smooth);
    }

    public void CalculateBounds()
    {
        if (boundsMap is null || targetCamera is null) return;
        (min, max) = CameraMapBounds.Calculate(targetCamera, boundsMap);
    }

    public void SetTarget(SceneObject newTarget)
    {
        target = newTarget;
        offset = Transform.Position - newTarget.Transform.Position;
        isActive = true;
    }

    public void SetTargetPos(Vector3 position)
    {
        targetPos = position;
        isActive = true;
    }

    public void ClearTarget()
    {
        isActive = false;
        target = null;
    }
}
