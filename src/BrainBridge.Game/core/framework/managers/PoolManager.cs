using System.Numerics;
using System.Runtime.CompilerServices;
using BrainBridge.Engine.Core;
using Framework.Utility;

namespace BrainBridge.Core;

/// <summary>
/// The scene's keyed pools of reusable copies of a template. A copy is either free (hidden, queued oldest
/// first) or handed out (shown, listed by its instance id); nothing removes a pool while the manager lives.
/// </summary>
public sealed partial class PoolManager : Behaviour
{
    // One cached manager per engine, so parallel engines never see each other's pools.
    private static readonly ConditionalWeakTable<GameEngine, PoolManager> Instances = new();

    private readonly Dictionary<string, Template> templates = new();
    private readonly Dictionary<string, Transform> poolParents = new();
    private readonly Dictionary<string, Queue<ObjectInstance>> poolFreeDictionary = new();
    private readonly Dictionary<string, Dictionary<int, ObjectInstance>> poolUsedDictionary = new();
    private readonly Dictionary<SceneObject, int> instanceIds = new();
    private int nextInstanceId = 1;

    /// <summary>The running engine's pool manager, found in its scenes on first use and then kept.</summary>
    public static PoolManager instance
    {
        get
        {
            var engine = GameEngine.Current;
            if (Instances.TryGetValue(engine, out var cached) && !cached.IsDestroyed) return cached;
            var found = engine.FindFirst<PoolManager>() ?? throw new InvalidOperationException(
                "No PoolManager in the loaded scenes.");
            Instances.AddOrUpdate(engine, found);
            return found;
        }
    }

    /// <summary>Registers a pool and fills it with <paramref name="poolSeedSize"/> hidden copies.</summary>
    public void CreatePool(string poolKey, Template template, int poolSeedSize)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (!templates.TryAdd(poolKey, template)) return;
        poolFreeDictionary[poolKey] = new Queue<ObjectInstance>();
        poolUsedDictionary[poolKey] = new Dictionary<int, ObjectInstance>();
        if (!poolParents.ContainsKey(poolKey))
            poolParents[poolKey] = new SceneObject(Engine, poolKey + " pool", Transform).Transform;
        for (var i = 0; i < poolSeedSize; i++) poolFreeDictionary[poolKey].Enqueue(CreateInstance(poolKey));
    }

    /// <summary>A shown copy at the given placement, reusing the oldest free one; null for an unknown key.</summary>
    public SceneObject? GetObject(string poolKey, Vector3 position, Quaternion rotation)
    {
        if (!templates.ContainsKey(poolKey)) return null;
        var record = TakeFree(poolFreeDictionary[poolKey]) ?? CreateInstance(poolKey);
        poolUsedDictionary[poolKey][InstanceIdOf(record.sceneObject)] = record;
        record.sceneObject.SetActive(true);
        record.transform.Position = position;
        record.transform.Rotation = rotation;
        record.poolObject.OnAwake();
        return record.sceneObject;
    }

    /// <summary>Hides the copy and queues it as free; a copy that was not handed out is only hidden.</summary>
    public void ReturnObjectToQueue(SceneObject obj)
    {
        var poolObject = obj.GetComponent<PoolObject>();
        if (poolObject is null) return;
        // A copy given back early must not be pulled back by its old timer once it is handed out again.
        poolObject.CancelInvoke(nameof(PoolObject.Done));
        obj.SetActive(false);
        if (!poolUsedDictionary.TryGetValue(poolObject.poolKey, out var used)) return;
        if (!instanceIds.TryGetValue(obj, out var id) || !used.Remove(id, out var record)) return;
        poolFreeDictionary[poolObject.poolKey].Enqueue(record);
    }

    protected override void OnDestroy()
    {
        if (Instances.TryGetValue(Engine, out var cached) && cached == this) Instances.Remove(Engine);
    }

    // A free copy destroyed by someone else is dropped rather than handed out.
    private ObjectInstance? TakeFree(Queue<ObjectInstance> free)
    {
        while (free.TryDequeue(out var record))
        {
            if (!record.sceneObject.IsDestroyed) return record;
            instanceIds.Remove(record.sceneObject);
        }
        return null;
    }

    private ObjectInstance CreateInstance(string poolKey)
    {
        var copy = Engine.Instantiate(templates[poolKey], poolParents[poolKey]);
        var poolObject = copy.AddGet<PoolObject>();
        poolObject.poolKey = poolKey;
        instanceIds[copy] = nextInstanceId++;
        return new ObjectInstance(copy);
    }

    private int InstanceIdOf(SceneObject obj) => instanceIds[obj];
}
