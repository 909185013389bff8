using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Race;

/// <summary>
/// What a runner does with its answers: walks to the chosen answer cell, moves on after a right verdict, lets the
/// cells collapse under it after a wrong one or a time-out, unless its fall protection takes the blow. The hero
/// gets its answers from the quiz round, a bot from its own thinking.
/// </summary>
public abstract class CharLogic : Behaviour
{
    /// <summary>The quick step back when fall protection absorbs a mistake.</summary>
    public const float FallProtectionMoveBackTime = 0.3f;

    public GameCellMove gameCellMove = null!;

    /// <summary>None where runners race without the game's flow (the showcase, the standings on their own).</summary>
    [Inject(Optional = true)] private RaceScope? raceScope = null;
    public CharMoveTimeData charMoveTimeData = new();
    public SceneObject? fallProtectionVisual;
    public QuestionGameCell? currentQuestionGameCell;
    public GameFieldLineController? gameFieldLineController;
    public float timeOnAnswer;
    public int correctAnswer;
    public int numberOfAnswers;
    public float charSpeedModifer = 1f;
    public int currentQuestionNumber;
    public bool fallProtection;

    // Answers whose walk to the answer cell is still waiting for its delay, oldest first.
    private readonly Queue<int> answersToWalkTo = new(4);

    public event Action<int>? AnswerReceivedAction;

    public event Action? AnswerNotReceivedAction;

    public event Action<int>? AnswerCorrectAction;

    public event Action<int>? AnswerWrongAction;

    public event Action? CharOnFinishAction;

    public float CharSpeedModifer => charSpeedModifer;

    public int currentStep => gameCellMove.currentStep;

    protected override void Awake()
    {
        Subscribe(() => gameCellMove.MoveEndAction += MoveEndHandler,
            () => gameCellMove.MoveEndAction -= MoveEndHandler);
        Subscribe(() => gameCellMove.CharOnFinishAction += CharOnFinishActionHandler,
            () => gameCellMove.CharOnFinishAction -= CharOnFinishActionHandler);
    }

    /// <summary>A runner's pending moves and answers belong to its race: leaving the race stops them.</summary>
    protected override void Start()
    {
        raceScope?.Join(this);
        raceScope?.Join(gameCellMove);
    }

    public virtual void SetSpeedModifer(float _charSpeedModifer) => charSpeedModifer = _charSpeedModifer;

    public abstract void CharReachFinish();

    public abstract void ShowQustion(int _questNumb);

    /// <summary>Sets off from the start cell toward the first question.</summary>
    public void FirstMove()
    {
        currentQuestionNumber = 0;
        gameCellMove.MoveToNextCell(charMoveTimeData.moveAftherLevelStartTime);
    }

    public void SetGameLine(List<GameCell> normalCellList, GameFieldLineController line)
    {
        gameFieldLineController = line;
        gameCellMove.SetMoveCellList(normalCellList);
    }

    public void AnswerReceived(int _answNumb)
    {
        AnswerReceivedAction?.Invoke(_answNumb);
        answersToWalkTo.Enqueue(_answNumb);
        Invoke(nameof(MoveToAnswerAfterDelay), charMoveTimeData.moveAftheAnswerRecivedDelay);
    }

    public void AnswerCorrect(int _answNumb)
    {
        AnswerCorrectAction?.Invoke(_answNumb);
        Line.KillWrongAnswerCells(_answNumb);
        Invoke(nameof(MoveAftheCorrectAnswerWithDelay), charMoveTimeData.moveAftheCorrectAnswerDelay);
    }

    public void AnswerWrong(int _answNumb)
    {
        if (fallProtection)
        {
            UseFallProtection();
            return;
        }
        AnswerWrongAction?.Invoke(_answNumb);
        Invoke(nameof(WrongAnswerEffectWithDelay), charMoveTimeData.WrongAnswerEffectDelay);
    }

    public void AnswerNotRecived()
    {
        if (fallProtection)
        {
            UseFallProtection();
            return;
        }
        AnswerNotReceivedAction?.Invoke();
        Line.KillCurrentCell();
    }

    public void ActivateFallProtection()
    {
        fallProtection = true;
        fallProtectionVisual?.SetActive(true);
    }

    public void DeactivateFallProtection()
    {
        fallProtection = false;
        fallProtectionVisual?.SetActive(false);
    }

    public void TeleportForward()
    {
        Engine.Log.Info(" TELEPORT FORWARD ");
        gameCellMove.MoveToNextCell(0f);
    }

    public void TeleportBack()
    {
    }

    public void RebuildLine() => gameFieldLineController?.RebuildGameLine();

    public void ChangeCharMoveTimeData(CharMoveTimeData data) => charMoveTimeData = data;

    /// <summary>An arrival on a question cell asks its question; answer cells and plain cells ask nothing.</summary>
    public void MoveEndHandler()
    {
        if (gameCellMove.currentBlockIsAnswer || !gameCellMove.CurrentBlockIsQuestion()) return;
        var cell = (QuestionGameCell)gameCellMove.normalMoveCell[gameCellMove.currentStep];
        currentQuestionGameCell = cell;
        var question = cell.GetQuestionData();
        timeOnAnswer = question.timeOnAnswer;
        numberOfAnswers = question.questionAnswers.Count;
        correctAnswer = cell.GetCorrectAnswerNumber();
        // The question follows the cell, not a running count: a protected time-out steps the runner back onto the
        // previous question cell, and that cell's own question is the one asked again.
        currentQuestionNumber = QuestionNumberAt(gameCellMove.currentStep);
        ShowQustion(currentQuestionNumber);
        currentQuestionNumber++;
    }

    /// <summary>0-based number of the question cell at a step of the path.</summary>
    private int QuestionNumberAt(int step)
    {
        var number = 0;
        for (var i = 0; i < step; i++)
            if (gameCellMove.normalMoveCell[i] is QuestionGameCell) number++;
        return number;
    }

    public void CharOnFinishActionHandler()
    {
        CharOnFinishAction?.Invoke();
        CharReachFinish();
    }

    public void MoveAftheCorrectAnswerWithDelay() =>
        gameCellMove.MoveToNextCell(charMoveTimeData.moveAftherCorrectAnswerTime);

    public void WrongAnswerEffectWithDelay() => Line.KillWrongAnswerCells(correctAnswer);

    /// <summary>
    /// The protection takes the mistake: the same question is asked again after a quick step back. The step back
    /// replaces a walk to the answer cell that is still under way, so the runner arrives once, on its question
    /// cell, and is asked that question once.
    /// </summary>
    protected void UseFallProtection()
    {
        fallProtection = false;
        currentQuestionNumber--;
        fallProtectionVisual?.SetActive(false);
        var steppingBack = !gameCellMove.currentBlockIsAnswer && gameCellMove.currentStep > 1;
        CancelInvoke(nameof(MoveToAnswerAfterDelay));
        answersToWalkTo.Clear();
        gameCellMove.moveTween.Kill();
        // A step back to the previous question crosses the answer row whose wrong cells are down.
        if (steppingBack) GetComponent<HeroFall>()?.ReloadFallComponent();
        gameCellMove.MoveBack(FallProtectionMoveBackTime);
    }

    private GameFieldLineController Line => gameFieldLineController ??
        throw new InvalidOperationException($"Runner '{Name}' has no lane.");

    /// <summary>The walk to the chosen answer cell, a moment after the answer.</summary>
    private void MoveToAnswerAfterDelay()
    {
        if (answersToWalkTo.TryDequeue(out var answerNumber))
            gameCellMove.MoveToAnswer(answerNumber, charMoveTimeData.moveToAnswerTime);
    }
}
