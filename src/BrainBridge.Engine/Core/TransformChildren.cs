using System.Collections;

namespace BrainBridge.Engine.Core;

/// <summary>
/// The ordered children of a transform, read-only. A struct with its own enumerator, so the scene walks that run
/// every frame (finds, renderer gathering, activation) loop over children without allocating.
/// </summary>
public readonly struct TransformChildren : IReadOnlyList<Transform>
{
    private readonly List<Transform> children;

    internal TransformChildren(List<Transform> children) => this.children = children;

    public int Count => children.Count;

    public Transform this[int index] => children[index];

    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();
}
