using BrainBridge.Engine.Core;

namespace BrainBridge;

/// <summary>Sits on every pooled copy: which pool it belongs to and how long a handed-out copy lives.</summary>
public class PoolObject : Behaviour
{
    public string poolKey = "";
    public float lifeTime = 60f;

    /// <summary>Called each time the copy is handed out; by default it goes back after its life time.</summary>
    public virtual void OnAwake() => Done(lifeTime);

    /// <summary>Returns the copy to its pool after <paramref name="time"/> seconds of game time.</summary>
    public void Done(float time) => Invoke(nameof(Done), time);

    public void Done() => PoolManager.instance.ReturnObjectToQueue(SceneObject);
}
