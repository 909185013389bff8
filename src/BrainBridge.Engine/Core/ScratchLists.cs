namespace BrainBridge.Engine.Core;

/// <summary>
/// Reusable lists for walks that must copy what they walk (callbacks may add or remove items meanwhile). Walks nest
/// (activating a child from an OnEnable), so each takes its own list and gives it back when done.
/// </summary>
internal sealed class ScratchLists<T>
{
    private readonly Stack<List<T>> free = new();

    public List<T> Rent() => free.Count > 0 ? free.Pop() : new List<T>();

    public void Return(List<T> list)
    {
        list.Clear();
        free.Push(list);
    }
}
