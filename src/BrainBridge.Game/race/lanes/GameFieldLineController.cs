using System.Collections;
using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Flow;
using Framework.Utility;

namespace BrainBridge.Race;

/// <summary>
/// One runner's lane over the water. It is cleared whenever a level's questions arrive and rebuilt when the lobby
/// starts: one block per question, a fresh runner on the start cell, then <see cref="LineBuildEndAction"/>.
/// It also collapses and raises its cells for the runner's logic.
/// </summary>
public class GameFieldLineController : Behaviour
{
    public LevelQuestionDispenser? levelQuestionDispenser;
    public List<GameCell> allGameCellList = new();
    public List<GameCell> normalCellList = new();
    public List<QuestionGameCell> questionCellList = new();
    public CharLogic? charOnLine;
    public GameFieldBuilder gameFieldBuilder = null!;

    [Inject] private MatchmakingController matchmakingController = null!;

    /// <summary>The race's finish and its levels, injected with the lane as the other race services are.</summary>
    [Inject] public CharReachFinishTrigger charReachFinishTrigger = null!;

    [Inject] public GameLevelController gameLevelController = null!;

    public event Action? LineBuildEndAction;

    /// <summary>The walking path's length: start cell, question cells, finish cell.</summary>
    public int numberOfGameCells => normalCellList.Count;

    protected override void Awake()
    {
        levelQuestionDispenser ??= Engine.FindFirst<LevelQuestionDispenser>(includeInactive: true);
        if (levelQuestionDispenser is not null)
            Subscribe(() => levelQuestionDispenser.QuestionInitEnd += QuestionInitEnd,
                () => levelQuestionDispenser.QuestionInitEnd -= QuestionInitEnd);
    }

    protected override void Start()
    {
        Subscribe(() => matchmakingController.MatchmakingStartAction += MatchmakingStartAction,
            () => matchmakingController.MatchmakingStartAction -= MatchmakingStartAction);
    }

    public void QuestionInitEnd() => StartCoroutine(ClearLineRoutine());

    public void MatchmakingStartAction() => BuildLine();

    public void BuildLine() => BuildMap(() =>
    {
        AddPlayers();
        LineBuildEndAction?.Invoke();
    });

    public void BuildMap(Action? OnCompleted)
    {
        var instructions = GetGenerateFieldInstuction(Dispenser.GetQuestionList());
        gameFieldBuilder.GenerateNewLine(instructions, () =>
        {
            normalCellList.AddRange(Transform.GetAll<GameCell>());
            questionCellList.AddRange(Transform.GetAll<QuestionGameCell>());
            allGameCellList.AddRange(normalCellList);
            BuildQuestionSteps();
            BuildStepCells();
            OnCompleted?.Invoke();
        });
    }

    /// <summary>The number of answers of each question, in list order.</summary>
    public int[] GetGenerateFieldInstuction(List<QuestionData> questionDatas)
    {
        var instructions = new int[questionDatas.Count];
        for (var i = 0; i < questionDatas.Count; i++) instructions[i] = questionDatas[i].questionAnswers.Count;
        return instructions;
    }

    /// <summary>Hands the path to the runner the build has just created under this lane.</summary>
    public void AddPlayers()
    {
        charOnLine = GetComponentInChildren<CharLogic>();
        charOnLine?.SetGameLine(normalCellList, this);
    }

    /// <summary>Question cell k gets question k of the level.</summary>
    public void BuildQuestionSteps()
    {
        var questions = Dispenser.GetQuestionList();
        for (var i = 0; i < questionCellList.Count && i < questions.Count; i++)
            questionCellList[i].SetQuestionData(questions[i]);
    }

    /// <summary>The walking path keeps every cell but the answer cells.</summary>
    public void BuildStepCells() => normalCellList.RemoveAll(cell => cell is AnswerGameCell);

    public void KillCurrentCell()
    {
        if (charOnLine is null) return;
        normalCellList[charOnLine.currentStep].KillCell();
    }

    /// <summary>Collapses every answer cell of the runner's current question except the one given.</summary>
    public void KillWrongAnswerCells(int _correctAnswerNumb)
    {
        var cells = charOnLine?.currentQuestionGameCell?.answerCells;
        if (cells is null) return;
        for (var i = 0; i < cells.Length; i++)
            if (i != _correctAnswerNumb) cells[i].KillCell();
    }

    public void ReviveAnswerCells()
    {
        var cells = charOnLine?.currentQuestionGameCell?.answerCells;
        if (cells is null) return;
        foreach (var cell in cells) cell.ReviveCell();
    }

    public void RebuildGameLine() => ReviveCells();

    public void ReviveCells()
    {
        foreach (var cell in allGameCellList) cell.ReviveCell();
    }

    private LevelQuestionDispenser Dispenser => levelQuestionDispenser ??
        throw new InvalidOperationException($"Lane '{Name}' found no question dispenser in the scene.");

    private IEnumerator ClearLineRoutine()
    {
        normalCellList.Clear();
        questionCellList.Clear();
        allGameCellList.Clear();
        gameFieldBuilder.ClearLine(null);
        yield return null;
    }
}
