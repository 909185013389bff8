/*
 * Drives the menu and its windows by clicks and keys: the privacy notice, the settings, the level
 * panel, the switches, keyboard focus, page links and the shop banner. A test starts the game,
 * finds the view it needs, acts on its buttons and reads the result from active objects,
 * preferences, the analytics file or a notice. Where a choice must outlive the session, a second
 * game is started on the same data directory and asked again.
 */
using BrainBridge.Engine.Input;
using BrainBridge.Engine.UI;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Presentation;
using BrainBridge.Race;
using BrainBridge.Services;

namespace BrainBridge.Game.Tests.Presentation;

public class MenuWindowsTests
{
    [Fact]
    public void The_privacy_notice_shows_until_it_is_closed_once_and_opening_a_page_does_not_count()
    {
        var game = new GameHarness(firstStart: true).StartInGameScene();
        game.StepSeconds(1.5f);
        var popup = game.Find<LicensePopup>();
        Assert.True(popup.visual.ActiveSelf);
        Assert.EndsWith("/privacy-policy/", popup.policyLink);
        Assert.EndsWith("/terms-of-service/", popup.termLink);
        // Reading the policy is not accepting it: the popup stays and the key is still 0. Only the
        // close button writes the 1.
        game.Click(popup.policyBtn);
        Assert.True(popup.visual.ActiveSelf);
        Assert.Equal(0, game.Engine.Preferences.GetInt(LicensePopup.PolicyAcceptedKey, 0));

        game.Click(popup.closeBtn);
        Assert.False(popup.visual.ActiveSelf);
        Assert.Equal(1, game.Engine.Preferences.GetInt(LicensePopup.PolicyAcceptedKey, 0));

        // The second game is also told it is a first start, so the accepted key in the shared data
        // directory is what keeps the popup hidden.
        var again = new GameHarness(game.DataDirectory, firstStart: true).StartInGameScene();
        again.StepSeconds(1.5f);
        Assert.False(again.Find<LicensePopup>().visual.ActiveSelf);
    }

