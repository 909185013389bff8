/*
 * Exercises the character shop through its list, its buttons and the play button. Tests pick a
 * character by id or with the arrows, then read the visible state through State() and the lock
 * flag on the selected item. The video tests also look at what was persisted, and one restarts the
 * game to prove that a purchase survives. The last test follows the chosen character from the shop
 * to the hero in the race.
 */
using BrainBridge.Progression;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Progression.Shop;

/// <summary>
/// The shipped shop in unlock order: student (1), cat (2), robot (3), penguin (4), knight (5), frog (6),
/// snowman (7), pirate (8), unicorn (9, for a video), astronaut (10) … king (20).
/// </summary>
public sealed class CharacterShopTests : IDisposable
{
    private readonly ProgressionGame game = new();

    public void Dispose() => game.Dispose();

    private CharacterShop Shop => game.Game.Find<CharacterShop>();

    private ShopView View => game.Game.Find<ShopView>();

    /// <summary>
    /// Joins the active state panels with "+", so two at once would read, for example,
    /// "ready+reward" and none would read as empty; either one fails the comparison with a single
    /// expected state.
    /// </summary>
    private string State()
    {
        var view = View;
        var shown = new[]
        {
            view.readyForPlayState.ActiveSelf ? "ready" : null,
            view.reqLevelState.SceneObject.ActiveSelf ? "level " + view.reqLevelState.reqLvlText.Value : null,
            view.reqRewardState.SceneObject.ActiveSelf ? "reward" : null,
        }.Where(s => s is not null);
        return string.Join("+", shown);
    }

    /// <summary>
    /// Character 16 stays a locked "reward" at level 1 and at level 20 alike, because level alone
    /// does not open it. For the others a level that is too low shows the title of the league
    /// needed.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "ready", false)]
    [InlineData(1, 2, "level Ученик", true)]
    [InlineData(2, 2, "ready", false)]
    [InlineData(5, 14, "level Гроссмейстер", true)]
    [InlineData(1, 16, "reward", true)]
    [InlineData(20, 16, "reward", true)]
    public void Each_character_shows_exactly_one_state(int playerLevel, int charId, string expected, bool dark)
    {
        game.Open(ProgressionGame.Progress(playerLevel, 0f));

        Shop.characterListShower.SetCharacter(charId);

        Assert.Equal(expected, State());
        Assert.Equal(dark, Shop.selectedCharacter!.IsLocked);
    }

    [Fact]
    public void The_list_runs_in_unlock_order_with_the_arrows_hidden_at_its_ends()
    {
        game.Open();
        var list = Shop.characterListShower;
        // Ids are not positions: 16 stands ninth and 17 thirteenth, among the characters unlocked
        // by level.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 16, 9, 10, 11, 17, 12, 13, 14, 15 },
            list.charSoldDataList.Select(i => i.charSoldData.charId));
        Assert.False(View.prevBtn.SceneObject.ActiveSelf);
        Assert.True(View.nextBtn.SceneObject.ActiveSelf);

        game.Game.Click(View.nextBtn);
        Assert.Equal(2, Shop.selectedCharacter!.charSoldData.charId);
        Assert.True(View.prevBtn.SceneObject.ActiveSelf);
        Assert.Single(list.charSoldDataList, i => i.SceneObject.ActiveSelf);

        // The list has 17 entries. One click was made above, so 15 more make the 16 moves from the
        // first entry to the last, whose id is 15.
        for (var i = 0; i < 15; i++) game.Game.Click(View.nextBtn);
        Assert.Equal(15, Shop.selectedCharacter!.charSoldData.charId);
        Assert.False(View.nextBtn.SceneObject.ActiveSelf);
        Assert.True(View.prevBtn.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_watched_video_buys_the_reward_character_for_good()
    {
        game.Open();
        Shop.characterListShower.SetCharacter(16);
        Assert.Equal("reward", State());

        game.Game.Click(View.reqRewardState.rewardBtn);

        Assert.Equal("ready", State());
        Assert.False(Shop.selectedCharacter!.IsLocked);
        Assert.Equal(new List<int> { 16 }, game.Game.Resolve<UserCharsModel>().CharList);

        game.Game.Click(game.Menu.playBtn);
        Assert.Equal(16, game.Game.Resolve<UserCharsModel>().CurrentCharTypeId);

        game.Restart();
        Assert.Equal(16, Shop.selectedCharacter!.charSoldData.charId);
        Assert.Equal("ready", State());
    }

    [Fact]
    public void A_video_closed_before_its_end_leaves_the_character_locked_and_stores_nothing()
    {
        game.Open();
        Shop.characterListShower.SetCharacter(16);
        var stored = game.Game.Engine.Preferences.GetString(UserCharsModel.UserCharDataKey);

        // Reports the video as not finished, directly to the shop, without going through the
        // reward button.
        Shop.OnRewardedVideoClosed(false);

        Assert.Equal("reward", State());
        Assert.Equal(stored, game.Game.Engine.Preferences.GetString(UserCharsModel.UserCharDataKey));
    }

    [Fact]
    public void Play_races_as_the_character_shown_and_the_hero_wears_it_half_a_second_later()
    {
        game.Open(ProgressionGame.Progress(3, 60f));
        // The shop opens on character 1, so two clicks reach character 3, which level 3 has
        // unlocked.
        game.Game.Click(View.nextBtn);
        game.Game.Click(View.nextBtn);
        Assert.Equal(3, Shop.selectedCharacter!.charSoldData.charId);

        game.Game.Click(game.Menu.playBtn);

        Assert.Equal(3, game.Game.Resolve<UserCharsModel>().CurrentCharTypeId);
        Assert.False(Shop.stage!.ActiveSelf);
        var hero = game.Game.Find<HeroController>().RequireComponent<CharacterVisualSetter>();
        // Checks at 0.3 and 0.6 seconds bracket the half-second delay before the hero's look
        // changes.
        game.Game.StepSeconds(0.3f);
        Assert.NotEqual(3, hero.visualId);
        game.Game.StepSeconds(0.3f);
        Assert.Equal(3, hero.visualId);
    }
}
