/*
 * Opens a race under four different seeds, lets the lobby fill and runs to the first question. It
 * then compares the looks and names drawn for the bots with the hero's look and with the lobby's
 * cards. The name and look lists are cut down to the bare minimum, so a careless draw would soon
 * clash.
 */
using BrainBridge.Flow;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race.Roster;

public class RivalsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_bot_wears_the_heros_look_or_another_rivals_name_and_the_lobby_ends_on_the_real_rivals(int seed)
    {
        var run = RaceRun.Open(seed);
        var game = run.Game;
        // Two names for two bots, and the hero's own look among two: a draw that ignored the others would clash.
        game.Resolve<BotNameGiver>().botNameList = new List<string> { "Аня", "Боря" };
        run.Play();
        game.Step(2);
        var setters = game.Engine.FindAll<CharacterVisualSetter>().Where(s => s.characterController is not null)
            .ToList();
        var heroLook = setters.Single(s => s.characterController is HeroController);
        // Each bot may draw the hero's look or the next one, so only the second is allowed. Both
        // bots may share it, since only the hero's look is barred.
        foreach (var bot in game.Engine.FindAll<BotVisualSetter>())
            bot.visualList = new List<BotVisualData> { new(heroLook.visualId, 1f), new(heroLook.visualId + 1, 1f) };
        var lobby = game.Find<MatchmakingPplShower>();
        game.RunUntil(() => lobby.pplList.All(p => p.ActiveSelf), 10f, "the lobby's last card");
        run.RunToFirstQuestion();

        var bots = game.Engine.FindAll<BotController>();
        Assert.Equal(2, bots.Count);
        Assert.All(setters.Where(s => s != heroLook), s => Assert.NotEqual(heroLook.visualId, s.visualId));
        Assert.Equal(new[] { "Аня", "Боря" }, bots.Select(b => b.nickName).Order());
        // The last two cards belong to the rivals. Names are sorted on both sides because the
        // order of the cards does not matter here.
        var lastCards = lobby.pplList.TakeLast(2).Select(p => p.GetComponent<LobbyRivalCard>()!.RivalName);
        Assert.Equal(bots.Select(b => b.nickName).Order(), lastCards.Order());
    }
}
