/*
 * Lets both bots run a short course to the end while the hero gets no input, then checks the
 * finish of each lane. A finish reached by a bot must be activated and show its object, and the
 * hero's must stay untouched.
 */
using BrainBridge.Quiz;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race.Standings;

public sealed class FinishTests
{
    [Fact]
    public void The_first_runner_on_a_lanes_finish_fires_it_once_and_its_confetti_shows()
    {
        var race = StandingsRun.Start(StandingsRun.Questions(2));
        // Entry zero of the roster is the hero, so skipping it leaves the two bots.
        var bots = race.Players.playerList.Skip(1).Select(p => (BotLogic)p.charLogic).ToList();
        foreach (var bot in bots) bot.SetBotLogicData(new BotLogicData(1, 1f, 1f, 0f, 0f));
        var reports = 0;
        race.Game.Resolve<CharReachFinishTrigger>().CharReachFinishAction += () => reports++;
        var finishes = race.Game.Engine.FindAll<Finish>();
        Assert.Equal(3, finishes.Count);
        Assert.Equal(finishes, race.Game.Resolve<CharReachFinishTrigger>().finishes);

        // A bot is home once it has taken its last step and no movement tween is still active; the
        // step count alone could be full while it is still moving.
        race.Game.RunUntil(() => bots.All(b => b.gameCellMove.currentStep == b.gameCellMove.maxSteps &&
                                               b.gameCellMove.moveTween is not { IsActive: true }),
            60f, "both bots home");
        race.Game.Step();

        // Two bots arrive and two reports follow, so no finish fires twice.
        Assert.Equal(2, reports);
        var heroLane = race.Run.HeroLane.Transform;
        Assert.All(finishes, f =>
        {
            var heroFinish = f.Transform.IsChildOf(heroLane);
            Assert.Equal(!heroFinish, f.isActivated);
            Assert.Equal(!heroFinish, f.GetComponent<FinishObjectActivator>()!.activateObjects[0].ActiveSelf);
        });
    }
}
