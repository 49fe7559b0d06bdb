using Gildfen.Engine.Seams;
using Gildfen.Modules.Saving;
using Gildfen.Services.Storage;
using Gildfen.Tests.Services.Storage;

namespace Gildfen.Tests.Modules.Saving;

/// <summary>Plain values, kept without a record around them, that the save has lost while its copy holds them.</summary>
public sealed class PlainTextTests : IDisposable
{
    private const string Key = "CompanyName";

    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("Bob's", null, "Bob's", true)]
    [InlineData("Bob's", "", "Bob's", true)]
    [InlineData("Bob's", "Ann's", "Ann's", false)]
    [InlineData(null, null, null, false)]
    [InlineData("", "", null, false)]
    [InlineData("Bob's", "{}", "Bob's", true)]
    [InlineData("Bob's", " ", "Bob's", true)]
    public void A_text_that_the_save_lacks_holds_empty_or_damaged_is_taken_from_the_copy_that_holds_it(
        string? copied, string? saved, string? read, bool isTold)
    {
        Start(save => save.SetOrDelete(Key, copied), isGood: true);
        Start(save => save.SetOrDelete(Key, saved), isGood: false);

        using var data = DataFolder.Open(_folder.Path);
        Assert.Equal(read, Saver(data.Preferences).LoadText(Key, HasALetter, "A name has a letter."));
        Assert.Equal(isTold ? read : saved, data.Preferences.GetString(Key));
        Assert.Equal(isTold ? [Key] : [], data.Preferences.Status.RestoredRecords);
        Assert.Equal(isTold ? 1 : 0, _log.Lines.Count);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{}")]
    public void A_lost_first_play_flag_is_taken_from_the_copy_so_that_the_game_is_not_new_again(string? emptied)
    {
        Start(save => new FirstPlayChecker(save, Saver(save)).IsFirstPlay(), isGood: true);
        Start(save => save.SetOrDelete("FirstPlay", emptied), isGood: false);

        using var data = DataFolder.Open(_folder.Path);
        Assert.False(new FirstPlayChecker(data.Preferences, Saver(data.Preferences)).IsFirstPlay());
        Assert.Equal(["FirstPlay"], data.Preferences.Status.RestoredRecords);
    }

    private static bool HasALetter(string text) => text.Any(char.IsLetter);

    private SaveService Saver(IPreferences save) => new(new JsonDataSaver(save, _log));

    private void Start(Action<IPreferences> play, bool isGood)
    {
        using var data = DataFolder.Open(_folder.Path);
        play(data.Preferences);
        if (isGood)
            data.Preferences.KeepAsLastGood();
        data.Preferences.Commit();
    }
}
