/*
 * Checks how a typed nickname is stored and shown, and how the Enter key behaves in the menu's
 * name field. One test sets the field, clicks play, then compares the raw preference with the
 * cleaned-up name on the hero, and restarts to see the field filled again. The other types through
 * the engine's input. Both need game.Open() before they touch the menu.
 */
using BrainBridge.Progression;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Progression.Nickname;

public sealed class NicknameTests : IDisposable
{
    private readonly ProgressionGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Blank names fall back to "Ты", and control characters are dropped. The limit counts whole
    /// visible characters: a family emoji made of several joined code points counts as one, so the
    /// cut never splits it.
    /// </summary>
    public static TheoryData<string, string> Names => new()
    {
        { "", "Ты" },
        { "   ", "Ты" },
        { "Маша", "Маша" },
        { new string('Щ', 10_000), new string('Щ', NicknameDisplay.MaxShownCharacters) + "…" },
        { "a\nb\tc\u0000d", "abcd" },
        { "🦄🦄 Единорог", "🦄🦄 Единорог" },
        { "👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦",
            string.Concat(Enumerable.Repeat("👩‍👩‍👧‍👦", NicknameDisplay.MaxShownCharacters)) + "…" },
        { "שלום עולם", "שלום עולם" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Any_nickname_is_stored_as_typed_and_shown_over_the_hero_in_a_readable_form(string typed,
        string shown)
    {
        game.Open();
        game.Menu.nickNameIf.SetTextWithoutNotify(typed);

        game.Game.Click(game.Menu.playBtn);

        Assert.Equal(typed, game.Game.Engine.Preferences.GetString(UserNicknameModel.NicknameKey));
        var hero = game.Game.Find<HeroController>();
        game.Game.Step(2);
        Assert.Equal(shown, hero.nickName);
        Assert.Equal(shown, hero.nameTxtField!.Text);

        game.Restart();
        Assert.Equal(typed, game.Menu.nickNameIf.Text);
    }

    [Fact]
    public void Enter_in_the_name_field_ends_the_typing_and_keeps_the_name_and_the_next_Enter_plays()
    {
        game.Open();
        var field = game.Menu.nickNameIf;
        field.SetTextWithoutNotify("");
        game.Game.Click(field);
        Assert.True(field.IsFocused);
        game.Game.Engine.Input.AddText("Маша");
        game.Game.Step();

        game.Game.PressKey(BrainBridge.Engine.Input.Key.Enter);

        Assert.False(field.IsFocused);
        Assert.True(game.Menu.visual.ActiveSelf);
        Assert.Equal("Маша", field.Text);
        Assert.Equal("Маша", game.Game.Engine.Preferences.GetString(UserNicknameModel.NicknameKey));

        // With the field no longer focused, the same key now starts the race and hides the menu.
        game.Game.PressKey(BrainBridge.Engine.Input.Key.Enter);
        Assert.False(game.Menu.visual.ActiveSelf);
    }
}
