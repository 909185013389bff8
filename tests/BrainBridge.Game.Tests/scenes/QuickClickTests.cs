/*
 * Sends quick clicks through the harness to a menu button, an answer cell and an input field. Each
 * test watches the far end of the click, an event or the focus state, so the whole path from
 * pointer to handler is covered.
 */
using BrainBridge.Game.Tests.Race;
using BrainBridge.Presentation;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Scenes;

/// <summary>A click whose press and release come between two frames still reaches what was clicked.</summary>
public class QuickClickTests
{
    [Fact]
    public void AQuickClickOnPlayStartsTheRace()
    {
        var run = RaceRun.Open();
        var menu = run.Game.Find<MenuView>();
        var plays = 0;
        menu.PlayBtnClickAction += () => plays++;

        run.Game.QuickClick(menu.playBtn);

        Assert.Equal(1, plays);
    }

    [Fact]
    public void AQuickClickOnAnAnswerAnswersTheQuestion()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var answers = new List<int>();
        run.HeroLogic.AnswerReceivedAction += answers.Add;

        // The cell at index 1 must arrive as answer 1, exactly once; a click delivered twice would
        // lengthen the list.
        run.Game.QuickClick(run.Quiz.questionView.answerListView.answerCellViews[1].cellBtn);

        Assert.Equal(new[] { 1 }, answers);
    }

    [Fact]
    public void AQuickClickOnTheNameFieldFocusesIt()
    {
        var run = RaceRun.Open();
        var field = run.Game.Find<MenuView>().nickNameIf;

        run.Game.QuickClick(field);

        Assert.True(field.IsFocused);
    }
}
