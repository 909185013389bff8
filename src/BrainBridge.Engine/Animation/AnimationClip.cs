namespace BrainBridge.Engine.Animation;

/// <summary>
/// A procedural animation: a sampler that writes the pose of the named body parts at a time in seconds
/// (0..<see cref="Length"/>). Character looks are built from primitives, so the game writes its run, idle,
/// wave, fall and dance clips as small functions (see <see cref="PoseCurves"/>) instead of loading keyframes.
/// A clip holds no playback state and can be shared by every look.
/// </summary>
public sealed class AnimationClip
{
    private readonly Action<float, Pose> sampler;

    /// <param name="name">What players look the clip up by.</param>
    /// <param name="length">Seconds of one pass; a looping clip repeats after it, another ends there.</param>
    /// <param name="loop">Whether the clip repeats.</param>
    /// <param name="sampler">Writes the pose at a time; it gets an empty pose each call.</param>
    public AnimationClip(string name, float length, bool loop, Action<float, Pose> sampler)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(sampler);
        if (length < 0f || !float.IsFinite(length))
            throw new ArgumentOutOfRangeException(nameof(length), length, "Length must be zero or more seconds.");
        if (loop && length == 0f)
            throw new ArgumentOutOfRangeException(nameof(length), length, "A looping clip needs a length.");
        Name = name;
        Length = length;
        Loop = loop;
        this.sampler = sampler;
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; }

    /// <summary>Fills <paramref name="pose"/> (cleared first) with the clip at a time in seconds.</summary>
    public void Sample(float time, Pose pose)
    {
        ArgumentNullException.ThrowIfNull(pose);
        pose.Clear();
        sampler(Math.Clamp(time, 0f, Length), pose);
    }

    public override string ToString() =>
        $"AnimationClip '{Name}' ({Length:0.###} s{(Loop ? ", loop" : "")})";
}
