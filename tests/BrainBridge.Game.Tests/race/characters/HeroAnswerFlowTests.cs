/*
 * Plays the hero's answers and time-outs in the real game scene and checks where the hero stands,
 * which cells sink and which question comes next. Each test replaces the level's questions before
 * Play, runs to the first question, then either selects an answer or lets the timer run out. After
 * that it steps the game by set times, because the verdict, the walk, the sinking of cells and the
 * fall follow one another over several seconds.
 */
using BrainBridge.Flow;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race.Characters;

public class HeroAnswerFlowTests
{
    [Fact]
    public void ARightAnswerDropsTheOtherAnswerCellsAndTheHeroRunsOnToTheNextQuestion()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var question = run.HeroLane.questionCellList[0];
        // Answer numbers count from 0. The first sample question has two answers with the right
        // one last, so right is 1 and 1 - right is the wrong cell, 0.
        var right = question.GetCorrectAnswerNumber();

        run.Quiz.AnswerSelected(right);
        run.Game.StepSeconds(3.5f);
        // Standing on an answer cell does not raise the step: it stays 1, the step of the question
        // cell, and currentBlockIsAnswer tells the two places apart.
        Assert.Equal((1, true), (run.HeroMove.currentStep, run.HeroMove.currentBlockIsAnswer));
        Assert.Equal(GameCell.KilledHeight, RaceRun.Height(question.answerCells[1 - right]), 3);
        Assert.Equal(0f, RaceRun.Height(question.answerCells[right]), 3);

