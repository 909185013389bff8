using System.Numerics;
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>
/// Reward indicators that fly from where they were earned to their counter, then go back to a pool of
/// copies. Positions are points on the canvas.
/// </summary>
public class FloatingIndicatorSystemUI : Behaviour
{
    public RectTransform? finishMovePoint;
    public Template? indicatorTemplate;
    public string indicatorPoolKey = "FloatingIndicator";
    public int indicatorSpawnCount = 15;

    /// <summary>How far apart the copies of one burst start, in canvas units.</summary>
    public float spawnSpread = 1f;

    public float flyTime = 1f;

    private bool poolCreated;

    protected override void Start() => EnsurePool();

    public SceneObject? Spawn(Vector3 pos)
    {
        EnsurePool();
        var copy = PoolManager.instance.GetObject(indicatorPoolKey, pos, Quaternion.Identity);
        if (copy is null) return null;
        copy.Transform.SetParent(Transform, worldPositionStays: false);
        var rect = RectTransform.Of(copy);
        rect.CanvasPosition = new Vector2(pos.X, pos.Y);
        var to = finishMovePoint?.CanvasPosition ?? rect.CanvasPosition;
        rect.TweenCanvasPosition(to, flyTime).SetEase(Ease.InQuad)
            .OnComplete(copy.RequireComponent<PoolObject>().DoneAction).SetRecyclable();
        return copy;
    }

    public void SpawnRandomMultiply(Vector3 pos, int _count)
    {
        for (var i = 0; i < _count; i++)
        {
            var offset = InsideUnitCircle() * spawnSpread;
            Spawn(pos + new Vector3(offset.X, offset.Y, 0f));
        }
    }

    private Vector2 InsideUnitCircle()
    {
        var angle = Engine.Random.Range(0f, MathF.Tau);
        var radius = MathF.Sqrt(Engine.Random.Value);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    private void EnsurePool()
    {
        if (poolCreated || indicatorTemplate is null) return;
        poolCreated = true;
        PoolManager.instance.CreatePool(indicatorPoolKey, indicatorTemplate, indicatorSpawnCount);
    }
}
