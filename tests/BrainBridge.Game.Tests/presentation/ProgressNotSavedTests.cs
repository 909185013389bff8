/*
 * Makes saving fail for real and follows the notice from appearing to staying away, then checks on
 * its own how system error numbers are sorted into the reasons such a notice can give.
 */
using BrainBridge.Engine.Preferences;
using BrainBridge.Presentation;

namespace BrainBridge.Game.Tests.Presentation;

/// <summary>Progress that cannot reach the disk is told on the menu, with the reason, once per start.</summary>
public sealed class ProgressNotSavedTests
{
    [Fact]
    public void A_save_file_that_is_a_folder_is_told_on_the_menu_once()
    {
        var data = TestFolders.Create("notsaved-");
        // A folder that already has the save file's name makes writing the file fail. It must
        // exist before the game starts.
        Directory.CreateDirectory(Path.Combine(data, "preferences.json"));
        var game = new GameHarness(data).StartInGameScene();

        var notice = game.Find<NoticeView>();
        game.RunUntil(() => notice.IsShown, 10f, "the notice on the menu");
        Assert.Equal(ProgressNotice.NotSavedText(SaveProblem.WrongKindOfEntry), notice.Message);
        game.RunUntil(() => !notice.IsShown, 20f, "the notice going");
        // Five more seconds after the notice has gone show that it does not come back during the
        // same start.
        game.StepSeconds(5f);
        Assert.False(notice.IsShown);
    }

    /// <summary>
    /// The number is handed over as the exception's HResult, where SaveProblems.Of finds it. Two
    /// numbers lead to the same reason, and 5 ends in the general Unusable.
    /// </summary>
    [Theory]
    [InlineData(17, SaveProblem.WrongKindOfEntry)]
    [InlineData(21, SaveProblem.WrongKindOfEntry)]
    [InlineData(28, SaveProblem.DiskFull)]
    [InlineData(30, SaveProblem.NoPermission)]
    [InlineData(5, SaveProblem.Unusable)]
    public void The_systems_refusals_are_sorted_into_reasons_a_player_can_act_on(int errno, SaveProblem expected) =>
        Assert.Equal(expected, SaveProblems.Of(new IOException("refused", errno)));
}
