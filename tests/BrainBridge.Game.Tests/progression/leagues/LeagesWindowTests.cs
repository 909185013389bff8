/*
 * Checks the window that lists the leagues: its order, its locks, the characters shown in its
 * cells, and opening and closing it. The tests click the menu's button in the opened game and read
 * the cells that the window builds. The list runs from the top league down, so cell i shows league
 * 20 - i.
 */
using BrainBridge.Progression;

namespace BrainBridge.Game.Tests.Progression.Leagues;

public sealed class LeagesWindowTests : IDisposable
{
    private readonly ProgressionGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_leagues_button_lists_every_league_from_the_top_with_the_player_s_locks()
    {
        // A total of 300 lies between 230 and 435, so it fits league 5 and the stored progress is
        // not repaired on opening.
        game.Open(ProgressionGame.Progress(5, 300f));
        var window = game.Game.Find<LeagesWindowView>();

        game.Game.Click(game.Menu.leagesBtn);
        game.Game.Step();

        Assert.True(window.IsShown);
        // It opens at the player's league, not at the top one.
        Assert.InRange(window.scroll!.ScrollPosition, 1f, window.scroll.MaxScroll - 1f);
        var cells = window.leageWindowCellList.leageContainer.SceneObject
            .GetComponentsInChildren<LeageWindowCell>();
        Assert.Equal(20, cells.Count);
        Assert.Equal(("Легенда", "20800"), (cells[0].leageTitle.Value, cells[0].maxExpText.Value));
        // A cell shows the total at which its league begins, 20800 for the last; the first league
        // shows a start text instead of a number.
        Assert.Equal(("Новичок", LeageWindowCell.StartText), (cells[19].leageTitle.Value, cells[19].maxExpText.Value));
        // League 5 sits at index 15, so the fifteen cells above it are locked and that one alone
        // is marked as current.
        Assert.Equal(Enumerable.Range(0, 20).Select(i => i < 15), cells.Select(c => c.lockState.ActiveSelf));
        Assert.Equal(Enumerable.Range(0, 20).Select(i => i == 15), cells.Select(c => c.currentState!.ActiveSelf));
        // A locked league's character is tinted black to a silhouette; the player's own league
        // keeps its colours.
        Assert.Equal(BrainBridge.Engine.Rendering.Color.Black, cells[0].charAvatar.Color);
        Assert.Equal(BrainBridge.Engine.Rendering.Color.White, cells[15].charAvatar.Color);

        var king = cells[0];
        Assert.Equal(("avatar_king", "spell_shield"), (king.charAvatar.Sprite, king.spellIcon.Sprite));
        Assert.True(king.charRareStatusShower.epic.ActiveSelf);
        // League 15, at index 5, unlocks no character, so its avatar, spell and rarity badges are
        // all hidden.
        var mudrets = cells[20 - 15];
        Assert.False(mudrets.charAvatar.SceneObject.ActiveSelf);
        Assert.False(mudrets.spellIcon.SceneObject.ActiveSelf);
        Assert.DoesNotContain(new[] { mudrets.charRareStatusShower.normal, mudrets.charRareStatusShower.rare,
            mudrets.charRareStatusShower.epic }, badge => badge.ActiveSelf);
    }

    [Fact]
    public void The_window_closes_by_its_button_and_by_escape_and_refills_without_doubling()
    {
        game.Open();
        var window = game.Game.Find<LeagesWindowView>();
        game.Game.Click(game.Menu.leagesBtn);
        game.Game.Click(window.closeWindowBtn);
        Assert.False(window.IsShown);

        game.Game.Click(game.Menu.leagesBtn);
        game.Game.Step();
        // This is the second opening; cells left over from the first would make the count 40.
        Assert.Equal(20, window.leageWindowCellList.leageContainer.ChildCount);
        game.Game.PressKey(BrainBridge.Engine.Input.Key.Escape);
        Assert.False(window.IsShown);
    }
}
