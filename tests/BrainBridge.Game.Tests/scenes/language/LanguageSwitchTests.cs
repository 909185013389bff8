/*
 * Follows the language from its choice to what the player sees. Two tests use the settings switch,
 * once in the menu and once during a race, where it must be held back until the race is over. The
 * other two call GameLanguage directly to check which source wins and how a locale string is read.
 */
using BrainBridge.Game.Tests.Race;
using BrainBridge.Presentation;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Scenes.Language;

public sealed class LanguageSwitchTests
{
    [Fact]
    public void The_settings_switch_redraws_the_menu_in_english_and_the_choice_outlives_a_restart()
    {
        var run = RaceRun.Open();
        var game = run.Game;
        // Pins down the Russian start, without which finding "PLAY" later would not prove a
        // switch.
        Assert.Equal("ИГРАТЬ", PlayCaption(game));
        game.Click(game.Find<MenuView>().settingsBtn);

        game.Click(game.Find<LanguageSwitchButton>().button);
        // The menu is looked up anew on each poll, so the check does not cling to a view from
        // before the redraw.
        game.RunUntil(() => game.Find<MenuView>().visual.ActiveSelf && PlayCaption(game) == "PLAY", 5f,
            "the menu in English");

        Assert.Equal("en", game.Engine.Texts.Language);
        Assert.Empty(game.Engine.Errors);
        // Only the data directory is shared with the first game, so the choice must have been
        // stored there.
        var restarted = new GameHarness(dataDirectory: game.DataDirectory).StartInGameScene();
        Assert.Equal("en", restarted.Engine.Texts.Language);
    }

    [Fact]
    public void A_switch_during_a_race_waits_for_the_race_to_end()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var game = run.Game;

        // Calls the handler directly, which spares opening the settings window in the middle of a
        // race.
        game.Find<LanguageSwitchButton>().Clicked();
        game.StepSeconds(1f);
        Assert.Equal("ru", game.Engine.Texts.Language);
        Assert.True(run.QuestionShown);

        game.Click(Flow.FlowRun.WinRace(run).nextBtn);
        game.RunUntil(() => game.Engine.Texts.Language == "en" && game.Find<MenuView>().visual.ActiveSelf, 10f,
            "the next menu in English");
    }

    /// <summary>
    /// A forced language beats the system's, as in "ru" over "en". An unsupported system language
    /// such as "de" gives English, and no information at all gives Russian.
    /// </summary>
    [Theory]
    [InlineData(null, null, "ru")]
    [InlineData(null, "de", "en")]
    [InlineData(null, "ru", "ru")]
    [InlineData("ru", "en", "ru")]
    [InlineData("en", null, "en")]
    public void The_language_is_the_command_lines_else_the_players_else_the_desktops(string? forced,
        string? system, string expected)
    {
        var game = new GameHarness();
        Assert.Equal(expected, GameLanguage.Resolve(game.Engine.Preferences, forced, system));
    }

    /// <summary>
    /// The lookup answers for LANG alone and returns null for other variables. The language is the
    /// part before the underscore, so "de_DE@euro" gives "de", while "C" and "POSIX" name none.
    /// </summary>
    [Theory]
    [InlineData("C.UTF-8", null)]
    [InlineData("POSIX", null)]
    [InlineData("ru_RU.UTF-8", "ru")]
    [InlineData("en_GB.UTF-8", "en")]
    [InlineData("de_DE@euro", "de")]
    public void The_desktops_language_is_read_from_its_locale(string lang, string? expected) =>
        Assert.Equal(expected, GameLanguage.FromSystem(name => name == "LANG" ? lang : null));

    private static string PlayCaption(GameHarness game) =>
        game.Find<MenuView>().playBtn.SceneObject.GetComponentInChildren<Engine.UI.Text>()!.Value;
}
