/*
 * Checks the lookups behind the roster, colours by race id and characters by id or unlock level,
 * against the shipped content that RosterTestScene loads. Expected values such as "avatar_knight"
 * or "Look_Dragon" are therefore tied to that content and must change with it. Two further tests
 * call RosterContent directly, once on the shipped files and once on broken colour lists written
 * to a temporary folder.
 */
using BrainBridge.Data;
using BrainBridge.Engine.Rendering;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Race.Roster;

public class RosterServicesTests
{
    [Fact]
    public void AnIdMissingFromTheColourTableTakesTheFirstEntrysColour()
    {
        var scene = new RosterTestScene();
        var first = Color.FromHex("#FFD400");

        Assert.Equal(first, scene.Colors.GetPlayerColorDataById(0).playerColor);
        // Id 2 has an entry of its own, which sets a real match apart from the fallback to the
        // first entry seen with id 42.
        Assert.Equal(Color.FromHex("#1E88FF"), scene.Colors.GetPlayerColorDataById(2).playerColor);
        Assert.Equal(first, scene.Colors.GetPlayerColorDataById(42).playerColor);
    }

    [Theory]
    [InlineData(1, 1, "avatar_student")]
    [InlineData(5, 5, "avatar_knight")]
    [InlineData(9, 0, null)]
    [InlineData(13, 0, null)]
    [InlineData(99, 0, null)]
    public void AnUnlockLevelGivesItsOrdinaryCharacterAndNoneWhenOnlyRewardCharactersUnlockThere(int level,
        int charId, string? avatar)
    {
        var scene = new RosterTestScene();
        using var _ = scene.Engine.MakeCurrent();

        // Id 0 and a null avatar together mean that no ordinary character unlocks at this level,
        // as with 9, 13 and 99.
        Assert.Equal(charId, scene.Characters.GetCharIdByUnlockLevel(level));
        Assert.Equal(avatar, scene.Characters.GetCharAvatarByUnlockLevel(level));
    }

    [Fact]
    public void ACharacterIdGivesItsLookRarityAndSpell()
    {
        var scene = new RosterTestScene();
        using var _ = scene.Engine.MakeCurrent();

        Assert.Equal("Look_Dragon", scene.Characters.GetCharVisualDataById(14)!.Name);
        Assert.Equal(2, scene.Characters.GetCharRarelevelById(14));
        Assert.Equal("spell_slowdown", scene.Characters.GetCharacterSpellById(14)!.f_name);
        // A known character without a spell gives null, while an unknown id such as 404 throws
        // when its rarity is asked for.
        Assert.Null(scene.Characters.GetCharacterSpellById(1));
        Assert.Throws<InvalidOperationException>(() => scene.Characters.GetCharRarelevelById(404));
    }

    [Fact]
    public void TheShippedListsGiveEveryBotANameAndEveryRaceIdItsOwnColour()
    {
        var directory = ContentPaths.Find();
        var names = GameLanguage.All.SelectMany(l => RosterContent.BotNames(GameContent.LoadTexts(directory, l)));
        var colors = RosterContent.LoadPlayerColors(directory);

        Assert.All(names, n => Assert.False(string.IsNullOrWhiteSpace(n)));
        // Ids missing from the table take the first entry's colour, so which entry comes first
        // matters: it must be that of id 0.
        Assert.Equal(0, colors[0].playerId);
        // The standings are built for three runners: each needs a colour of its own.
        Assert.Equal(3, colors.Where(c => c.playerId is >= 0 and < 3).Select(c => c.playerColor).Distinct().Count());
    }

    /// <summary>
    /// Each broken text is paired with a part of the message it must cause. The faulty entry at
    /// index 0 is reported as "Entry 1", so entries are counted from one.
    /// </summary>
    [Theory]
    [InlineData("[]", "lists no colour")]
    [InlineData("[{\"playerId\": 0, \"playerColor\": \"yellow\"}]", "Entry 1")]
    [InlineData("{\"playerId\": 0}", "must hold a list")]
    [InlineData("[{\"playerId\": 0,", "not valid JSON")]
    public void ABrokenColourListStopsTheStartNamingTheFault(string text, string fault)
    {
        var directory = TestFolders.Create("roster-");
        File.WriteAllText(Path.Combine(directory, RosterContent.PlayerColorsFile), text);

        var error = Assert.Throws<ContentLoadException>(() => RosterContent.LoadPlayerColors(directory));

        Assert.Contains(fault, error.Message);
        Assert.EndsWith(RosterContent.PlayerColorsFile, error.FilePath);
    }
}
