using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Animation;

/// <summary>
/// Plays procedural clips on the body parts under its object. Each LateUpdate (after game logic has moved the
/// runner) it advances the clip in game time times <see cref="Speed"/>, samples it, blends from the pose it
/// left when the clip was switched in, and writes the parts' local placement relative to their rest placement.
/// A part's rest placement is captured the first time any clip names it; parts the current pose leaves out go
/// back to rest. Anything else writing an animated part's local placement is overwritten while a clip plays.
/// </summary>
public sealed class AnimationPlayer : Behaviour
{
    private readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PartBinding> bindings = new(StringComparer.Ordinal);
    private readonly List<PartBinding> bindingList = new();
    private readonly Pose sampled = new();
    private readonly Pose fadeFrom = new();
    private readonly Pose output = new();
    private float fadeDuration;
    private float fadeElapsed;
    private bool finished;

    /// <summary>Raised once when a clip that does not loop reaches its end, after its last pose is written.</summary>
    public event Action<AnimationClip>? ClipFinished;

    public AnimationClip? CurrentClip { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    /// <summary>Playback rate of every clip (the sad walk plays at 2); cross-fades keep their own length.</summary>
    public float Speed { get; set; } = 1f;

    public IReadOnlyCollection<AnimationClip> Clips => clips.Values;

    /// <summary>The pose written last frame, for tests and tools.</summary>
    public Pose CurrentPose => output;

    /// <summary>Makes a clip playable by name; a clip with the same name is replaced.</summary>
    public void AddClip(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        clips[clip.Name] = clip;
    }

    public bool HasClip(string name) => clips.ContainsKey(name);

    public AnimationClip? GetClip(string name) => clips.GetValueOrDefault(name);

    /// <summary>
    /// Starts the named clip from its beginning, blending from the current pose over
    /// <paramref name="crossFadeSeconds"/> of game time (0 switches at once). Playing the clip that already plays
    /// restarts it.
    /// </summary>
    public void Play(string clipName, float crossFadeSeconds = 0.2f)
    {
        ArgumentNullException.ThrowIfNull(clipName);
        if (!clips.TryGetValue(clipName, out var clip))
            throw new ArgumentException(
                $"'{Name}' has no animation clip '{clipName}' (it has: {string.Join(", ", clips.Keys)}).",
                nameof(clipName));
        Start(clip, crossFadeSeconds);
    }

    /// <summary>Adds the clip if this player lacks it, then plays it: for a preview figure given one clip.</summary>
    public void Play(AnimationClip clip, float crossFadeSeconds = 0.2f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!clips.TryGetValue(clip.Name, out var known) || !ReferenceEquals(known, clip)) AddClip(clip);
        Start(clip, crossFadeSeconds);
    }

    /// <summary>True while that clip plays and, if it does not loop, has not reached its end.</summary>
    public bool IsPlaying(string clipName) =>
        CurrentClip is not null && !finished && string.Equals(CurrentClip.Name, clipName, StringComparison.Ordinal);

    /// <summary>Stops playback; the parts keep their last pose unless <paramref name="resetToRest"/>.</summary>
    public void Stop(bool resetToRest = false)
    {
        CurrentClip = null;
        finished = false;
        fadeDuration = 0f;
        if (!resetToRest) return;
        output.Clear();
        for (var i = 0; i < bindingList.Count; i++) bindingList[i].WriteRest();
    }

    protected internal override void LateUpdate()
    {
        var clip = CurrentClip;
        if (clip is null) return;
        var fading = fadeElapsed < fadeDuration;
        if (finished && !fading) return;
        var dt = Engine.Time.DeltaTime;
        fadeElapsed += dt;
        var reachedEnd = false;
        if (!finished)
        {
            Time += dt * Speed;
            if (clip.Loop) Time %= clip.Length;
            else if (Time >= clip.Length)
            {
                Time = clip.Length;
                reachedEnd = true;
            }
        }
        clip.Sample(Time, sampled);
        if (fadeElapsed < fadeDuration) Pose.Blend(fadeFrom, sampled, fadeElapsed / fadeDuration, output);
        else output.CopyFrom(sampled);
        Apply(output);
        if (!reachedEnd) return;
        finished = true;
        ClipFinished?.Invoke(clip);
    }

    private void Start(AnimationClip clip, float crossFadeSeconds)
    {
        if (crossFadeSeconds < 0f || float.IsNaN(crossFadeSeconds))
            throw new ArgumentOutOfRangeException(nameof(crossFadeSeconds), crossFadeSeconds, "Fade must be >= 0.");
        fadeFrom.CopyFrom(output);
        fadeDuration = crossFadeSeconds;
        fadeElapsed = 0f;
        CurrentClip = clip;
        Time = 0f;
        finished = false;
    }

    private void Apply(Pose pose)
    {
        for (var i = 0; i < bindingList.Count; i++) bindingList[i].Touched = false;
        for (var i = 0; i < pose.Count; i++)
        {
            var binding = Bind(pose.PartAt(i));
            binding.Touched = true;
            binding.Write(pose.ValueAt(i));
        }
        for (var i = 0; i < bindingList.Count; i++)
            if (!bindingList[i].Touched) bindingList[i].WriteRest();
    }

    private PartBinding Bind(string part)
    {
        if (bindings.TryGetValue(part, out var binding)) return binding;
        var target = part.Length == 0 ? Transform
            : part.Contains('/') ? Transform.Find(part)
            : FindDescendant(Transform, part);
        binding = new PartBinding(target);
        bindings.Add(part, binding);
        bindingList.Add(binding);
        return binding;
    }

    private static Transform? FindDescendant(Transform node, string name)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].Name == name) return children[i];
        for (var i = 0; i < children.Count; i++)
            if (FindDescendant(children[i], name) is { } found) return found;
        return null;
    }

    /// <summary>One body part and the placement it had before any clip touched it; a missing part is ignored.</summary>
    private sealed class PartBinding
    {
        private readonly Transform? target;
        private readonly Vector3 restPosition;
        private readonly Quaternion restRotation;
        private readonly Vector3 restScale;

        public PartBinding(Transform? target)
        {
            this.target = target;
            if (target is null) return;
            restPosition = target.LocalPosition;
            restRotation = target.LocalRotation;
            restScale = target.LocalScale;
        }

        public bool Touched { get; set; }

        public void Write(PartPose pose)
        {
            if (target is null) return;
            target.LocalPosition = restPosition + pose.Offset;
            target.LocalRotation = restRotation * pose.Rotation;
            target.LocalScale = restScale * pose.Scale;
        }

        public void WriteRest() => Write(PartPose.Identity);
    }
}