        run.Game.RunUntil(() => run.HeroLogic.currentQuestionNumber == 2, 6f, "the second question");
        Assert.Equal(2, run.HeroMove.currentStep);
        // The dispenser counts questions from 0 and currentQuestionNumber from 1, so index 1 is
        // the second question.
        Assert.Same(run.Dispenser.GetQuestionData(1), run.Quiz.questionData);
        Assert.False(run.Hero.onFall);
    }

    [Fact]
    public void AProtectedWrongAnswerStepsBackAndAsksTheSameQuestionOnceWithoutCollapsingAnything()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var logic = run.HeroLogic;
        // Taken before the answer, so the later comparison shows whether any cell of the lane
        // ended up away from its place.
        var heights = run.HeroLane.allGameCellList.Select(RaceRun.Height).ToList();
        logic.ActivateFallProtection();
        Assert.True(logic.fallProtectionVisual!.ActiveSelf);
        var wrongEvents = 0;
        logic.AnswerWrongAction += _ => wrongEvents++;

        run.Quiz.AnswerSelected(run.WrongAnswer());
        run.Game.StepSeconds(2f);
        // Counting starts two seconds after the answer, so earlier arrivals are left out and
        // exactly one move may end in the 1.5 s that follow.
        var arrivals = 0;
        run.HeroMove.MoveEndAction += () => arrivals++;
        run.Game.StepSeconds(1.5f);

        // A mistake the protection takes does not raise AnswerWrongAction, so its subscribers
        // never hear of it.
        Assert.Equal(0, wrongEvents);
        Assert.Equal(1, arrivals);
        Assert.False(logic.fallProtection);
        Assert.False(logic.fallProtectionVisual.ActiveSelf);
        // Step 1 off an answer cell means the hero is back on the question cell, with the question
        // number not advanced.
        Assert.Equal((1, false, 1), (run.HeroMove.currentStep, run.HeroMove.currentBlockIsAnswer,
            logic.currentQuestionNumber));
        Assert.True(run.QuestionShown);
        Assert.Same(run.Dispenser.GetQuestionData(0), run.Quiz.questionData);
        Assert.Equal(heights, run.HeroLane.allGameCellList.Select(RaceRun.Height));
        Assert.False(run.Hero.onFall);
    }

    [Fact]
    public void ATimeOutWithProtectionOnTheFirstQuestionStaysThereAndAsksItAgain()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var logic = run.HeroLogic;
        logic.ActivateFallProtection();
        var timeOuts = 0;
        logic.AnswerNotReceivedAction += () => timeOuts++;

        // Nobody answers, so the sample question's 12 s run out. The loss of the protection is the
        // sign of it, as the time-out event stays silent here.
        run.Game.RunUntil(() => !logic.fallProtection, 15f, "the time-out");
        run.Game.StepSeconds(0.6f);

        Assert.Equal(0, timeOuts);
        Assert.Equal((1, 1), (run.HeroMove.currentStep, logic.currentQuestionNumber));
        Assert.True(run.QuestionShown);
        Assert.True(run.Quiz.quizTimer.TimerIsWorks());
        // Index 0 of the path is the start cell, so index 1 is the first question's cell, which
        // must not have sunk.
        Assert.Equal(0f, RaceRun.Height(run.HeroLane.normalCellList[1]), 3);
        Assert.False(run.Hero.onFall);
    }

    [Fact]
    public void AWrongAnswerPlaysTheFallAtTheVerdictAndTheIdleOnceTheWalkEndsOnTheAnswerCell()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var player = run.Hero.heroAnimController.animController!;

        run.Quiz.AnswerSelected(run.WrongAnswer());
        // This stops just after the verdict, while the hero is still walking; 0.4 s later the walk
        // is over and the clip has changed, though onFall stays set.
        run.Game.StepSeconds(2.1f);
        Assert.Equal("fallAnim", player.CurrentClip?.Name);
        run.Game.StepSeconds(0.4f);
        Assert.Equal("idle", player.CurrentClip?.Name);
        Assert.True(run.Hero.onFall);
    }

    [Fact]
    public void ATimeOutWithoutProtectionSinksTheQuestionCellAndTheHeroFallsIntoTheWater()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var falls = 0;
        run.Hero.heroFall.HeroFallAction += () => falls++;

        run.Game.RunUntil(() => falls == 1, 16f, "the fall");
        // The extra time lets the cell and the hero come to rest, and would also reveal a second
        // fall event.
        run.Game.StepSeconds(1.5f);

        Assert.True(run.Hero.onFall);
        Assert.Equal(GameCell.KilledHeight, RaceRun.Height(run.HeroLane.normalCellList[1]), 3);
        Assert.Equal(run.Hero.heroFall.fallCordY, run.Hero.Transform.Position.Y, 3);
        Assert.True(run.Game.Resolve<GameLooseController>().isLoose);
        Assert.Equal(1, falls);
    }

    [Fact]
    public void ARevivedHeroGoesOnPastTheFailedQuestionWithFallTrackingOffForTwoSeconds()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var hero = run.Hero;
        var loose = run.Game.Resolve<GameLooseController>();
        var falls = 0;
        hero.heroFall.HeroFallAction += () => falls++;
        var revived = new List<int>();
        hero.ReviveCharAction += revived.Add;

        run.Quiz.AnswerSelected(run.WrongAnswer());
        run.Game.RunUntil(() => falls == 1, 8f, "the hero's fall");
        // The first fall loses the game but leaves the continue offer open, which the revival
        // below depends on.
        Assert.True(loose.isLoose && loose.reviveOption && hero.fallFirstTime && hero.onFall);
        run.Game.StepSeconds(1f);

        // Reporting the video as closed with success triggers the revival without an ad having to
        // play.
        run.Game.Resolve<ResumeRewardController>().OnRewardedVideoClosed(true);
        run.Game.StepSeconds(0.1f);
        Assert.Equal(new[] { 0 }, revived);
        Assert.False(hero.onFall);
        // Revival puts the hero on the second question's cell, step 2, rather than back on the
        // failed first one.
        Assert.Equal((2, 2), (run.HeroMove.currentStep, run.HeroLogic.currentQuestionNumber));
        Assert.Same(run.Dispenser.GetQuestionData(1), run.Quiz.questionData);
        Assert.Equal(GameCell.StepHeight, hero.Transform.Position.Y, 3);

        // Within the pause the cell under the hero can go without a fall.
        run.HeroLane.KillCurrentCell();
        run.Game.StepSeconds(1.5f);
        Assert.Equal((1, 0), (falls, hero.GetComponent<GameCellFallDetector>()!.cells));
        // About 1.6 s of the two-second pause have gone, so the cell has to come back now. The
        // next 1.5 s take the hero past the pause, when standing on no cell would count as a fall
        // again.
        run.HeroLane.normalCellList[2].ReviveCell();
        run.Game.StepSeconds(1.5f);

        // Tracking is back: a second mistake is a second fall, which loses again without a new continue offer.
        loose.DisableReviveOption();
        run.Quiz.AnswerSelected(run.WrongAnswer());
        run.Game.RunUntil(() => falls == 2, 8f, "the second fall");
        Assert.True(loose.isLoose);
        Assert.False(loose.reviveOption);
    }
}
