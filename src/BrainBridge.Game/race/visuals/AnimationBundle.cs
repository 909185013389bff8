using BrainBridge.Engine.Animation;
using BrainBridge.Engine.Core;

namespace BrainBridge.Race;

/// <summary>
/// The eleven clips a character look can play, on the look's root next to its <see cref="AnimationPlayer"/>.
/// The runner's animation driver plays them by these fields, so every look answers to the same moods.
/// </summary>
public sealed class AnimationBundle : Behaviour
{
    public AnimationClip idle = null!;
    public AnimationClip hi = null!;
    public AnimationClip run = null!;
    public AnimationClip runHappy = null!;
    public AnimationClip sadWalk = null!;
    public AnimationClip walk = null!;
    public AnimationClip happy = null!;
    public AnimationClip sad = null!;
    public AnimationClip looseAnim = null!;
    public AnimationClip winAnim = null!;
    public AnimationClip fallAnim = null!;

    /// <summary>The eleven clips in field order; a look missing one is a content fault.</summary>
    public IReadOnlyList<AnimationClip> AllClips => new[]
    {
        idle, hi, run, runHappy, sadWalk, walk, happy, sad, looseAnim, winAnim, fallAnim,
    };
}
