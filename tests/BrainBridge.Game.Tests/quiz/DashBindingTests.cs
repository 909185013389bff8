/*
 * Checks that a dash after a space is bound to the preceding word by a no-break space, first on
 * plain strings and then on the question label of a running race.
 */
using BrainBridge.Data;

namespace BrainBridge.Game.Tests.Quiz;

public class DashBindingTests
{
    [Theory]
    [InlineData("Москва — столица России?", "Москва\u00A0— столица России?")]
    [InlineData("1941 – 1945", "1941\u00A0– 1945")]
    [InlineData("Кто - автор?", "Кто\u00A0- автор?")]
    [InlineData("Северо-запад", "Северо-запад")]
    public void A_spaced_dash_is_tied_to_the_word_before_it(string text, string bound) =>
        Assert.Equal(bound, DashBinding.Bind(text));

    [Fact]
    public void A_wrapped_question_line_never_begins_with_its_dash()
    {
        var run = BrainBridge.Game.Tests.Race.RaceRun.Open();
        run.UseQuestions(new List<BrainBridge.Data.QuestionData>
        {
            new(1, "Какая птица самая быстрая на свете — сапсан или стриж?", 12f, "сапсан", "стриж", null, 1),
        }).Play().RunToFirstQuestion();
        var text = run.Quiz.questionView.questText;
        run.Game.Step();
        // The pair proves that the dash is present and bound, not merely missing.
        Assert.DoesNotContain(" — ", text.Value);
        Assert.Contains("\u00A0—", text.Value);
    }
}
