using BrainBridge.Engine.Core;

namespace BrainBridge.Core;

public sealed partial class PoolManager
{
    /// <summary>A pooled copy with its placement and pool component; making a record hides the copy.</summary>
    public sealed class ObjectInstance
    {
        public readonly SceneObject sceneObject;
        public readonly Transform transform;
        public readonly PoolObject poolObject;

        public ObjectInstance(SceneObject obj)
        {
            sceneObject = obj;
            transform = obj.Transform;
            poolObject = obj.RequireComponent<PoolObject>();
            obj.SetActive(false);
        }
    }
}
