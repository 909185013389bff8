/*
 * Drives the popup that presents a newly unlocked character. Gaining experience records the
 * reached level under a preference key, and the next showing of the menu reads it, clears it and
 * decides whether a popup appears. ShowMenu therefore has to come after AddExp in each test.
 */
using BrainBridge.Presentation;
using BrainBridge.Progression;

namespace BrainBridge.Game.Tests.Progression.Popup;

public sealed class NewHeroPopupTests : IDisposable
{
    private readonly ProgressionGame game = new();

    public void Dispose() => game.Dispose();

    private NewHeroPopupView Popup => game.Game.Find<NewHeroPopupView>();

    /// <summary>
    /// The level waiting to be presented; 0 means that nothing is waiting.
    /// </summary>
    private int Pending => game.Game.Engine.Preferences.GetInt(NewHeroPopupController.NewLevelCharShowKey);

    /// <summary>Back on the menu, as after the next level has loaded.</summary>
    private void ShowMenu()
    {
        game.Game.Resolve<MenuController>().Show();
        game.Game.Step(2);
    }

    [Fact]
    public void A_level_up_that_unlocks_a_character_presents_it_on_the_next_menu_and_continue_selects_it()
    {
        game.Open(ProgressionGame.Progress(1, 15f));
        game.Leagues.AddExp(10);
        Assert.Equal(2, Pending);
        Assert.False(Popup.IsShown);

        ShowMenu();

        Assert.True(Popup.IsShown);
        Assert.Equal(2, game.Game.Find<NewHeroPopupController>().newCharId);
        Assert.NotNull(Popup.createCharacterVisual.visualCont!.SceneObject.GetComponentInChildren<BrainBridge.Engine.Animation
            .AnimationPlayer>());
        Assert.False(game.Menu.visual.ActiveSelf);
        Assert.Equal(0, Pending);

        game.Game.StepSeconds(1f);
        game.Game.Click(Popup.continueBtn);

        Assert.False(Popup.IsShown);
        Assert.True(game.Menu.visual.ActiveSelf);
        Assert.Equal(2, game.Game.Resolve<UserCharsModel>().CurrentCharTypeId);
        var shop = game.Game.Find<CharacterShop>();
        Assert.Equal(2, shop.selectedCharacter!.charSoldData.charId);
        Assert.True(shop.stage!.ActiveSelf);
    }

    [Fact]
    public void Two_leagues_at_once_present_the_character_of_the_last_and_escape_closes_it()
    {
        game.Open(ProgressionGame.Progress(1, 15f));
        // Fifty points cross two leagues, from 1 to 3, and the key keeps just the last level, so
        // character 2 gets no popup.
        game.Leagues.AddExp(50);
        Assert.Equal(3, Pending);

        ShowMenu();
        Assert.Equal(3, game.Game.Find<NewHeroPopupController>().newCharId);

        game.Game.PressKey(BrainBridge.Engine.Input.Key.Escape);
        Assert.False(Popup.IsShown);
        // Escape dismisses without selecting: the current character stays at -1, whereas continue
        // would have set it to 3.
        Assert.Equal(-1, game.Game.Resolve<UserCharsModel>().CurrentCharTypeId);
    }

    [Theory]
    [InlineData(8, 2300f, 60L, 9)]
    [InlineData(14, 10300f, 200L, 15)]
    public void A_level_that_unlocks_only_a_reward_character_or_none_shows_nothing(int level, float exp, long add,
        int reached)
    {
        game.Open(ProgressionGame.Progress(level, exp));
        game.Leagues.AddExp(add);
        Assert.Equal(reached, Pending);

        ShowMenu();

        Assert.False(Popup.IsShown);
        // The key is consumed even when no popup is shown, so 9 or 15 does not linger until a
        // later menu.
        Assert.Equal(0, Pending);
    }
}
