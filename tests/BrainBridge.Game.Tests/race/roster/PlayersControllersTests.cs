/*
 * Creates runners in a RosterTestScene, ends the lobby by hand and checks the roster that
 * PlayersControllers builds at that moment. The hero takes id 0 and the bots count on from 1 in
 * the order they were created. Runners therefore have to exist before Lobby.End is called, and a
 * second End builds the list anew.
 */
using BrainBridge.Engine.Rendering;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race.Roster;

public class PlayersControllersTests
{
    private static readonly Color Yellow = Color.FromHex("#FFD400");
    private static readonly Color Red = Color.FromHex("#FF3B30");

    [Fact]
    public void WhenTheLobbyEndsTheHeroIsEntryZeroAndTheBotsFollowWithTheirIdsAndColours()
    {
        var scene = new RosterTestScene();
        // Id 1 stands first on purpose: a lookup by position instead of by id would swap the
        // colours.
        scene.Colors.playerColorDatas = new List<PlayerColorData> { new(1, Red), new(0, Yellow) };
        var left = scene.Runner<BotController>("LeftBot");
        // The hero is created between the bots, so its place at entry zero cannot come from
        // creation order.
        var hero = scene.Runner<HeroController>("Hero");
        var right = scene.Runner<BotController>("RightBot");
        var idsWhenReady = new List<int>();
        // The ids are copied while the action fires, which proves they are already set when
        // listeners run.
        scene.Players.OnPlayerInitEndAction += () => idsWhenReady.AddRange(scene.Players.playerList.Select(p => p.id));

        scene.Lobby.End();

        Assert.Equal(new CharController[] { hero, left, right }, scene.Players.playerList);
        Assert.Same(hero, scene.Players.GetPlayerChar());
        Assert.Equal(new[] { 0, 1, 2 }, idsWhenReady);
        Assert.Equal(Yellow, hero.charColor);
        Assert.Equal(Red, left.charColor);
        // Id 2 is not in the table: it shares the first entry's colour.
        Assert.Equal(Red, right.charColor);
    }

    [Fact]
    public void ANewRaceRebuildsTheRosterWithoutTheRunnersOfTheLastOne()
    {
        var scene = new RosterTestScene();
        var oldHero = scene.Runner<HeroController>("OldHero");
        var oldBot = scene.Runner<BotController>("OldBot");
        scene.Lobby.End();

        scene.Engine.Destroy(oldHero.SceneObject);
        scene.Engine.Destroy(oldBot.SceneObject);
        // This time the bot is created before the hero and must still get id 1.
        var bot = scene.Runner<BotController>("Bot");
        var hero = scene.Runner<HeroController>("Hero");
        scene.Lobby.End();

        Assert.Equal(new CharController[] { hero, bot }, scene.Players.playerList);
        Assert.Equal(1, bot.id);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(7, false)]
    public void PlayerIsFallReadsTheRunnerWithThatId(int id, bool fallen)
    {
        var scene = new RosterTestScene();
        scene.Runner<HeroController>("Hero");
        var faller = scene.Runner<BotController>("Faller");
        scene.Runner<BotController>("Runner");
        scene.Lobby.End();

        // The flag is set after the roster was built, so the answer must follow the runner's
        // present state. Id 7 belongs to nobody and reads as not fallen.
        faller.onFall = true;

        Assert.Equal(fallen, scene.Players.PlayerIsFall(id));
    }
}
