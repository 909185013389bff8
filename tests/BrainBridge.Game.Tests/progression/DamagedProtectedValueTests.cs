using BrainBridge.Core;
using BrainBridge.Presentation;
using BrainBridge.Progression;
using Framework.Security;

namespace BrainBridge.Game.Tests.Progression;

/// <summary>
/// A stored value that cannot be decoded (the ads switch that does not decrypt, a character record that is none)
/// is taken as its default, written back, logged once and told once; the game starts as usual.
/// </summary>
public sealed class DamagedProtectedValueTests : IDisposable
{
    private readonly ProgressionGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(BaseAdSystem.AdEnableStatusKey, "not base64 at all!")]
    [InlineData(BaseAdSystem.AdEnableStatusKey, "AAAA")]
    // One whole block that decrypts to no number.
    [InlineData(BaseAdSystem.AdEnableStatusKey, "AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData(UserCharsModel.UserCharDataKey, "{")]
    [InlineData(UserCharsModel.UserCharDataKey, "null")]
    [InlineData(UserCharsModel.UserCharDataKey, "[1,2]")]
    [InlineData(UserCharsModel.UserCharDataKey, "{\"currentCharTypeId\":\"x\"}")]
    public void An_undecodable_value_becomes_its_default_and_is_told_once(string key, string stored)
    {
        game.Open(engine => engine.Preferences.SetString(key, stored));

        var ads = game.Game.Resolve<BaseAdSystem>();
        Assert.True(ads.AdIsEnable());
        Assert.Equal(1, SafePlayerPrefs.GetInt(BaseAdSystem.AdEnableStatusKey, 1));
        var chars = game.Game.Resolve<UserCharsModel>();
        Assert.Equal(chars.defStartChar, chars.CurrentCharTypeId);
        Assert.Equal(1, game.Game.Find<CharacterShop>().selectedCharacter!.charSoldData.charId);
        Assert.Single(game.Game.Engine.Preferences.Repairs);
        var notice = game.Game.Find<NoticeView>();
        game.Game.RunUntil(() => notice.IsShown, 5f, "the repair notice");
        Assert.Equal(ProgressNotice.RepairedText, notice.Message);
        Assert.Empty(game.Game.Engine.Errors);

        game.Restart();
        Assert.Empty(game.Game.Engine.Preferences.Repairs);
    }
}
