/*
 * Runs a four-question race until somebody finishes and, whenever the run's condition is polled,
 * compares the leaderboard with the cells the runners stand on. The polling callback does two
 * jobs: it answers for the hero and it checks each pair of runners. Finish events record the id
 * that ends the run, and the closing asserts tie that id to the quick bot and to the board's first
 * line.
 */
using BrainBridge.Quiz;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race.Standings;

public sealed class FurthestRunnerLeadsTests
{
    [Fact]
    public void Throughout_a_race_a_runner_standing_on_a_further_cell_ranks_ahead_and_the_first_home_leads()
    {
        var race = StandingsRun.Start(StandingsRun.Questions(4));
        var bots = race.Players.playerList.Skip(1).Select(p => (BotLogic)p.charLogic).ToList();
        // Never wrong, one quick and one slow; the hero answers right after a long think.
        bots[0].SetBotLogicData(new BotLogicData(1, 1f, 1f, 0f, 0f));
        bots[1].SetBotLogicData(new BotLogicData(1, 5f, 5f, 0f, 0f));
        var quiz = race.Run.Quiz;
        var hero = race.Run.HeroLogic;
        var askedAt = -1.0;
        quiz.quizTimer.TimerStartAction += () => askedAt = race.Game.Engine.Time.Time;
        var firstHome = -1;
        foreach (var runner in race.Players.playerList)
        {
            var id = runner.id;
            runner.charLogic.CharOnFinishAction += () => firstHome = firstHome < 0 ? id : firstHome;
        }
        var checks = 0;

        race.Game.RunUntil(() =>
        {
            // A timer that started at 12 s is answered on the first poll after 20 s. The negative
            // value set below disarms the hero until the next timer start, so a question gets one
            // answer.
            if (askedAt >= 0f && race.Game.Engine.Time.Time - askedAt > 8f)
            {
                askedAt = -1f;
                quiz.AnswerSelected(hero.correctAnswer);
            }
            foreach (var a in race.Players.playerList)
            foreach (var b in race.Players.playerList)
            {
                // A missing tween counts as standing too. Only the runner ahead has to be at rest,
                // and equal cells are skipped, which also drops a runner paired with itself.
                var standing = a.gameCellMove.moveTween is not { IsActive: true };
                if (!standing || a.gameCellMove.currentStep <= b.gameCellMove.currentStep) continue;
                checks++;
                Assert.True(race.Board.GetCharLBPosById(a.id) < race.Board.GetCharLBPosById(b.id),
                    $"runner {a.id} on cell {a.gameCellMove.currentStep} ranks behind runner {b.id} on cell " +
                    $"{b.gameCellMove.currentStep}: {string.Join("; ", race.Board.checkPointLeaderboardDatas)}");
            }
            return firstHome >= 0;
        }, 120f, "the first runner home");

        // Without this the test would pass even if no pair had ever been compared.
        Assert.True(checks > 0);
        Assert.Equal(bots[0].charController!.id, firstHome);
        var leader = race.Board.GetCharLBFromPos(1);
        Assert.Equal(firstHome, leader.playerId);
        Assert.Equal(race.Trigger.maxCheckpointId, leader.checkpointId);
        Assert.Equal(1, race.Board.GetCharLBPosById(firstHome));
    }
}
