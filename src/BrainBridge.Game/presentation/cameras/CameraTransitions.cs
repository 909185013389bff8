using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Presentation;

/// <summary>
/// The menu camera: it frames the hero on the menu and flies to the lobby view when Play is pressed. While it is
/// shown it stands in for the level camera, which is switched off so the picture is drawn once.
/// </summary>
public sealed class CameraTransitions : Behaviour
{
    public SceneObject menuCamera = null!;
    public Transform cameraMenuStartPoint = null!;
    public Transform cameraMatchmakingPoint = null!;

    /// <summary>The race's camera, paused while the menu camera shows.</summary>
    public Camera? levelCamera;

    private TweenHandle flight;

    public event Action? CamEndAction;

    public void ShowCam()
    {
        menuCamera.SetActive(true);
        if (levelCamera is not null) levelCamera.Enabled = false;
    }

    public void HideCam()
    {
        flight.Kill();
        menuCamera.SetActive(false);
        if (levelCamera is not null) levelCamera.Enabled = true;
    }

    public void CamMenuDefPos()
    {
        // The flight's turn as well as its move: a lobby left half-way must not keep turning the menu camera.
        Engine.Tweens.Kill(menuCamera.Transform);
        flight.Kill();
        menuCamera.Transform.Position = cameraMenuStartPoint.Position;
        menuCamera.Transform.Rotation = cameraMenuStartPoint.Rotation;
    }

    /// <summary>Flies to the lobby view; <paramref name="_camEndAction"/> runs on arrival, before the event.</summary>
    public void MoveCamToMatchmakingState(float _time, Action? _camEndAction)
    {
        flight.Kill();
        var camera = menuCamera.Transform;
        camera.TweenRotation(cameraMatchmakingPoint.Rotation, _time).SetEase(Ease.InFlash).SetRecyclable();
        flight = camera.TweenPosition(cameraMatchmakingPoint.Position, _time)
            .SetEase(Ease.InFlash)
            .OnComplete(() =>
            {
                _camEndAction?.Invoke();
                CamEndAction?.Invoke();
            }).SetRecyclable().Handle();
    }
}
