/*
 * Writes 100 numbered events into a journal with a small size cap and checks that two files
 * remain, both within the cap, holding an unbroken run of the newest events.
 */
using BrainBridge.Sdk.Analytics;

namespace BrainBridge.Game.Tests.Services.Analytics;

public class EventJournalCapTests
{
    [Fact]
    public void A_full_journal_becomes_the_one_old_file_and_a_new_one_begins()
    {
        var folder = TestFolders.Create("journal-");
        var path = Path.Combine(folder, EventJournal.FileName);
        // An event line takes roughly 100 bytes, so 100 events pass this cap several times and
        // earlier old files have to be replaced.
        var journal = new EventJournal(path) { MaxBytes = 2_000 };
        var parameters = new[] { new KeyValuePair<string, string>("Number", "1") };

        for (var i = 0; i < 100; i++)
        {
            journal.Append("dummy", $"Event{i}", parameters);
            // One event a batch, so the cap is checked before each line.
            Assert.True(journal.Flush(TimeSpan.FromSeconds(10)));
        }

        Assert.True(new FileInfo(path).Length <= journal.MaxBytes);
        Assert.True(new FileInfo(journal.OldPath).Length <= journal.MaxBytes);
        Assert.Equal(new[] { EventJournal.FileName, EventJournal.FileName + ".1" },
            Directory.GetFiles(folder).Select(Path.GetFileName).Order().ToArray());
        // The newest lines are kept whole and in order across the two files.
        var lines = File.ReadAllLines(journal.OldPath).Concat(File.ReadAllLines(path)).ToList();
        Assert.Contains("\"Event99\"", lines[^1]);
        Assert.All(lines, line => Assert.EndsWith("}", line));
        // A line holding "Event97" is cut after "Event and then at the next quote, which leaves
        // 97.
        var numbers = lines.Select(l => int.Parse(l.Split("\"Event")[1].Split('"')[0])).ToList();
        // If 30 lines are left, the numbers must be exactly 70 to 99: no gap, no repeat.
        Assert.Equal(Enumerable.Range(100 - numbers.Count, numbers.Count), numbers);
    }
}
