using BrainBridge.Flow;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Flow;

/// <summary>A race driven through the screens a player sees: the answer buttons, the offers, the outcome screens.</summary>
internal static class FlowRun
{
    /// <summary>Taps an answer of the question on screen once its buttons take taps: the right one or a wrong one.</summary>
    public static void Answer(this RaceRun run, bool right)
    {
        var cells = run.Quiz.questionView.answerListView.answerCellViews;
        run.Game.RunUntil(() => run.QuestionShown && run.Quiz.quizTimer.TimerIsWorks() &&
                                cells[0].cellBtn.IsInteractable() && cells[0].cellBtn.IsReachable(), 10f,
            "a question that takes answers");
        var number = right ? run.HeroLogic.correctAnswer : run.WrongAnswer();
        run.Game.Click(cells[number].cellBtn);
    }

    /// <summary>Answers every question right until the hero is on the finish and the win screen is up.</summary>
    public static GameWinView WinRace(this RaceRun run)
    {
        var view = run.Game.Find<GameWinView>();
        while (!view.winState.ActiveSelf)
        {
            run.Game.RunUntil(() => view.winState.ActiveSelf || (run.QuestionShown && run.Quiz.quizTimer.TimerIsWorks()),
                40f, "the next question or the win screen");
            if (!view.winState.ActiveSelf) run.Answer(right: true);
        }
        return view;
    }

    /// <summary>Runs until the lose screen and its continue offer are up.</summary>
    public static GameLooseView RunToLoseScreen(this RaceRun run)
    {
        var view = run.Game.Find<GameLooseView>();
        run.Game.RunUntil(() => view.looseStateVisual.ActiveSelf, 15f, "the lose screen");
        return view;
    }
}
