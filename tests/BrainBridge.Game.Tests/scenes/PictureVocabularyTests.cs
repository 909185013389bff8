/*
 * Takes the describing function that a started game leaves in the engine's render settings and
 * asks it about names directly, with nothing drawn. Badge names must give a symbol and no
 * portrait, whereas the avatar name in each shop row must lead to that row's own look template.
 */
using BrainBridge.Data;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Game.Tests.Scenes;

/// <summary>The game tells the window what each named picture looks like; the window knows no names.</summary>
public class PictureVocabularyTests
{
    [Theory]
    [InlineData("league_03", "3")]
    [InlineData("league_10", "10")]
    [InlineData("spell_freeze", "❄")]
    [InlineData("spell_shield", "♥")]
    [InlineData("pin_✗", "✗")]
    public void NamedPicturesAreBadgesWithTheirSymbol(string name, string symbol)
    {
        var game = new GameHarness().StartInGameScene();
        var describe = RenderSettings.For(game.Engine).Pictures!;

        var picture = describe(name);

        Assert.Equal(symbol, picture.Symbol);
        Assert.Null(picture.Portrait);
        // Asking again must give an equal description, so a name's picture does not change between
        // calls.
        Assert.Equal(picture, describe(name));
    }

    [Fact]
    public void EveryCharactersAvatarIsAPortraitOfItsLook()
    {
        var game = new GameHarness().StartInGameScene();
        var describe = RenderSettings.For(game.Engine).Pictures!;

        using var _ = game.Engine.MakeCurrent();
        // Compares by reference: the portrait has to be the very template the row holds, not a
        // look-alike.
        foreach (var row in E_CHARACTER_SHOP.FindEntities())
            Assert.Same(row.f_charVisualTemplate, describe(row.f_CharAvatar!).Portrait);
    }
}
