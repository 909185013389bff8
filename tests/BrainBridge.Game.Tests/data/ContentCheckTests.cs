/*
 * Runs ContentCheck over three content folders: the shipped tables, the broken fixture with its
 * planted faults, and a temporary copy of the small fixture with two files spoilt. Each run
 * returns its faults as lines of text, and the tests compare those lines, so the wording of a
 * fault is under test along with its discovery. A new kind of fault needs a planted row in the
 * broken fixture and its line in BrokenFixtureFaults, in the same change.
 */
using BrainBridge.Data;

namespace BrainBridge.Game.Tests.Data;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_tables_meet_every_expectation()
    {
        var faults = ContentCheck.Run(ContentPaths.Find());
        // The faults are joined into the assertion message, so a failing run shows every one of
        // them and not just that the count is above zero.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_kind_of_fault_is_reported_once_naming_table_row_and_field()
    {
        var faults = ContentCheck.Run(DataFixtures.Directory(DataFixtures.Broken));
        // Both lists are sorted the same way, which leaves the order of the checks free. Number
        // and text still count: a fault reported twice, or an extra one raised by a sound row,
        // makes the lists differ.
        Assert.Equal(BrokenFixtureFaults.OrderBy(l => l, StringComparer.Ordinal),
            faults.OrderBy(l => l, StringComparer.Ordinal));
    }

    [Fact]
    public void A_table_file_that_does_not_read_is_reported_as_such()
    {
        // This test spoils files, so it works on a copy; the other tests read the same fixture
        // folder and need it whole.
        var content = DataFixtures.CopyToTemp(DataFixtures.Small);
        try
        {
            // The text opens an array and an object and then ends, so reading it fails on its
            // first line, which is the line number expected below.
            File.WriteAllText(ContentPaths.TableFile(content, "LEVELS"), "[{");
            File.Delete(ContentPaths.TableFile(content, "SPELLS"));
            var faults = ContentCheck.Run(content);
            // Exactly two: an unreadable table must not bring on further faults in the tables that
            // refer to it, such as a character whose spell can't be looked up while SPELLS is
            // missing.
            Assert.Equal(2, faults.Count);
            var levels = ContentPaths.TableFile(content, "LEVELS");
            // Only the start of this line is compared, up to the line number; the rest of the
            // message is left open. The line for the missing file is compared whole.
            Assert.Contains(faults, f => f.StartsWith($"The table file {levels} is malformed at line 1",
                StringComparison.Ordinal));
            Assert.Contains($"The table file {ContentPaths.TableFile(content, "SPELLS")} is missing.", faults);
        }
        finally
        {
            // Runs after a failed assertion too, so no copy stays behind in the temporary folder.
            Directory.Delete(content, recursive: true);
        }
    }

    // One line per planted fault; the fixture's sound rows must add none.
    private static readonly string[] BrokenFixtureFaults =
    {
        "BOT_BALANCE, field level: no row for bot level 10",
        "BOT_BALANCE, row bot_2, field max_question_response_time: the longest time is below the shortest",
        "BOT_BALANCE, row bot_3, field error_probability: 1.5 is not within 0 to 1",
        "BOT_BALANCE, row bot_8, field name: row 9 repeats the name of row 8",
        "CHARACTER_SHOP, row char_b, field charId: 1 is already used by row char_a",
        "CHARACTER_SHOP, row char_b, field charVisualTemplate: the look name is empty",
        "CHARACTER_SHOP, row char_b, field rareLevel: 3 is not 0, 1 or 2",
        "CHARACTER_SHOP, row char_b, field spell: no SPELLS row named spell_missing",
        "CHARACTER_SHOP, row char_c, field CharAvatar: the portrait name is empty",
        "CHARACTER_SHOP, row char_c, field charUnlockLevel: no league 25 to unlock it in",
        "ENG_QUESTIONS, field id: no English twin of question 6 (q_6)",
        "ENG_QUESTIONS, row q_1, field correct_answer_numb: answer 2 is right, but in the Russian question answer 1",
        "ENG_QUESTIONS, row q_2, field answer3: 2 answers, but the Russian question has 3",
        "ENG_QUESTIONS, row q_4, field correct_answer_numb: names answer 3, which is empty",
        "ENG_QUESTIONS, row q_9, field correct_answer_numb: 0 is not 1, 2 or 3",
        "ENG_QUESTIONS, row q_99, field id: question 99 has no Russian original",
        "LEVELS, field level: no row for level 3",
        "LEVELS, row level_1, field question1_id: every right answer is answer 1",
        "LEVELS, row level_10, field bot1_level: bot level 1 after 2 on level 9: bots never get weaker",
        "LEVELS, row level_10, field question1_id: 2 questions after 4 on level 9: levels never get shorter",
        "LEVELS, row level_4, field bot2_level: no bot balance level 11",
        "LEVELS, row level_5, field question2_id: no question 42 in RU_QUESTIONS",
        "LEVELS, row level_6, field question1_id: the level has no questions",
        "LEVELS, row level_7, field question1_id: answer 2 is right more than 2 times in a row inside the level",
        "LEVELS, row level_9, field question1_id: answer 2 is right more than 3 times in a row with the level before",
        "LeageBalance_ENG, field level: no row for league 20",
        "LeageBalance_ENG, row league_03, field icon: the emblem name is empty",
        "LeageBalance_RU, row league_08, field minExp: 140 does not rise above 140 of league 7",
        "RU_QUESTIONS, field correct_answer_numb: answer 3 is right in 0 of 7 three-answer questions, under 20 %",
        "RU_QUESTIONS, row q_4, field correct_answer_numb: names answer 3, which is empty",
        "RU_QUESTIONS, row q_5, field question: the same text as row q_1",
        "RU_QUESTIONS, row q_6, field id: question 6 is not played on any level",
        "RU_QUESTIONS, row q_7, field id: question 7 is only the third of three ids of level 2, which plays two",
        "RU_QUESTIONS, row q_8, field id: 3 is already used by row q_3",
        "RU_QUESTIONS, row q_9, field correct_answer_numb: 0 is not 1, 2 or 3",
        "SPELLS, row spell_speed, field countdown: it must take one correct answer or more, not 0",
        "SPELLS, row spell_speed, field icon: the picture name is empty",
        "SPELLS, row spell_speed, field id: 1 is already used by row spell_freeze",
    };
}
