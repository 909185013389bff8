/*
 * Checks how the chosen and bought characters are stored as JSON, reloaded and matched against the
 * shop. Tests open the real game through ProgressionGame, optionally with a record stored
 * beforehand, then compare the model, the raw preference string and the shop's selection.
 */
using BrainBridge.Progression;

namespace BrainBridge.Game.Tests.Progression.Characters;

public sealed class UserCharsModelTests : IDisposable
{
    private readonly ProgressionGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read afresh on each use through game.Game, so after a restart it shows the new engine's
    /// preferences.
    /// </summary>
    private string Stored => game.Game.Engine.Preferences.GetString(UserCharsModel.UserCharDataKey);

    [Fact]
    public void A_first_start_stores_no_choice_and_the_shop_shows_the_first_character()
    {
        game.Open();

        Assert.Equal("{\"currentCharTypeId\":-1,\"charList\":[]}", Stored);
        // The shop shows character 1 although the stored choice is still -1, meaning none.
        Assert.Equal(1, game.Game.Find<CharacterShop>().selectedCharacter!.charSoldData.charId);
    }

    [Fact]
    public void The_collection_survives_a_restart()
    {
        game.Open();
        var model = game.Game.Resolve<UserCharsModel>();
        model.AddNewChar(16);
        model.SetCurrentChar(16);
        Assert.Equal("{\"currentCharTypeId\":16,\"charList\":[16]}", Stored);

        game.Restart();

        // Restart replaces the game object, so the model has to be resolved again; the earlier one
        // belongs to the previous game.
        var reopened = game.Game.Resolve<UserCharsModel>();
        Assert.Equal(16, reopened.CurrentCharTypeId);
        Assert.Equal(new[] { 16 }, reopened.CharList);
        Assert.True(reopened.CharIsBuyed(16));
        Assert.Equal(16, game.Game.Find<CharacterShop>().selectedCharacter!.charSoldData.charId);
    }

    [Fact]
    public void A_stored_character_the_shop_does_not_have_falls_back_to_the_first_and_keeps_the_bought_ones()
    {
        game.Open(engine => engine.Preferences.SetString(UserCharsModel.UserCharDataKey,
            "{\"currentCharTypeId\":99,\"charList\":[16,17]}"));

        var model = game.Game.Resolve<UserCharsModel>();
        // Just the unknown choice 99 is reset; the bought list 16 and 17 survives in the model and
        // in the store.
        Assert.Equal(-1, model.CurrentCharTypeId);
        Assert.Equal(new[] { 16, 17 }, model.CharList);
        Assert.Equal("{\"currentCharTypeId\":-1,\"charList\":[16,17]}", Stored);
        Assert.Single(game.Game.Log.Lines, line => line.Contains("персонажа 99", StringComparison.Ordinal));
        Assert.Equal(1, game.Game.Find<CharacterShop>().selectedCharacter!.charSoldData.charId);

        // Pressing play turns the character the shop merely shows into the player's choice.
        game.Game.Click(game.Menu.playBtn);
        Assert.Equal(1, model.CurrentCharTypeId);
    }
}
