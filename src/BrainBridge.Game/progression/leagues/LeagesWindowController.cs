/*
 * Rebuilds the leagues window at each opening and hides it on the view's close event. Show opens
 * the view, then makes one cell per league from the league list, the character factory and the
 * player's current level. No cells are reused, so a level gained since the last opening shows at
 * the next one.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Race;

namespace BrainBridge.Progression;

/// <summary>Fills the leagues window from the league list, the top league first, each with the character it unlocks.</summary>
public sealed class LeagesWindowController : Behaviour
{
    [Inject] private LeagesWindowView leagesWindowView = null!;
    [Inject] private LeagePresenter leagePresenter = null!;
    [Inject] private LeagesDB leagesDB = null!;
    [Inject] private CharacterFactory characterFactory = null!;

    protected override void Start()
    {
        Subscribe(() => leagesWindowView.CloseBtnClickAction += CloseBtnClickAction,
            () => leagesWindowView.CloseBtnClickAction -= CloseBtnClickAction);
    }

    public void Show()
    {
        // Comes before the fill because the view empties its list here; filling alone would append
        // a second set of cells.
        leagesWindowView.Show();
        FillLeageDatas();
    }

    public void Hide() => leagesWindowView.Hide();

    public void CloseBtnClickAction() => leagesWindowView.Hide();

    public void FillLeageDatas()
    {
        var leagues = leagesDB.GetLeageDatas().OrderByDescending(l => l.level).ToList();
        LeageWindowCell? playerLeague = null;
        for (var i = 0; i < leagues.Count; i++)
        {
            // With leageMinXp 100, 250 and 500 for levels 1 to 3, the cells get 250, 100 and 0
            // from the top down.
            var league = leagues[i];
            // The league below ends where this one begins.
            var reqExp = i + 1 < leagues.Count ? leagues[i + 1].leageMinXp : 0;
            var charId = characterFactory.GetCharIdByUnlockLevel(league.level);
            var avatar = characterFactory.GetCharAvatarByUnlockLevel(league.level);
            var spellIcon = charId > 0 ? characterFactory.GetCharacterSpellById(charId)?.f_icon : null;
            var cell = leagesWindowView.AddLeageCell(league, reqExp, charId, avatar, spellIcon,
                leagePresenter.currentLevel);
            cell.SetCurrent(league.level == leagePresenter.currentLevel);
            if (league.level == leagePresenter.currentLevel) playerLeague = cell;
        }
        // Waits for the loop to end, so the layout is measured with the whole list in it.
        if (playerLeague is not null) leagesWindowView.ScrollToCell(playerLeague);
    }
}
