/*
 * Checks the answer buttons of the question panel when questions follow one another, and the path
 * of a tap from a button to the round. Show fills the panel with a question by index, Tap presses
 * a button counted from 0, and States reads the mark on each button.
 */
namespace BrainBridge.Game.Tests.Quiz;

public sealed class QuestionViewTests
{
    [Fact]
    public void A_two_answer_question_after_a_revealed_three_answer_one_leaves_no_leftover_state()
    {
        var round = new QuizRound();
        round.Show(0);
        round.Tap(0);
        round.Await("wrong", 3f);
        // A wrong tap reveals the right answer too, so all three buttons carry marks that the next
        // question must clear.
        Assert.Equal(new[] { "wrong", "correct", "wrong" }, round.States());

        round.Show(1);

        Assert.True(round.Cells[0].SceneObject.ActiveSelf);
        Assert.True(round.Cells[1].SceneObject.ActiveSelf);
        Assert.False(round.Cells[2].SceneObject.ActiveSelf);
        // The third button is hidden for a two-answer question but must be reset as well, or its
        // old mark would return with the next three-answer one.
        Assert.Equal(new[] { "none", "none", "none" }, round.States());
        Assert.Equal(new[] { "Целую комнату", "Помещались на столе" }, round.Cells.Take(2).Select(c => c.txt.Value));

        round.Tap(0);
        round.Await("correct", 3f);
        // The hidden third button is judged like the others; it only shows again with a fresh fill.
        Assert.Equal(new[] { "correct", "wrong", "wrong" }, round.States());
        round.Show(2);
        Assert.Equal(new[] { "none", "none", "none" }, round.States());
        Assert.All(round.Cells, c => Assert.True(c.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Tapping_the_second_button_reports_answer_one_through_the_panel()
    {
        var round = new QuizRound();
        var tapped = new List<int>();
        round.View.AnswerCellClicked += tapped.Add;
        round.Show(0);

        round.Tap(1);

        // The second button reports 1, and the panel's event and the round's selectedAnswer must
        // agree on that index.
        Assert.Equal(new[] { 1 }, tapped);
        Assert.Equal(1, round.Quiz.selectedAnswer);
    }
}
