using BrainBridge.Engine.Animation;
using BrainBridge.Engine.Core;

namespace BrainBridge.Race;

/// <summary>
/// Plays a runner's moods on its current character look: each operation cross-fades to one clip of the look's
/// <see cref="AnimationBundle"/>. A look without an animation player simply stands still.
/// </summary>
public sealed class HeroAnimController : Behaviour
{
    public const float FadeDuration = 0.25f;

    public CharacterVisualSetter? characterVisualSetter;
    public AnimationBundle? animationBundle;
    public AnimationPlayer? animController;

    protected override void Start()
    {
        if (characterVisualSetter is not null)
            Subscribe(() => characterVisualSetter.VisualChangeAction += VisualChangeAction,
                () => characterVisualSetter.VisualChangeAction -= VisualChangeAction);
        // A look built into the runner's template plays from the start.
        if (animController is null) SetLook(GetComponentInChildren<AnimationPlayer>());
    }

    public void VisualChangeAction()
    {
        var visual = characterVisualSetter?.GetCurrentVisualData();
        animController = visual?.animationPlayer;
        animationBundle = visual?.animationBundle;
        Idle();
    }

    /// <summary>Takes the look's player and the bundle beside it, then idles.</summary>
    public void SetLook(AnimationPlayer? player)
    {
        animController = player;
        animationBundle = player?.GetComponent<AnimationBundle>();
        Idle();
    }

    public float GetFadeDuration() => FadeDuration;

    public void Idle() => Play(animationBundle?.idle, "idle");

    public void Hi() => Play(animationBundle?.hi, "hi");

    public void Run() => Play(animationBundle?.run, "run");

    public void RunHappy() => Play(animationBundle?.runHappy, "runHappy");

    public void Walk() => Play(animationBundle?.walk, "walk");

    /// <summary>Plays the sad walk at <paramref name="speed"/>; the player keeps that speed afterwards.</summary>
    public void SadWalk(float speed)
    {
        if (animController is not null) animController.Speed = speed;
        Play(animationBundle?.sadWalk, "sadWalk");
    }

    public void HappyEmotion() => Play(animationBundle?.happy, "happy");

    public void SadEmotion() => Play(animationBundle?.sad, "sad");

    public void WinAnim() => Play(animationBundle?.winAnim, "winAnim");

    public void LooseAnim() => Play(animationBundle?.looseAnim, "looseAnim");

    public void Fall() => Play(animationBundle?.fallAnim, "fallAnim");

    private void Play(AnimationClip? clip, string clipName)
    {
        if (animController is null || animController.IsDestroyed) return;
        if (clip is not null) animController.Play(clip, FadeDuration);
        else if (animController.HasClip(clipName)) animController.Play(clipName, FadeDuration);
    }
}
