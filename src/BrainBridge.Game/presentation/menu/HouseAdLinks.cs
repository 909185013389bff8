using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Localization;
using BrainBridge.Progression;
using BrainBridge.Sdk.Ads;

namespace BrainBridge.Presentation;

/// <summary>
/// Takes the player where a tapped house ad of ours promised: the shop shows the next runner to collect, the
/// leagues open their window. Away from the menu, a notice says where to find it after the race.
/// </summary>
public sealed class HouseAdLinks : Behaviour
{
    public const string ShopShownKey = "notice.houseShop";
    public const string ShopLaterKey = "notice.houseShopLater";
    public const string LeaguesLaterKey = "notice.houseLeaguesLater";
    public const float NoticeSeconds = 4f;

    [Inject] private BaseAdSystem baseAdSystem = null!;
    [Inject] private LeagesWindowController leagesWindowController = null!;

    public MenuView menuView = null!;
    public CharacterShop characterShop = null!;
    public NoticeView notice = null!;
    protected override void Start() =>
        Subscribe(() => baseAdSystem.HouseAdClicked += Lead, () => baseAdSystem.HouseAdClicked -= Lead);

    public void Lead(string place)
    {
        var onMenu = menuView.visual.ActiveInHierarchy && menuView.playBtn.IsReachable();
        if (place == AdCreative.ToShop)
        {
            if (onMenu) characterShop.ShowFirstToCollect();
            notice.Show(Strings.Get(onMenu ? ShopShownKey : ShopLaterKey), NoticeSeconds);
        }
        else if (place == AdCreative.ToLeagues)
        {
            if (onMenu) leagesWindowController.Show();
            else notice.Show(Strings.Get(LeaguesLaterKey), NoticeSeconds);
        }
    }
}
