using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Race;

/// <summary>
/// Moves a runner along its lane's path: on to the next cell, sideways to an answer cell, or back. Each move is a
/// position tween with a turn of the body; the component reports every start and end, the arrival on the finish,
/// and keeps the runner's progress toward the finish. Moves never cancel each other: an overlapping pair both run
/// to their end and both report it.
/// </summary>
public sealed class GameCellMove : Behaviour
{
    /// <summary>Turn time of every move.</summary>
    public const float MoveTurnTime = 1f;

    public Transform rotAxis = null!;
    public int currentStep;
    public int maxSteps;
    public bool currentBlockIsAnswer;
    public int currentAnswerNumb;
    public Quaternion defRot = Quaternion.Identity;
    public QuestionGameCell? currentQuestionGameCell;
    public Quaternion quaternionRot = Quaternion.Identity;
    public List<GameCell> normalMoveCell = new();
    public bool isMove = true;
    public float distanceToFinalTarget;
    public float progressToFinal;
    public Vector3 finalPointPos;
    /// <summary>The latest position move; it reads inactive once that move has ended.</summary>
    public TweenHandle moveTween;
    public float moveSpeedModifer = 1f;

    // Made with the runner, before its race: a move is made for every step.
    private Action moveEnded = null!;

    public event Action? MoveStartAction;

    public event Action? MoveEndAction;

    public event Action? CharOnFinishAction;

    protected override void Awake()
    {
        defRot = Transform.Rotation;
        moveEnded = MoveEndHandler;
    }

    protected override void OnEnable() => isMove = true;

    /// <summary>A stopped runner (won or lost) drops its running move and ignores further ones.</summary>
    protected override void OnDisable()
    {
        isMove = false;
        moveTween.Pause();
        moveTween.Kill();
        Engine.Tweens.Kill(Transform);
    }

    protected override void Update()
    {
        if (!isMove || distanceToFinalTarget <= 0f) return;
        progressToFinal = 1f - Vector3.Distance(Transform.Position, finalPointPos) / distanceToFinalTarget;
    }

    /// <summary>Takes a new path and puts the runner on its first entry.</summary>
    public void SetMoveCellList(List<GameCell> _normalMoveCell)
    {
        currentQuestionGameCell = null;
        normalMoveCell = _normalMoveCell;
        currentBlockIsAnswer = false;
        SetDistanceToFinalTarget();
        currentStep = 0;
        maxSteps = normalMoveCell.Count - 1;
    }

    public void SetDistanceToFinalTarget()
    {
        if (normalMoveCell.Count == 0) return;
        finalPointPos = normalMoveCell[^1].StepPointPos;
        distanceToFinalTarget = Vector3.Distance(Transform.Position, finalPointPos);
        progressToFinal = 0f;
    }

    /// <summary>One entry on; on the last entry the runner stays and the move goes to the same cell.</summary>
    public void MoveToNextCell(float _moveTime)
    {
        currentBlockIsAnswer = false;
        if (currentStep != maxSteps) currentStep++;
        MoveToPos(normalMoveCell[currentStep].StepPointPos, _moveTime, MoveTurnTime);
    }

    /// <summary>To the cell of answer <paramref name="_numb"/> of the current question; the step stays.</summary>
    public void MoveToAnswer(int _numb, float _moveTime)
    {
        if (currentQuestionGameCell is null)
            throw new InvalidOperationException($"Runner '{Name}' is not at a question, so it has no answer cells.");
        currentBlockIsAnswer = true;
        MoveToPos(currentQuestionGameCell.answerCells[_numb].StepPointPos, _moveTime, MoveTurnTime);
    }

    /// <summary>From an answer cell back to its question cell; from a path cell one entry back, not below 1.</summary>
    public void MoveBack(float _moveTime)
    {
        if (!currentBlockIsAnswer && currentStep > 1) currentStep--;
        var cell = normalMoveCell[currentStep];
        var point = cell.StepPointPos;
        // The point as a vector prints itself: <x, y, z>.
        Engine.Log.Info($"MOVE BACK <{point.X}, {point.Y}, {point.Z}>  {cell.Name}");
        currentBlockIsAnswer = false;
        MoveToPos(point, _moveTime, MoveTurnTime);
    }

    public void MoveToPos(Vector3 _pos, float _moveTime, float _rotTime)
    {
        if (!isMove) return;
        MoveStartAction?.Invoke();
        TurnToPos(_pos, _rotTime, null);
        var tween = Transform.TweenPosition(_pos, _moveTime).OnComplete(moveEnded).SetRecyclable();
        tween.TimeScale = moveSpeedModifer * tween.TimeScale;
        moveTween = tween.Handle();
    }

    /// <summary>
    /// Turns the body to face along the move, from where the runner stands to <paramref name="_pos"/> on the
    /// water plane. A target straight under the runner keeps the current facing.
    /// </summary>
    public void TurnToPos(Vector3 _pos, float _turnTime, Action? OnComplete)
    {
        var position = Transform.Position;
        var look = new Vector3(_pos.X - position.X, 0f, _pos.Z - position.Z);
        quaternionRot = look.LengthSquared() > 1e-6f
            ? MathUtil.LookRotation(Vector3.Normalize(look), Vector3.UnitY)
            : rotAxis.Rotation;
        Turn(quaternionRot, _turnTime, OnComplete);
    }

    /// <summary>A half turn about the vertical axis, to face the camera behind the runner; no camera, no turn.</summary>
    public void TurnToMainCamera(float _turnTime, Action? OnComplete)
    {
        if (Camera.Main(Engine) is null) return;
        var q = rotAxis.Rotation;
        quaternionRot = MathUtil.FromEulerDegrees(new Vector3(q.X, 180f, q.Z));
        Turn(quaternionRot, _turnTime, OnComplete);
    }

    public void TurnBack() => Turn(defRot, MoveTurnTime, null);

    /// <summary>
    /// Scales the move in progress at once (multiplying what it already has) and sets the scale later moves start
    /// with.
    /// </summary>
    public void SetMoveSpeed(float _persent)
    {
        moveSpeedModifer = _persent;
        if (moveTween.IsActive) moveTween.TimeScale *= _persent;
    }

    public bool CurrentBlockIsQuestion() =>
        currentStep >= 0 && currentStep < normalMoveCell.Count && normalMoveCell[currentStep] is QuestionGameCell;

    public void MoveEndHandler()
    {
        if (currentStep >= 0 && currentStep < normalMoveCell.Count &&
            normalMoveCell[currentStep] is QuestionGameCell questionCell)
            currentQuestionGameCell = questionCell;
        MoveEndAction?.Invoke();
        if (currentStep == maxSteps) CharOnFinishAction?.Invoke();
    }

    private void Turn(Quaternion target, float turnTime, Action? onComplete)
    {
        var tween = rotAxis.TweenRotation(target, turnTime).SetRecyclable();
        if (onComplete is not null) tween.OnComplete(onComplete);
    }
}
