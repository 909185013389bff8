using BrainBridge.Engine.Core;

namespace Framework.Utility;

/// <summary>Component and object lookups over the scene hierarchy.</summary>
public static partial class Extensions
{
    public static T AddGet<T>(this SceneObject obj) where T : Behaviour, new() =>
        obj.GetComponent<T>() ?? obj.AddComponent<T>();

    public static T AddGet<T>(this Transform transform) where T : Behaviour, new() =>
        transform.SceneObject.AddGet<T>();

    /// <summary>The component on the child at a relative "a/b/c" path; a missing child is an error.</summary>
    public static T? Find<T>(this SceneObject obj, string path) where T : class
    {
        var node = obj.Transform;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = FindChild(node, name) ?? throw new InvalidOperationException(
                $"'{obj.Name}' has no child at '{path}' (no '{name}' under '{node.Name}').");
        }
        return node.SceneObject.GetComponent<T>();
    }

    /// <summary>Active components of type T on the object and below it, the object first, depth-first.</summary>
    public static List<T> GetAll<T>(this Transform transform) where T : class =>
        transform.SceneObject.GetComponentsInChildren<T>();

    /// <summary>Depth-first pre-order search by name, the start object included.</summary>
    public static Transform? FindDeep(this Transform transform, string id)
    {
        if (transform.Name == id) return transform;
        foreach (var child in transform.Children)
            if (child.FindDeep(id) is { } found) return found;
        return null;
    }

    /// <summary>Every descendant with the tag, in depth-first pre-order; the parent itself is never listed.</summary>
    public static List<SceneObject> FindObjectsWithTag(this Transform parent, string tag)
    {
        var result = new List<SceneObject>();
        CollectTagged(parent, tag, result);
        return result;
    }

    private static Transform? FindChild(Transform node, string name)
    {
        foreach (var child in node.Children)
            if (child.Name == name) return child;
        return null;
    }

    private static void CollectTagged(Transform node, string tag, List<SceneObject> result)
    {
        foreach (var child in node.Children)
        {
            if (child.SceneObject.CompareTag(tag)) result.Add(child.SceneObject);
            CollectTagged(child, tag, result);
        }
    }
}
