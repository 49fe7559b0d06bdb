/*
 * Checks that the analytics journal limits its size by rolling files over, and that it survives a
 * folder it cannot write to. Both tests append entries and then look at what is left, the first in
 * the files themselves and the second through the journal's Read.
 */
using System.Text.Json;
using Gildfen.Engine.Seams;
using Gildfen.Services.StandIns.Analytics;
using Gildfen.Tests.Services.Storage;

namespace Gildfen.Tests.Services.StandIns;

public sealed class FileJournalTests
{
    [Fact]
    public void Files_roll_over_and_keep_the_latest_lines_in_order()
    {
        using var folder = new TempFolder();
        using (var journal = new FileJournal(folder.Path, new MemoryLog(), fullSize: 20_000))
        {
            // JSON has no NaN, and a raw line break would split an entry in two; each entry must
            // still come out as one readable line.
            for (var number = 0; number < 5000; number++)
                journal.Append(new JournalEntry("game", default, "design", new { number, odd = double.NaN, text = "two\nlines" }));
        }

        // In ordinal order "game.jsonl" comes before "game.old.jsonl", so the reversal puts the
        // older file first and the numbers in the order they were written.
        var files = Directory.GetFiles(folder.Path).Order(StringComparer.Ordinal).Reverse().ToList();
        var numbers = files.SelectMany(File.ReadAllLines)
            .Select(line => JsonElement.Parse(line).GetProperty("data").GetProperty("number").GetInt32()).ToList();
        Assert.Equal(["game.old.jsonl", "game.jsonl"], files.Select(Path.GetFileName));
        Assert.InRange(numbers.Count, 200, 600);
        // What is kept is the unbroken end of the series: with 400 lines left, 4600 to 4999.
        Assert.Equal(Enumerable.Range(5000 - numbers.Count, numbers.Count), numbers);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_one_warning_and_is_tried_again()
    {
        using var folder = new TempFolder();
        var (log, blocked) = (new MemoryLog(), Path.Combine(Directory.CreateDirectory(folder.Path).FullName, "analytics"));
        // A file bearing the folder's name keeps the folder from being made, until it is deleted
        // below.
        File.WriteAllText(blocked, "a file in the way");
        using var journal = new FileJournal(blocked, log);

        journal.Append(new JournalEntry("game", default, "lost", null));
        journal.Append(new JournalEntry("product", default, "lost", null));
        Assert.Empty(journal.Read("game"));
        File.Delete(blocked);
        journal.Append(new JournalEntry("game", default, "kept", null));

        Assert.Contains("kept", Assert.Single(journal.Read("game")));
        // Two entries failed, under different names, and share one warning. Neither turns up later
        // beside the one that was kept.
        Assert.Single(log.Lines);
    }
}
