/*
 * Moves the race camera through its phases in response to matchmaking and win events. The start of
 * matchmaking restores the pose saved in Start, and its end hands the camera to Camera3DFollow
 * with the hero as target. A win takes it back from the follower and tweens it to the celebration
 * view. Follower and tweens write the same transform, so each phase stops the other's writer
 * first.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Tweens;
using BrainBridge.Flow;

namespace BrainBridge.Presentation;

/// <summary>
/// The race camera: back at its start view for every race, following the hero from the end of the lobby, and
/// swinging down to a view of the celebrating hero when the level is won.
/// </summary>
public sealed class LevelCameraController : Behaviour
{
    public const string HeroTag = "Hero";

    [Inject] private MatchmakingController matchmakingController = null!;
    [Inject] private GameWinController gameWinController = null!;

    public Camera3DFollow camera3DFollow = null!;
    public float winPosY = 7f;
    public float winPosYTime = 1f;
    public Vector3 winRot = new(34f, 0f, 0f);
    public float winRotTime = 1f;
    public Vector3 defPos;
    public Quaternion defRot = Quaternion.Identity;
    public SceneObject? heroGo;

    protected override void Start()
    {
        Subscribe(() => gameWinController.OnPreWinState += OnPreWinState,
            () => gameWinController.OnPreWinState -= OnPreWinState);
        Subscribe(() => matchmakingController.MatchmakingStartAction += MatchmakingStartAction,
            () => matchmakingController.MatchmakingStartAction -= MatchmakingStartAction);
        Subscribe(() => matchmakingController.MatchmakingEndAction += MatchmakingEndAction,
            () => matchmakingController.MatchmakingEndAction -= MatchmakingEndAction);
        defPos = Transform.LocalPosition;
        defRot = Transform.LocalRotation;
    }

    public void MatchmakingStartAction()
    {
        // Win tweens still running would go on moving the camera away from the restored pose.
        Engine.Tweens.Kill(Transform);
        // Without a target the follower's LateUpdate does nothing, so the start pose holds through
        // the lobby.
        camera3DFollow.target = null;
        Transform.LocalRotation = defRot;
        Transform.LocalPosition = defPos;
    }

    public void MatchmakingEndAction()
    {
        // A hero already being destroyed can still be found by tag, so it is skipped.
        heroGo = Engine.FindObjectsWithTag(HeroTag).FirstOrDefault(o => !o.IsDestroying);
        if (heroGo is null) return;
        // SetTarget takes the offset from where the camera stands now, so the start pose must
        // already be restored.
        camera3DFollow.SetTarget(heroGo);
        // The previous win may have left the follower disabled.
        camera3DFollow.Enabled = true;
    }

    public void OnPreWinState()
    {
        camera3DFollow.ForceUpdateCamPos();
        Invoke(nameof(CampPreWinState), 0.2f);
    }

    public void CampPreWinState()
    {
        // The follower would otherwise overwrite the position tween in every LateUpdate.
        camera3DFollow.Enabled = false;
        // If the hero is gone, the camera keeps its own X.
        var heroX = heroGo is { IsDestroyed: false } ? heroGo.Transform.Position.X : Transform.Position.X;
        var local = Transform.LocalPosition;
        Transform.TweenLocalPosition(new Vector3(heroX, winPosY, local.Z), winPosYTime).SetRecyclable();
        Transform.TweenLocalRotation(winRot, winRotTime).SetRecyclable();
    }
}
