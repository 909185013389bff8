using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Navigation;

namespace BrainBridge.Presentation;

/// <summary>
/// A shark that circles a runner: every few seconds it picks a new point near the runner, and when it has
/// arrived it drifts a little to the side, so it never sits still while it has someone to follow. Its agent keeps
/// it in open water.
/// </summary>
public class Shark : Behaviour
{
    public NavAgent? navMeshAgent;
    public Transform? target;
    public float targetRadiusPosChangeTime;
    public float minTargetOffsetPosTime = 1f;
    public float maxTargetOffsetPosTime = 3f;
    public float randomRadius = 2f;
    public Vector3 targetPos;

    protected override void Awake() => navMeshAgent ??= GetComponent<NavAgent>();

    public void SetTarget(Transform? _target) => target = _target;

    public void SetRandomizationTargetPos()
    {
        if (target is null) return;
        targetPos = target.Position + new Vector3(
            Engine.Random.Range(-randomRadius, randomRadius), 0f, Engine.Random.Range(-randomRadius, randomRadius));
    }

    public void StrafeTargetPos()
    {
        if (target is null) return;
        targetPos = target.Position + new Vector3(Engine.Random.Range(-0.5f, 0.5f), 0f, 0f);
    }

    protected override void Update()
    {
        // A runner that is gone (the lane was cleared) is no one to follow.
        if (target is { SceneObject.IsDestroyed: true }) target = null;
        if (target is null || navMeshAgent is null) return;

        targetRadiusPosChangeTime -= Engine.Time.DeltaTime;
        if (targetRadiusPosChangeTime <= 0f)
        {
            SetRandomizationTargetPos();
            navMeshAgent.SetDestination(targetPos);
            targetRadiusPosChangeTime = Engine.Random.Range(minTargetOffsetPosTime, maxTargetOffsetPosTime);
        }
        else if (!navMeshAgent.PathPending && navMeshAgent.RemainingDistance <= navMeshAgent.StoppingDistance)
        {
            if (!navMeshAgent.HasPath || navMeshAgent.Velocity == Vector3.Zero) StrafeTargetPos();
        }
        navMeshAgent.SetDestination(targetPos);
    }
}
