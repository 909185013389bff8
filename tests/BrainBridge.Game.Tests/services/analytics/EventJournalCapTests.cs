/*
 * Runs the event journal against real files and checks its size cap, its reports of failed writes
 * and its refusal to write through a link. Each test appends events and waits for Flush before it
 * looks at the files or the reports. A true result from Flush means the waiting events were dealt
 * with in time, not that they reached the disk: it is also expected where the path cannot be
 * written.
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
        // The listing is sorted because GetFiles promises no order. A third file, such as a second
        // old one, would fail the check.
        Assert.Equal(new[] { EventJournal.FileName, EventJournal.FileName + ".1" },
            Directory.GetFiles(folder).Select(Path.GetFileName).Order().ToArray());
        // The newest lines are kept whole and in order across the two files.
        var lines = File.ReadAllLines(journal.OldPath).Concat(File.ReadAllLines(path)).ToList();
        Assert.Contains("\"Event99\"", lines[^1]);
        Assert.All(lines, line => Assert.EndsWith("}", line));
        // Cuts the number out of the text: a line holding "Event42" splits into 42 and the rest.
        var numbers = lines.Select(l => int.Parse(l.Split("\"Event")[1].Split('"')[0])).ToList();
        // Lines lost with a replaced old file may only be the earliest: if 30 remain, they must be
        // 70 to 99 with no gap.
        Assert.Equal(Enumerable.Range(100 - numbers.Count, numbers.Count), numbers);
    }

    [Fact]
    public void A_journal_that_cannot_be_written_says_so_once_counts_the_rest_and_says_when_it_works_again()
    {
        var folder = TestFolders.Create("journal-");
        var path = Path.Combine(folder, EventJournal.FileName);
        // A directory standing at the journal's path makes opening the file fail, whatever rights
        // the test runs with.
        Directory.CreateDirectory(path);
        var reports = new List<string>();
        var journal = new EventJournal(path, reports.Add);
        var parameters = new[] { new KeyValuePair<string, string>("Number", "1") };

        for (var i = 0; i < 5; i++)
        {
            journal.Append("dummy", $"Event{i}", parameters);
            Assert.True(journal.Flush(TimeSpan.FromSeconds(10)));
        }
        Assert.Single(reports);
        // With the directory gone the path is free, so the next batch succeeds and triggers the
        // second report.
        Directory.Delete(path);
        journal.Append("dummy", "Back", parameters);
        Assert.True(journal.Flush(TimeSpan.FromSeconds(10)));

        Assert.Equal(2, reports.Count);
        Assert.Contains("after 5 batches", reports[1]);
        // Exactly one line is expected, so the five failed events are counted but not written
        // later.
        Assert.Contains("\"Back\"", Assert.Single(File.ReadAllLines(path)));
    }

    [Fact]
    public void A_journal_path_that_is_a_link_is_not_followed()
    {
        // Creating a symbolic link on Windows can need extra rights, so the test ends there
        // without checking anything.
        if (OperatingSystem.IsWindows()) return;
        var folder = TestFolders.Create("journal-");
        var victim = Path.Combine(folder, "victim.txt");
        var path = Path.Combine(folder, EventJournal.FileName);
        // A dangling link: following it would create the file it names.
        File.CreateSymbolicLink(path, victim);
        var reports = new List<string>();
        var journal = new EventJournal(path, reports.Add);

        journal.Append("dummy", "Event", new[] { new KeyValuePair<string, string>("Number", "1") });
        Assert.True(journal.Flush(TimeSpan.FromSeconds(10)));

        // The target never existed, so finding it now would prove that the link had been followed.
        Assert.False(File.Exists(victim));
        Assert.Contains("is a link", Assert.Single(reports));
    }
}
