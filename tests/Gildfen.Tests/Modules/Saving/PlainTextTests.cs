/*
 * Checks when a single text is taken from the last good copy and when the save's own text stands.
 * A test first makes a start marked good, which fills the copy, then one that changes the save
 * without touching the copy. It then opens the same folder a third time and reads through a
 * SaveService. The outcome shows in the text returned, the text left in the save, the status lists
 * and the log.
 */
using Gildfen.Engine.Seams;
using Gildfen.Modules.Saving;
using Gildfen.Services.Storage;
using Gildfen.Tests.Services.Storage;

namespace Gildfen.Tests.Modules.Saving;

/// <summary>Plain values, kept without a record around them, that the save has lost while its copy holds them.</summary>
public sealed class PlainTextTests : IDisposable
{
    private const string Key = "CompanyName";
    private const string Restored = "restored";
    private const string Lost = "lost";

    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The last value names the status list that must hold the key, or is empty for neither.
    /// "Ann's" passes the check and stands against the older copy. {} and a space have no letter
    /// and count as damage, like an empty text. If the copy has nothing to give, an absent text is
    /// a new game's, while an empty one is lost.
    /// </summary>
    [Theory]
    [InlineData("Bob's", null, "Bob's", Restored)]
    [InlineData("Bob's", "", "Bob's", Restored)]
    [InlineData("Bob's", "Ann's", "Ann's", "")]
    [InlineData(null, null, null, "")]
    [InlineData("", null, null, "")]
    [InlineData(null, "", null, Lost)]
    [InlineData("", "", null, Lost)]
    [InlineData("Bob's", "{}", "Bob's", Restored)]
    [InlineData("Bob's", " ", "Bob's", Restored)]
    public void A_text_that_the_save_lacks_holds_empty_or_damaged_is_taken_from_the_copy_that_holds_it(
        string? copied, string? saved, string? read, string told)
    {
        Start(save => save.SetOrDelete(Key, copied), isGood: true);
        Start(save => save.SetOrDelete(Key, saved), isGood: false);

        using var data = DataFolder.Open(_folder.Path);
        Assert.Equal(read, Saver(data.Preferences).LoadText(Key, HasALetter, "A name has a letter."));
        // A restored text is written back into the save, and a lost one leaves no text there.
        // Otherwise the save keeps what it had.
        Assert.Equal(told == "" ? saved : read, data.Preferences.GetString(Key));
        var status = data.Preferences.Status;
        Assert.Equal(told == Restored ? [Key] : [], status.RestoredRecords);
        Assert.Equal(told == Lost ? [Key] : [], status.LostRecords);
        Assert.Equal(told == "" ? 0 : 1, _log.Lines.Count);
    }

    [Fact]
    public void An_empty_text_stands_where_it_is_sound()
    {
        Start(save => save.SetString(Key, "Bob's"), isGood: true);
        Start(save => save.SetString(Key, ""), isGood: false);

        using var data = DataFolder.Open(_folder.Path);
        // This check accepts any text, so the empty one is sound and the copy's "Bob's" stays
        // unused. Under HasALetter the same save would be restored.
        Assert.Equal("", Saver(data.Preferences).LoadText(Key, static _ => true, "Any text is a name."));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{}")]
    public void A_lost_first_play_flag_is_taken_from_the_copy_so_that_the_game_is_not_new_again(string? emptied)
    {
        // Asking for the first time is what stores the flag, so this start leaves it in the copy.
        // If it were not restored later, the check would answer true again.
        Start(save => new FirstPlayChecker(save, Saver(save)).IsFirstPlay(), isGood: true);
        Start(save => save.SetOrDelete("FirstPlay", emptied), isGood: false);

        using var data = DataFolder.Open(_folder.Path);
        Assert.False(new FirstPlayChecker(data.Preferences, Saver(data.Preferences)).IsFirstPlay());
        Assert.Equal(["FirstPlay"], data.Preferences.Status.RestoredRecords);
    }

    private static bool HasALetter(string text) => text.Any(char.IsLetter);

    private SaveService Saver(IPreferences save) => new(new JsonDataSaver(save, _log));

    /// <summary>
    /// KeepAsLastGood comes after play, so the copy includes what play has just written.
    /// </summary>
    private void Start(Action<IPreferences> play, bool isGood)
    {
        using var data = DataFolder.Open(_folder.Path);
        play(data.Preferences);
        if (isGood)
            data.Preferences.KeepAsLastGood();
        data.Preferences.Commit();
    }
}
