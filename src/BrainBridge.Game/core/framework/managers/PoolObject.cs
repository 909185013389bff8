using BrainBridge.Engine.Core;

namespace BrainBridge.Core;

/// <summary>Sits on every pooled copy: which pool it belongs to and how long a handed-out copy lives.</summary>
public class PoolObject : Behaviour
{
    public string poolKey = "";
    public float lifeTime = 60f;

    private Action? doneAction;

    /// <summary>Called each time the copy is handed out; by default it goes back after its life time.</summary>
    public virtual void OnAwake() => Done(lifeTime);

    /// <summary>Returns the copy to its pool after <paramref name="time"/> seconds of game time.</summary>
    public void Done(float time) => Invoke(nameof(Done), time);

    public void Done() => PoolManager.instance.ReturnObjectToQueue(SceneObject);

    /// <summary>
    /// <see cref="Done()"/> as a callback made once per copy, for tweens that bring the copy home: a copy is handed
    /// out again and again.
    /// </summary>
    public Action DoneAction => doneAction ??= Done;
}
