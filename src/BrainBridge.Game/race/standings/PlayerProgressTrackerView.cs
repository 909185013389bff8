using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;

namespace BrainBridge.Race;

/// <summary>
/// One runner's pin on the race progress bar: slides with the runner's progress, fans out from the other pins by
/// the runner's id, turns to the fallen picture when the runner falls and celebrates near the finish.
/// </summary>
public sealed class PlayerProgressTrackerView : Behaviour
{
    /// <summary>From this progress on the pin celebrates.</summary>
    public const float WinStateProgress = 0.98f;

    public const float WinScale = 1.1f;
    public const float WinScaleTime = 1f;
    public const float WinTurn = -10f;
    public const float WinTurnTime = 0.6f;

    /// <summary>Degrees between neighbouring pins; the hero leans one way, the second bot the other.</summary>
    public const float FanStep = 20f;

    public int playerId;
    public Slider progressDistance = null!;
    public Image playerIconImage = null!;

    /// <summary>What moves with the icon; the icon itself unless it sits in a frame.</summary>
    public RectTransform? iconFrame;

    /// <summary>The pin's pivot; the icon sits at the end of its stalk.</summary>
    public Transform iconHandler = null!;

    public string? defPinImage;
    public string? dieStateImage;
    public LBPlayerPosShower? LBPlayerPosShower;
    public bool winStateIsActive;

    /// <summary>
    /// How far above the pivot the icon sits (below it when negative); the interface draws no turns, so the pin
    /// places the icon where the turned stalk ends.
    /// </summary>
    public float stalkLength = 60f;

    public int PlayerId => playerId;

    /// <summary>Stores the id and fans the pin out; only the hero's pin keeps its place label.</summary>
    public void SetPlayerId(int id)
    {
        playerId = id;
        SetRotation(id);
    }

    public void SetRotation(int id)
    {
        iconHandler.LocalEulerAngles = new Vector3(0f, 0f, FanStep - FanStep * id);
        if (id != 0 && LBPlayerPosShower is not null) LBPlayerPosShower.SceneObject.SetActive(false);
    }

    public void SetColor(Engine.Rendering.Color color)
    {
        playerIconImage.Color = color;
        defPinImage = playerIconImage.Sprite;
    }

    public void TrackProgress(float progress)
    {
        progressDistance.Value = progress;
        if (progress >= WinStateProgress && !winStateIsActive) SetWinState();
    }

    public void SetWinState()
    {
        winStateIsActive = true;
        iconHandler.TweenScale(WinScale, WinScaleTime).SetRecyclable();
        iconHandler.TweenLocalRotation(new Vector3(0f, 0f, WinTurn), WinTurnTime).SetRecyclable();
        LBPlayerPosShower?.Transform.TweenLocalRotation(Vector3.Zero, WinTurnTime).SetRecyclable();
    }

    public void SetNormalState() => playerIconImage.Sprite = defPinImage;

    public void SetDieState() => playerIconImage.Sprite = dieStateImage;

    protected override void LateUpdate()
    {
        // Lean the icon along the pivot's turn: the stalk's end moves on its arc.
        var turn = iconHandler.LocalEulerAngles.Z * MathF.PI / 180f;
        var rect = iconFrame ?? RectTransform.Of(playerIconImage.SceneObject);
        rect.AnchoredPosition = new Vector2(-MathF.Sin(turn), -MathF.Cos(turn)) * stalkLength;
    }
}
