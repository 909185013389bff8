/*
 * Checks the shield that saves the hero from a failed question. The theory plays a race of five
 * questions up to the win screen and spends the shield on one of them, by a wrong answer or by
 * letting the time run out. On the way it compares the question shown with the one of the hero's
 * cell and notes it for the check at the end. The other test measures how far the shield's visual
 * turns.
 */
using BrainBridge.Data;
using BrainBridge.Flow;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Flow;

public class FallProtectionTests
{
    /// <summary>Five questions whose answer counts differ, so a question asked on the wrong cell shows.</summary>
    private static List<QuestionData> FiveQuestions() => new()
    {
        new QuestionData(1, "Первый?", 6f, "нет", "да", null, 2),
        new QuestionData(2, "Второй?", 6f, "один", "два", "три", 3),
        new QuestionData(3, "Третий?", 6f, "нет", "да", null, 2),
        new QuestionData(4, "Четвёртый?", 6f, "один", "два", "три", 1),
        new QuestionData(5, "Пятый?", 6f, "нет", "да", null, 1),
    };

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    public void A_shield_spent_on_any_question_asks_each_cells_own_question_and_the_hero_still_finishes(
        int shieldedQuestion, bool wrongAnswer)
    {
        var run = RaceRun.Open().UseQuestions(FiveQuestions()).Play().RunToFirstQuestion();
        var win = run.Game.Find<GameWinView>();
        var asked = new List<(int Step, QuestionData Question)>();
        var shielded = false;
        while (!win.winState.ActiveSelf)
        {
            run.Game.RunUntil(() => win.winState.ActiveSelf || (run.QuestionShown && run.Quiz.quizTimer.TimerIsWorks()),
                40f, "the next question or the win screen");
            if (win.winState.ActiveSelf) break;
            var cell = (QuestionGameCell)run.HeroMove.normalMoveCell[run.HeroMove.currentStep];
            asked.Add((run.HeroMove.currentStep, run.Quiz.questionData!));
            // Same compares references, so the quiz has to show the very object the cell holds,
            // not one with equal text.
            Assert.Same(cell.GetQuestionData(), run.Quiz.questionData);
            // The test's number counts from 0 and the hero's from 1, so case 0 matches question 1.
            // The flag lets the shield be given once.
            if (!shielded && run.HeroLogic.currentQuestionNumber == shieldedQuestion + 1)
            {
                shielded = true;
                run.HeroLogic.ActivateFallProtection();
                // Without an answer the question's time has to run out; fallProtection turning
                // false shows that the shield was spent.
                if (wrongAnswer) run.Answer(right: false);
                else run.Game.RunUntil(() => !run.HeroLogic.fallProtection, 15f, "the protected time-out");
                continue;
            }
            run.Answer(right: true);
        }

        Assert.True(shielded);
        Assert.False(run.Hero.onFall);
        Assert.Equal(run.HeroMove.maxSteps, run.HeroMove.currentStep);
        // Each id from 1 to 5 has to turn up at least once; a question asked twice is accepted.
        Assert.All(Enumerable.Range(0, 5), n => Assert.Contains(asked, a => a.Question.questionId == n + 1));
    }

    [Fact]
    public void The_heros_shield_spins_while_it_is_up()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        run.Hero.ActivateFallProtection();
        var shield = run.HeroLogic.fallProtectionVisual!;
        Assert.True(shield.ActiveSelf);
        var before = shield.Transform.LocalRotation;

        run.Game.StepSeconds(1f);

        // The angle between two rotations is twice the arc cosine of their dot product. Abs is
        // there because q and -q are the same rotation, and Min keeps a product rounded above 1
        // from giving NaN. A product of 0.9914 comes to about 15 degrees.
        var turned = 2f * MathF.Acos(MathF.Min(1f, MathF.Abs(System.Numerics.Quaternion.Dot(before,
            shield.Transform.LocalRotation)))) * 180f / MathF.PI;
        Assert.InRange(turned, 10f, 20f);
    }
}
