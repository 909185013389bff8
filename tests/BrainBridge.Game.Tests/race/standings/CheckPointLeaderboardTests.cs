/*
 * Drives CheckPointLeaderboard by calling its handler with a runner id and a checkpoint number,
 * then reads the order, the place label, the crowns and the progress pins. A higher checkpoint
 * ranks first, and between equal ones the earlier time wins. Tests step the game between entries
 * whose order depends on time, so that their times differ. Falls reach the standings only through
 * a call to CheckFallCharacters.
 */
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race.Standings;

public sealed class CheckPointLeaderboardTests
{
    [Fact]
    public void Before_any_entry_the_standings_are_the_roster_and_the_place_label_shows_no_place()
    {
        var race = StandingsRun.Start(StandingsRun.Questions(3));

        Assert.Same(race.Board, race.Game.Find<CheckPointLeaderboard>());
        Assert.Equal(new[] { 0, 1, 2 }, race.Order);
        Assert.Equal(race.Players.playerList.Select(p => p.nickName),
            race.Board.checkPointLeaderboardDatas.Select(l => l.playerName));
        Assert.All(race.Board.checkPointLeaderboardDatas, l =>
            Assert.Equal((0, 0f, false, 0), (l.checkpointId, l.checkPointReachTime, l.isFall, l.finishedNumber)));
        Assert.Equal(LBPlayerPosShower.NoPlaceText, HeroPlace(race).playerPosTxt.Value);
        // Places count from one, so 0 means an unknown id. Asking for the data of that same id
        // gives the leader's entry instead of null.
        Assert.Equal(0, race.Board.GetCharLBPosById(9));
        Assert.Same(race.Board.GetCharLBFromPos(1), race.Board.GetCharLBDataById(9));
    }

    [Fact]
    public void Entries_rank_by_checkpoint_and_time_a_reentry_drops_behind_and_the_last_line_counts_finishes()
    {
        var race = StandingsRun.Start(StandingsRun.Questions(2));
        var board = race.Board;
        Assert.Equal(3, race.Trigger.maxCheckpointId);
        var updates = 0;
        board.LeaderBoardDataUpdated += () => updates++;

        board.CheckPointReachActionHandler(2, 1);
        race.Game.Step();
        board.CheckPointReachActionHandler(0, 1);
        Assert.Equal(new[] { 2, 0, 1 }, race.Order);
        Assert.Equal("2 - й", HeroPlace(race).playerPosTxt.Value);

        // Back over the same line later: the later time counts and bot 2 drops behind the hero.
        race.Game.Step();
        board.CheckPointReachActionHandler(2, 1);
        Assert.Equal(new[] { 0, 2, 1 }, race.Order);
        Assert.Equal("1 - й", HeroPlace(race).playerPosTxt.Value);

        board.CheckPointReachActionHandler(1, 3);
        board.CheckPointReachActionHandler(1, 3);
        Assert.Equal(1, board.GetCharLBPosById(1));
        Assert.Equal(1, board.GetCharLBDataById(1).finishedNumber);
        board.CheckPointReachActionHandler(1, 3);
        Assert.Equal(2, board.GetCharLBDataById(1).finishedNumber);
        // Each of the six handler calls above raises the action once, even a repeated entry that
        // leaves the order as it was.
        Assert.Equal(6, updates);
    }

    [Fact]
    public void A_fall_is_copied_into_the_standings_without_reordering_them_and_the_runner_keeps_its_place()
    {
        var race = StandingsRun.Start(StandingsRun.Questions(2));
        race.Board.CheckPointReachActionHandler(1, 2);
        race.Game.Step();
        race.Board.CheckPointReachActionHandler(0, 1);

        race.Runner(1).onFall = true;
        race.Board.CheckFallCharacters();

        Assert.Equal(new[] { 1, 0, 2 }, race.Order);
        var fallen = race.Board.GetCharLBFromPos(1);
        Assert.True(fallen.isFall);
        Assert.Equal(2, fallen.checkpointId);
        Assert.False(race.Board.GetCharLBDataById(0).isFall);
    }

    [Fact]
    public void The_leader_wears_the_crown_and_only_the_heros_pin_shows_its_place()
    {
        var race = StandingsRun.Start(StandingsRun.Questions(2));
        // Crowns are keyed by runner id so that they can be compared in id order, whatever the
        // standings say.
        var crowns = race.Players.playerList.ToDictionary(p => p.id,
            p => p.GetComponentInChildren<LBPosPropShower>()!.crownProp);
        Assert.All(crowns.Values, c => Assert.False(c.ActiveSelf));

        race.Board.CheckPointReachActionHandler(2, 1);
        Assert.Equal(new[] { false, false, true }, crowns.OrderBy(c => c.Key).Select(c => c.Value.ActiveSelf));
        race.Game.Step();
        race.Board.CheckPointReachActionHandler(0, 2);
        Assert.Equal(new[] { true, false, false }, crowns.OrderBy(c => c.Key).Select(c => c.Value.ActiveSelf));

        var pins = race.Game.Find<PlayerProgressTrackerController>().playerProgressTrackList;
        Assert.Equal(new[] { 0, 1, 2 }, pins.Select(p => p.PlayerId));
        // Every pin has a place label, but only the one of id 0, the hero, is switched on.
        Assert.Equal(new[] { true, false, false }, pins.Select(p => p.LBPlayerPosShower!.SceneObject.ActiveSelf));
        Assert.Equal(race.Players.playerList.Select(p => p.charColor), pins.Select(p => p.playerIconImage.Color));
    }

    /// <summary>
    /// Finds the label on the pin of id 0; Single throws if there is not exactly one such pin.
    /// </summary>
    private static LBPlayerPosShower HeroPlace(StandingsRun race) =>
        race.Game.Find<PlayerProgressTrackerController>().playerProgressTrackList.Single(p => p.PlayerId == 0)
            .LBPlayerPosShower!;
}
