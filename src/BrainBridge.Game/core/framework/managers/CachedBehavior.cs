using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;
using BrainBridge.Engine.UI;

namespace BrainBridge.Core;

/// <summary>
/// A component base that looks its sibling components up once, on first use, and keeps them. A sibling that
/// was missing at that first lookup stays missing for the life of the object. No component of the game derives
/// from it: it is kept because the game's framework names it.
/// </summary>
public abstract class CachedBehavior : Behaviour
{
    private Transform? cachedTransform;
    /// <summary>
    /// The flag is separate from the field because null is a valid result: it tells "not looked up
    /// yet" from "looked up and absent".
    /// </summary>
    private bool transformLooked;
    private SceneObject? cachedSceneObject;
    private bool sceneObjectLooked;
    private Rigidbody2D? cachedRigidBody2D;
    private bool rigidBody2DLooked;
    private Rigidbody? cachedRigidBody;
    private bool rigidBodyLooked;
    private Collider? cachedCollider;
    private bool colliderLooked;
    private RectTransform? cachedRectTransform;
    private bool rectTransformLooked;
    private AudioSource? cachedAudioSource;
    private bool audioSourceLooked;

    public Transform CachedTransform => Look(ref cachedTransform, ref transformLooked, () => Transform)!;

    public SceneObject CachedSceneObject => Look(ref cachedSceneObject, ref sceneObjectLooked, () => SceneObject)!;

    public Rigidbody2D? CachedRigidBody2D =>
        Look(ref cachedRigidBody2D, ref rigidBody2DLooked, GetComponent<Rigidbody2D>);

    public Rigidbody? CachedRigidBody => Look(ref cachedRigidBody, ref rigidBodyLooked, GetComponent<Rigidbody>);

    public Collider? CachedCollider => Look(ref cachedCollider, ref colliderLooked, GetComponent<Collider>);

    public RectTransform? CachedRectTransform =>
        Look(ref cachedRectTransform, ref rectTransformLooked, GetComponent<RectTransform>);

    public AudioSource? CachedAudioSource =>
        Look(ref cachedAudioSource, ref audioSourceLooked, GetComponent<AudioSource>);

    /// <summary>
    /// The ref parameters let this one method update the caller's own pair of fields.
    /// </summary>
    private static T? Look<T>(ref T? cached, ref bool looked, Func<T?> lookup) where T : class
    {
        if (looked) return cached;
        // Set before the lookup runs, so a lookup that throws is not retried: later reads return
        // null.
        looked = true;
        cached = lookup();
        return cached;
    }
}
