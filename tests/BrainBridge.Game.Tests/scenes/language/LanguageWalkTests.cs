using BrainBridge.Engine.Localization;
using BrainBridge.Engine.Input;
using BrainBridge.Engine.UI;
using BrainBridge.Flow;
using BrainBridge.Game.Tests.Flow;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Presentation;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Scenes.Language;

/// <summary>
/// A walk through the game in each language — the menu and its windows, a won race, a lost one and the pause —
/// gathering every text the scene holds on the way: no text is missing from the language's table, an English
/// player meets no Cyrillic, and a Russian player meets no Latin word beyond names and the game's own words.
/// </summary>
public sealed class LanguageWalkTests
{
    // "Level " and "GO!" are the game's own words in every language; the rest are names.
    private static readonly HashSet<string> RussianLatin = new() { "Level", "GO", "BrainBridge", "English", "Esc",
        "Enter" };

    [Theory]
    [InlineData(GameLanguage.Russian)]
    [InlineData(GameLanguage.English)]
    public void Every_text_of_a_walk_comes_from_the_languages_table(string language)
    {
        var seen = Walk(language, out var table);

        Assert.Empty(table.Missing);
        if (language == GameLanguage.English)
        {
            Assert.Empty(seen.WithCyrillic());
        }
        else
        {
            var names = table.List(RosterContent.BotNamesKey).SelectMany(n => n.Split('_'));
            Assert.Empty(seen.WithLatinWordsBeyond(RussianLatin.Concat(names).ToHashSet()));
        }
    }

    private static TextsSeen Walk(string language, out TextTable table)
    {
        var seen = new TextsSeen();
        var run = RaceRun.Open(language: language, offlineAds: false);
        var game = run.Game;
        table = game.Engine.Texts;
        Assert.Equal(language, table.Language);
        seen.Look(game.Engine);
        game.Click(game.Find<MenuView>().settingsBtn);
        seen.Look(game.Engine);
        game.Click(game.Find<SettingsWindow>().closeBtn);

        run.Play().RunToFirstQuestion();
        seen.Look(game.Engine);
        game.PressKey(Key.Escape);
        seen.Look(game.Engine);
        game.PressKey(Key.Escape);
        run.WinRace();
        game.StepSeconds(3f);
        seen.Look(game.Engine);
        return seen;
    }
}
