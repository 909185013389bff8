using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Animation;

/// <summary>
/// A set of body-part displacements at one instant, keyed by part name (a descendant of the animated root, or a
/// path such as "Body/Head"; <see cref="RootPart"/> is the root itself). Parts a pose does not name stay at rest.
/// Poses are filled in place by clip samplers and reused frame after frame, so sampling allocates nothing once
/// the pose has seen its parts; the helpers combine, so a sampler can swing an arm and bob it in two calls.
/// </summary>
public sealed class Pose
{
    /// <summary>The part name that means the animated object itself.</summary>
    public const string RootPart = "";

    // Room for a whole character from the start: runners are built anew for every race, and their poses should
    // not grow while it runs.
    private const int TypicalParts = 16;

    private readonly List<string> parts = new(TypicalParts);
    private readonly List<PartPose> values = new(TypicalParts);

    public int Count => parts.Count;

    public string PartAt(int index) => parts[index];

    public PartPose ValueAt(int index) => values[index];

    /// <summary>The part's displacement, or <see cref="PartPose.Identity"/> when the pose leaves it at rest.</summary>
    public PartPose Get(string part)
    {
        var index = IndexOf(part);
        return index < 0 ? PartPose.Identity : values[index];
    }

    public bool TryGet(string part, out PartPose value)
    {
        var index = IndexOf(part);
        value = index < 0 ? PartPose.Identity : values[index];
        return index >= 0;
    }

    public void Set(string part, PartPose value)
    {
        ArgumentNullException.ThrowIfNull(part);
        var index = IndexOf(part);
        if (index >= 0)
        {
            values[index] = value;
            return;
        }
        parts.Add(part);
        values.Add(value);
    }

    /// <summary>Turns the part further by Euler angles in degrees (about its own rest axes).</summary>
    public void Rotate(string part, Vector3 eulerDegrees) => Rotate(part, MathUtil.FromEulerDegrees(eulerDegrees));

    public void Rotate(string part, Quaternion rotation)
    {
        var current = Get(part);
        Set(part, current with { Rotation = Quaternion.Normalize(current.Rotation * rotation) });
    }

    /// <summary>Shifts the part further, in its parent's space.</summary>
    public void Move(string part, Vector3 offset)
    {
        var current = Get(part);
        Set(part, current with { Offset = current.Offset + offset });
    }

    public void ScaleBy(string part, Vector3 factor)
    {
        var current = Get(part);
        Set(part, current with { Scale = current.Scale * factor });
    }

    /// <summary>Back to rest for every part, keeping the storage for the next sample.</summary>
    public void Clear()
    {
        parts.Clear();
        values.Clear();
    }

    public void CopyFrom(Pose other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (ReferenceEquals(other, this)) return;
        Clear();
        parts.AddRange(other.parts);
        values.AddRange(other.values);
    }

    /// <summary>
    /// Writes the blend of two poses into <paramref name="result"/> (weight 0 is <paramref name="from"/>, 1 is
    /// <paramref name="to"/>); a part named by only one side blends with rest on the other.
    /// </summary>
    public static void Blend(Pose from, Pose to, float weight, Pose result)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        ArgumentNullException.ThrowIfNull(result);
        if (ReferenceEquals(result, from) || ReferenceEquals(result, to))
            throw new ArgumentException("The blend result must be a third pose.", nameof(result));
        result.Clear();
        for (var i = 0; i < from.parts.Count; i++)
            result.Set(from.parts[i], PartPose.Lerp(from.values[i], to.Get(from.parts[i]), weight));
        for (var i = 0; i < to.parts.Count; i++)
            if (from.IndexOf(to.parts[i]) < 0)
                result.Set(to.parts[i], PartPose.Lerp(PartPose.Identity, to.values[i], weight));
    }

    private int IndexOf(string part)
    {
        for (var i = 0; i < parts.Count; i++)
            if (string.Equals(parts[i], part, StringComparison.Ordinal)) return i;
        return -1;
    }
}