    [Fact]
    public void Settings_open_from_the_menu_and_close_with_their_button_or_esc_reporting_each_button()
    {
        var run = RaceRun.Open();
        var menu = run.Game.Find<MenuView>();
        var window = run.Game.Find<SettingsWindow>();
        run.Game.Click(menu.settingsBtn);
        Assert.True(window.visual.ActiveSelf);
        run.Game.Click(window.rateUsBtn);
        run.Game.Click(window.shareBtn);
        Assert.True(window.visual.ActiveSelf);
        // Esc and the close button are both tried, so the window has to be opened twice. That is
        // why the menu's settings button appears twice in the clicks expected below.
        run.Game.PressKey(Key.Escape);
        Assert.False(window.visual.ActiveSelf);
        run.Game.Click(menu.settingsBtn);
        run.Game.Click(window.closeBtn);
        Assert.False(window.visual.ActiveSelf);
        Assert.True(menu.visual.ActiveSelf);

        // Events reach the file through the journal, so it is flushed before reading, with up to
        // 30 seconds allowed. Without this the last clicks could be missing from the file.
        Assert.True(BrainBridge.Sdk.PlatformSdks.For(run.Game.Engine).Journal.Flush(TimeSpan.FromSeconds(30)));
        // One JSON object per line. Keeping one service and one event name leaves the button
        // clicks in the order they were made, each written as button/screen. Closing the window
        // adds no entry to this list.
        var clicks = File.ReadAllLines(Path.Combine(run.Game.DataDirectory, "analytics.jsonl"))
            .Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement)
            .Where(e => e.GetProperty("service").GetString() == "cloud" &&
                        e.GetProperty("name").GetString() == "Button_Click")
            .Select(e => e.GetProperty("parameters").GetProperty("ButtonName").GetString() + "/" +
                         e.GetProperty("parameters").GetProperty("Screen").GetString());
        Assert.Equal(new[] { "Settings/Menu", "RateUs/Settings", "Share/Settings", "Settings/Menu" }, clicks);
    }

    /// <summary>
    /// Zero is a number but still refused, like text and an empty field. With 5 the panel reports
    /// success and level 5 is loaded; after a refusal the game stays on level 1.
    /// </summary>
    [Theory]
    [InlineData("abc", false)]
    [InlineData("", false)]
    [InlineData("0", false)]
    [InlineData("5", true)]
    public void The_level_panel_jumps_to_a_typed_level_and_refuses_anything_else(string typed, bool jumps)
    {
        var run = RaceRun.Open();
        var panel = run.Game.Find<TestPanelUI>();
        var levels = run.Game.Resolve<GameLevelController>();
        panel.levelIf.Text = typed;
        Assert.Equal(jumps, panel.GoToLevel());
        run.Game.StepSeconds(2f);
        Assert.Equal(jumps ? 5 : 1, levels.LoadedLevelNumber);
        // The panel sets the shown number from the level before the jump, one below the content it loads.
        Assert.Equal(jumps ? 4 : 1, levels.FakeCurrentLevel);
    }

    [Fact]
    public void The_settings_switches_turn_sound_and_vibration_off_and_keep_it()
    {
        var run = RaceRun.Open();
        var window = run.Game.Find<SettingsWindow>();
        run.Game.Click(run.Game.Find<MenuView>().settingsBtn);
        var sound = run.Game.Find<SoundSwitchButton>();
        var vibro = run.Game.Find<VibroSwitchButton>();
        // Both settings start switched on, so one click each turns them off. The window must stay
        // open meanwhile.
        run.Game.Click(sound.button!);
        run.Game.Click(vibro.button!);
        Assert.Equal((false, false), (sound.IsEnabled(), vibro.IsEnabled()));
        Assert.True(sound.offState!.ActiveSelf);
        Assert.True(window.visual.ActiveSelf);

        // A fresh game on the same data directory can know the switched-off state only from what
        // was saved.
        var again = new GameHarness(run.Game.DataDirectory).StartInGameScene();
        again.StepSeconds(1f);
        Assert.Equal((false, false), (again.Find<SoundSwitchButton>().IsEnabled(), again.Find<VibroSwitchButton>().IsEnabled()));
    }

    [Fact]
    public void Tab_moves_between_the_menus_buttons_and_enter_presses_the_one_in_focus()
    {
        var run = RaceRun.Open();
        var menu = run.Game.Find<MenuView>();
        var focus = run.Game.Find<KeyboardFocus>();
        var seen = new List<Button>();
        // Tabs until the settings button has the focus. The limit of 12 ends the loop if focus
        // never gets there, and the check after it then fails.
        for (var i = 0; i < 12 && focus.Focused != menu.settingsBtn; i++)
        {
            run.Game.PressKey(Key.Tab);
            seen.Add(focus.Focused!);
        }
        Assert.Same(menu.settingsBtn, focus.Focused);
        Assert.True(focus.frame.SceneObject.ActiveSelf);
        run.Game.PressKey(Key.Enter);
        var window = run.Game.Find<SettingsWindow>();
        Assert.True(window.visual.ActiveSelf);
        Assert.True(menu.visual.ActiveSelf);

        // On the window only its own buttons can be reached; Esc closes it and the menu stays.
        run.Game.PressKey(Key.Tab);
        // The named buttons are joined with any button below the window in the hierarchy, so the
        // switches count too, while a menu button behind the window would fail.
        Assert.Contains(focus.Focused, new[] { window.rateUsBtn, window.shareBtn, window.closeBtn }
            .Concat(run.Game.Engine.FindAll<Button>().Where(b => b.Transform.IsChildOf(window.Transform))));
        run.Game.PressKey(Key.Escape);
        Assert.False(window.visual.ActiveSelf);
        // With no window left to close, a second Esc must not hide the menu.
        run.Game.PressKey(Key.Escape);
        Assert.True(menu.visual.ActiveSelf);
    }

    [Theory]
    [InlineData("policy", "/privacy-policy/")]
    [InlineData("terms", "/terms-of-service/")]
    [InlineData("rate", "market://details?id=")]
    public void A_page_button_in_the_settings_tells_the_player_when_no_browser_opens_and_shows_the_address(
        string button, string address)
    {
        var run = RaceRun.Open();
        // Each row needs the platform to refuse to open addresses, which the next statement
        // arranges. It comes before the click, so the game has to fall back to its notice.
        var game = run.Game;
        ((BrainBridge.Engine.Platform.HeadlessPlatform)game.Engine.Platform).OpensUrls = false;
        game.Click(game.Find<MenuView>().settingsBtn);
        var links = game.Find<PolicyLinks>();
        var target = button switch
        {
            "policy" => links.policyBtn,
            "terms" => links.termBtn,
            _ => game.Find<SettingsWindow>().rateUsBtn,
        };
        // A click proves something only if the button can be reached, so a covered or hidden one
        // fails here and not later at the notice.
        Assert.True(target.IsReachable());

        game.Click(target);

        var notice = game.Find<PageOpener>().notice;
        Assert.True(notice.IsShown);
        // The address is the last line of the message. Putting it back into the localized text and
        // comparing checks the whole wording without spelling out the address; the next check then
        // looks for the expected part of it.
        Assert.Equal(BrainBridge.Engine.Localization.Strings.Format(PageOpener.NotOpenedKey, notice.Message.Split('\n')[^1]), notice.Message);
        Assert.Contains(address, notice.Message);
    }

    [Fact]
    public void The_shop_banner_leads_to_the_next_runner_to_collect_and_away_from_the_menu_says_where_it_is()
    {
        using var ads = new BrainBridge.Game.Tests.Services.Ads.LocalAdsGame();
        var game = ads.Game;
        // The banner does not have to be there at once, so the game runs until the network reports
        // it, for at most 5 seconds.
        game.RunUntil(() => ads.Network.IsBannerShown, 5f, "the menu's banner");
        Assert.Equal(BrainBridge.Sdk.Ads.AdCreative.ToShop, ads.Network.BannerCreative!.Leads);
        var shop = game.Find<BrainBridge.Progression.CharacterShop>();
        Assert.Equal(1, shop.selectedCharacter!.charSoldData.reqLevel);

        game.Click(ads.Network.Banner.Button);

        // The selection began on a runner that needs level 1. It must now be one that needs a
        // higher level or is given as a reward, which are the ones left to collect.
        Assert.True(shop.selectedCharacter!.charSoldData.reqLevel > 1 || shop.selectedCharacter.charSoldData.forReward);
        var notice = game.Find<HouseAdLinks>().notice;
        Assert.Equal(BrainBridge.Engine.Localization.Strings.Get(HouseAdLinks.ShopShownKey), notice.Message);

        // Lead is called directly, without the banner: once on the menu and once with the settings
        // open. The second call must replace the text with the one that tells the player where to
        // find the shop.
        game.Find<HouseAdLinks>().Lead(BrainBridge.Sdk.Ads.AdCreative.ToShop);
        game.Click(game.Find<MenuView>().settingsBtn);
        game.Find<HouseAdLinks>().Lead(BrainBridge.Sdk.Ads.AdCreative.ToShop);
        Assert.Equal(BrainBridge.Engine.Localization.Strings.Get(HouseAdLinks.ShopLaterKey), notice.Message);
    }
}
