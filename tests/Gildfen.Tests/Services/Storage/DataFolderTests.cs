/*
 * Checks the data folder: the save in SQLite, its last good copy, the recovery from it, the lock
 * against a second game, and the logs. Open starts a session on a temporary folder, and Play runs
 * a whole one that asks for a copy, writes a frame and closes. Tests then harm the files with
 * Damage, Sql or plain file calls while the folder is closed, open it again and look at the
 * values, the recovery status and the files left aside. Writes happen in the background, so a test
 * that looks at the file during a session must flush or wait.
 */
using Gildfen.Engine.Seams;
using Gildfen.Services.Storage;
using Microsoft.Data.Sqlite;

namespace Gildfen.Tests.Services.Storage;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Bounds the waits for the background writer; it is used up in full only when a test fails.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TempFolder _folder = new();

    private string Save => _folder["save.db"];
    private string Copy => _folder["save.last-good.db"];
    private string LogText => string.Concat(Directory.GetFiles(_folder["logs"]).Select(File.ReadAllText));

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Texts_numbers_and_deletions_outlive_the_game_but_an_unfinished_frame_does_not()
    {
        // Quotes, SQL, a NUL character and letters beyond ASCII would break a statement pasted
        // together from text, or cut the value short.
        const string awkward = "'); DROP TABLE prefs; --\0 \"Ünï\" 🏭";
        // These are stored by an earlier session, so that the deletion and the change of type act
        // on rows already in the file.
        Play(save => Array.ForEach(["gone", "retyped"], key => save.SetString(key, "old")));
        using (var data = Open())
        {
            data.Preferences.SetString(awkward, awkward);
            data.Preferences.SetString("digits", "12");
            data.Preferences.SetInt("retyped", -12);
            data.Preferences.Delete("gone");
            data.Preferences.Commit();
            // Set after the commit, so it belongs to a frame that is never finished, and closing
            // must not write it: "12" remains.
            data.Preferences.SetString("digits", "unfinished");
        }

        using var again = Open();
        var found = again.Preferences;
        Assert.Equal(3, found.Keys.Count);
        Assert.Equal((awkward, "12", -12), (found.GetString(awkward), found.GetString("digits"), found.GetInt("retyped")));
    }

    [Fact]
    public void A_finished_frame_reaches_the_file_while_the_game_runs()
    {
        using var data = Open();
        data.Preferences.SetString("cash", "{\"Value\":5}");
        data.Preferences.Commit();

        // Read through a separate connection while the game still holds the save open.
        Assert.True(SpinWait.SpinUntil(() => Sql("SELECT value FROM prefs WHERE key = 'cash'") is "{\"Value\":5}", Patience));
    }

    [Fact]
    public void A_refused_write_leaves_no_half_frame_is_logged_once_and_is_tried_again()
    {
        using (var data = Open())
        {
            // FAIL stops the statement but leaves earlier changes of the transaction standing, so
            // "cash" would stay behind unless the writer rolled the whole frame back.
            Sql("CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN NEW.key = 'goods' BEGIN SELECT RAISE(FAIL, 'disk is full'); END");
            data.Preferences.SetInt("cash", 1);
            data.Preferences.SetInt("goods", 1);
            data.Preferences.Commit();
            Assert.False(data.Preferences.Flush());
            data.Preferences.SetInt("cash", 2);
            data.Preferences.Commit();
            Assert.False(data.Preferences.Flush());
            Assert.Equal(0L, Sql("SELECT count(*) FROM prefs"));

            Sql("DROP TRIGGER refuse");
            // 3 is the later cash, 2, plus the goods, 1, from the first refused frame. Nothing is
            // committed after the trigger is dropped, so the writer has to try again by itself.
            Assert.True(SpinWait.SpinUntil(() => Sql("SELECT sum(value) FROM prefs WHERE key IN ('cash', 'goods')") is 3L, Patience));
        }

        // Two frames were refused in a row, and the log names the cause once.
        Assert.Equal(1, LogText.AsSpan().Count("disk is full"));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed()
    {
        using (Open())
            Assert.Contains("already running", Assert.Throws<DataFolderInUseException>(Open).Message);
        // The lock goes with the first session, so this opens without an exception.
        Open().Dispose();
    }

    /// <summary>
    /// For a path below a file the reason is left empty, so whatever follows the colon is accepted.
    /// </summary>
    [Theory]
    [InlineData("file", "it is a file, not a folder.")]
    [InlineData("file/below", "")]
    public void A_folder_that_cannot_be_used_is_named_in_one_line(string name, string reason)
    {
        File.WriteAllText(_folder["file"], "");

        var message = Assert.Throws<DataFolderException>(() => DataFolder.Open(_folder[name])).Message;

        Assert.StartsWith($"The data folder '{_folder[name]}' cannot be used: {reason}", message);
        Assert.DoesNotContain('\n', message);
    }

    // Real folders, each part of their path well under what the system allows for one.
    [Theory]
    [InlineData(500)]
    [InlineData(620)]
    [InlineData(3000)]
    public void A_folder_whose_path_is_too_long_for_the_save_is_refused_as_such(int length)
    {
        var path = FolderOfLength(length);

        var message = Assert.Throws<DataFolderException>(() => DataFolder.Open(path)).Message;

        Assert.Equal($"The data folder '{FolderName.Shorten(path)}' cannot be used: its name is too long. Name another folder with --data.", message);
        // The refusal comes before a save or a log folder has been made.
        Assert.Empty(Directory.GetFileSystemEntries(path));
    }

    [Fact]
    public void The_longest_folder_that_is_taken_holds_a_save_its_copy_and_a_recovery_and_one_more_is_too_long_for_SQLite()
    {
        // Starts from a length that is refused and walks down to the first that is taken, which is
        // thus the longest.
        var length = 600;
        while (IsTooLong(FolderOfLength(length)))
            length--;
        var path = FolderOfLength(length);

        using (var data = DataFolder.Open(path))
        {
            data.Preferences.SetInt("progress", 7);
            KeepAsLastGood(data.Preferences);
        }

        // Forces a recovery, so that the files it needs are also tried at this path length.
        File.WriteAllText(Path.Combine(path, "save.db"), "damaged");
        using (var data = DataFolder.Open(path))
            Assert.Equal((7, SaveRecovery.FromCopy), (data.Preferences.GetInt("progress"), data.Preferences.Status.Recovery));
        Assert.DoesNotContain("No copy of the save could be taken", string.Concat(Directory.GetFiles(Path.Combine(path, "logs")).Select(File.ReadAllText)));

        // The copy as it is built has the longest name that SQLite opens there.
        var beyond = Path.Combine(FolderOfLength(length + 1), "save.last-good.db.new");
        using var connection = new SqliteConnection($"Data Source={beyond};Pooling=False");
        // One character more and the copy's temporary name can no longer be opened, so the limit
        // is no stricter than SQLite requires.
        Assert.Equal(SQLitePCL.raw.SQLITE_CANTOPEN, Assert.Throws<SqliteException>(connection.Open).SqliteErrorCode);
    }

    /// <summary>
    /// Other exceptions pass through and fail the test, so that they are not mistaken for the
    /// limit.
    /// </summary>
    private static bool IsTooLong(string path)
    {
        try
        {
            DataFolder.Open(path).Dispose();
            return false;
        }
        catch (DataFolderException exception) when (exception.Message.Contains("too long"))
        {
            return true;
        }
    }

    private string FolderOfLength(int length)
    {
        var path = _folder.Path;
        // The separator takes one character of each step. From a path of 80 to a length of 600 it
        // goes to 281, then 482, and a last name of 117 letters ends at 600.
        while (path.Length < length)
            path = Path.Combine(path, new string('g', Math.Min(200, length - path.Length - 1)));
        return Directory.CreateDirectory(path).FullName;
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link to nowhere")]
    [InlineData("link to a folder")]
    public void A_save_that_is_no_file_is_kept_aside_and_the_game_goes_on_from_the_last_good_start(string what)
    {
        Play(save => save.SetInt("progress", 7));
        Play(_ => { });
        File.Delete(Save);
        Directory.CreateDirectory(_folder["elsewhere"]);
        if (what == "folder")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(Save).FullName, "inside"), "kept");
        else
            File.CreateSymbolicLink(Save, what == "link to nowhere" ? _folder["nowhere"] : _folder["elsewhere"]);

        using (var data = Open())
        {
            Assert.Equal(7, data.Preferences.GetInt("progress"));
            Assert.Equal(SaveRecovery.FromCopy, data.Preferences.Status.Recovery);
        }

        // What stood in the save's place is moved as it was: the folder with its contents, the
        // link as a link and not what it points to.
        var aside = new FileInfo(_folder["save.damaged-1.db"]);
        Assert.Equal(what == "folder", File.Exists(Path.Combine(aside.FullName, "inside")));
        Assert.Equal(what != "folder", aside.LinkTarget is not null);
        using var again = Open();
        // The recovery left a proper save behind, so the next start has nothing to recover.
        Assert.Equal((7, SaveRecovery.None), (again.Preferences.GetInt("progress"), again.Preferences.Status.Recovery));
        Assert.DoesNotContain("copy of the save cannot", LogText);
    }

    [Fact]
    public void A_start_that_died_while_putting_the_recovered_save_in_place_is_finished_by_the_next()
    {
        Play(save => save.SetInt("progress", 7));

        // The save as a recovery built it, not yet renamed, with the damaged one already moved aside.
        File.Move(Save, Save + ".new");

        using var data = Open();
        Assert.Equal(7, data.Preferences.GetInt("progress"));
        Assert.False(File.Exists(Save + ".new"));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("cut off")]
    [InlineData("page overwritten")]
    [InlineData("another program's")]
    public void A_damaged_save_is_kept_and_the_game_goes_on_from_the_last_good_start(string damage)
    {
        // 200 records of 200 characters spread over many pages, so that cutting the file or
        // overwriting its last page hits stored data.
        Play(save => Array.ForEach([.. Enumerable.Range(0, 200)], i => save.SetString($"record/{i}", new string('x', 200))));
        Play(save => save.SetInt("before the close", 1));

        // The second round damages the save that the first one recovered. The copy must have
        // outlived that recovery, and the newly damaged file takes the next number instead of
        // replacing the first.
        for (var round = 1; round <= 2; round++)
        {
            Damage(damage);
            var damaged = File.ReadAllBytes(Save);
            using var data = Open();

            // The 200 records and the one written just before the close.
            Assert.Equal(201, data.Preferences.Keys.Count);
            Assert.Equal(damaged, File.ReadAllBytes(_folder[$"save.damaged-{round}.db"]));
        }

        Assert.Contains("save.damaged-1.db", LogText);
    }

    [Fact]
    public void The_copy_holds_the_whole_frame_that_asked_for_it_and_never_an_unfinished_one()
    {
        using (var data = Open())
        {
            data.Preferences.SetInt("before", 1);
            data.Preferences.KeepAsLastGood();
            data.Preferences.SetInt("after", 1);
            data.Preferences.Commit();
        }

        using (var data = Open())
        {
            data.Preferences.SetInt("unfinished", 1);
            data.Preferences.KeepAsLastGood();
        }

        // With the save unreadable, the keys found next are those of the copy.
        Damage("garbage");
        using var again = Open();
        Assert.Equal(["after", "before"], again.Preferences.Keys.Order());
    }

    /// <summary>
    /// A null text deletes the record, and an empty one or "{}" counts as lost too, while "changed"
    /// is an ordinary new value. When the game itself removes or empties the record, that is no
    /// loss and the copy follows.
    /// </summary>
    [Theory]
    [InlineData(null, false, "kept", false)]
    [InlineData("", false, "kept", false)]
    [InlineData("{}", false, "kept", false)]
    [InlineData("changed", false, "changed", true)]
    [InlineData(null, true, null, true)]
    [InlineData("", true, "", true)]
    public void A_new_copy_is_not_taken_from_a_save_that_has_lost_what_the_copy_holds(
        string? text, bool isByTheGame, string? copied, bool isRenewed)
    {
        Play(save => save.SetString("shed", "kept"));
        Play(_ => { });
        if (!isByTheGame)
            Sql(text is null ? "DELETE FROM prefs WHERE key = 'shed'" : $"UPDATE prefs SET value = '{text}' WHERE key = 'shed'");

        using (var data = Open())
        {
            data.Preferences.SetInt("progress", 1);
            if (isByTheGame)
                data.Preferences.SetOrDelete("shed", text);
            KeepAsLastGood(data.Preferences);
            // Asked a second time to show that the message about the kept copy is not repeated.
            KeepAsLastGood(data.Preferences);
        }

        using var again = Open();
        // "progress" tells whether the copy was renewed at all, and "shed" what it holds then.
        Assert.Equal((copied, isRenewed ? "1" : null), (again.Preferences.GetLastGood("shed"), again.Preferences.GetLastGood("progress")));
        Assert.Equal(isRenewed ? 0 : 1, LogText.AsSpan().Count("The copy of the save is kept as it was"));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a write after the copy", false)]
    [InlineData("the save's count garbled", false)]
    [InlineData("the copy's count deleted", false)]
    public void A_copy_taken_at_the_close_is_in_step_with_the_save_until_either_changes(string change, bool isInStep)
    {
        Play(save => save.SetInt("progress", 1));
        Play(save => save.SetInt("progress", 2));
        // This session asks for no copy, so the save moves on to 3 and the copy stays at 2.
        if (change == "a write after the copy")
        {
            using var data = Open();
            data.Preferences.SetInt("progress", 3);
            data.Preferences.Commit();
        }

        if (change == "the save's count garbled")
            Sql($"UPDATE prefs SET value = 'x' WHERE key = '{SqlitePreferences.WrittenKey}'");
        // Both files carry a count under this key, and harming either one is enough to put them
        // out of step.
        if (change == "the copy's count deleted")
            Sql($"DELETE FROM prefs WHERE key = '{SqlitePreferences.WrittenKey}'", Copy);

        using var again = Open();
        Assert.Equal(isInStep, again.Preferences.IsLastGoodInStep);
        Assert.Equal("2", again.Preferences.GetLastGood("progress"));
        // The count is kept among the game's records but not shown as one of them.
        Assert.DoesNotContain(SqlitePreferences.WrittenKey, again.Preferences.Keys);
    }

    [Fact]
    public void A_copy_that_cannot_be_written_leaves_the_earlier_one_and_is_logged_once()
    {
        Play(save => save.SetInt("progress", 1));
        Play(_ => { });

        // Neither changed where it lies nor built anew beside it.
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(FAIL, 'disk is full'); END", Copy);
        // A folder under the temporary name keeps a new copy from being built; the trigger above
        // blocks changing the old one.
        Directory.CreateDirectory(_folder["save.last-good.db.new"]);
        using (var data = Open())
        {
            data.Preferences.SetInt("progress", 2);
            KeepAsLastGood(data.Preferences);
            KeepAsLastGood(data.Preferences);
        }

        Assert.Equal(1, LogText.AsSpan().Count("No copy of the save could be taken"));
        // The trigger is still in the old copy, but with this name free a new one can be built.
        Directory.Delete(_folder["save.last-good.db.new"]);
        using (var data = Open())
        {
            Assert.Equal("1", data.Preferences.GetLastGood("progress"));
            KeepAsLastGood(data.Preferences);
        }

        using var again = Open();
        Assert.Equal("2", again.Preferences.GetLastGood("progress"));
    }

    /// <summary>
    /// A damaged copy is kept beside the damaged save, which makes two files. A link to nowhere
    /// holds nothing to keep, which leaves one.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void With_the_copy_damaged_too_both_are_kept_and_the_game_starts_afresh(bool isCopyALinkToNowhere, int keptAside)
    {
        Play(save => save.SetInt("old", 1));
        Play(_ => { });
        Damage("garbage");
        var copy = _folder["save.last-good.db"];
        File.Delete(copy);
        if (isCopyALinkToNowhere)
            File.CreateSymbolicLink(copy, _folder["nowhere"]);
        else
            File.WriteAllText(copy, "not this either");

        Play(save => save.SetInt("new", 1));

        using var data = Open();
        Assert.Equal(["new"], data.Preferences.Keys);
        Assert.Equal(keptAside, Directory.GetFiles(_folder.Path, "*damaged*").Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deleted_save_goes_on_from_its_copy_as_a_whole_and_a_deleted_folder_starts_anew(bool isCopyDeleted)
    {
        Play(save => save.SetInt("old", 1));
        // No copy is asked for here, so the copy stays at 1 while the save goes on to 2.
        using (var crashed = Open())
        {
            crashed.Preferences.SetInt("old", 2);
            crashed.Preferences.Commit();
            crashed.Preferences.Flush();
            // Taken while the session is open, because SQLite removes the journal when the last
            // connection closes cleanly.
            File.Copy(Save + "-wal", _folder["journal"]);
        }

        // Whatever a crash left beside the save belongs to no file that is left.
        File.Move(_folder["journal"], Save + "-wal");
        File.Delete(Save);
        if (isCopyDeleted)
            File.Delete(Copy);

        using var data = Open();
        var status = data.Preferences.Status;
        Assert.Equal(isCopyDeleted ? [] : ["old"], data.Preferences.Keys);
        // 1 and not 2: the stale journal must not be played into the save rebuilt from the copy.
        Assert.Equal(isCopyDeleted ? null : 1, data.Preferences.GetInt("old"));
        // With the copy gone too, the folder counts as new, so the save is not reported missing.
        Assert.Equal((isCopyDeleted ? SaveRecovery.None : SaveRecovery.FromCopy, !isCopyDeleted), (status.Recovery, status.IsSaveMissing));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*damaged*"));
    }

    [Fact]
    public void Values_that_the_game_never_writes_are_read_as_text()
    {
        Play(_ => { });
        // A fraction, a number too large for an int, bytes that spell "hi", and two rows with a
        // NULL value or key, which are left out below.
        Sql("INSERT INTO prefs VALUES ('real', 1.5), ('huge', 99999999999), ('blob', x'6869'), ('null', NULL), (NULL, 1)");

        using var data = Open();
        Assert.Equal(["1.5", "99999999999", "hi"], data.Preferences.Keys.Select(data.Preferences.GetString));
    }

    [Fact]
    public void The_log_keeps_lines_as_written_and_stays_within_its_bounds()
    {
        using (var data = Open())
        {
            // Four such lines more than fill a file, so eight for each kept file make at least
            // twice as many files as may stay.
            var chatter = new string('x', FileLog.LargestFileBytes / 4);
            for (var i = 0; i < FileLog.KeptFiles * 8; i++)
                data.Log.Error(chatter);
            // Looks like a format string, and must reach the log without being treated as one.
            data.Log.Info("{\"Value\":{0}}");
            data.Log.Exception(new InvalidOperationException("the last straw"));
        }

        Assert.Equal(FileLog.KeptFiles, Directory.GetFiles(_folder["logs"]).Length);
        Assert.Contains("] {\"Value\":{0}}", LogText);
        Assert.Contains("InvalidOperationException: the last straw", LogText);
    }

    [Fact]
    public void A_log_on_a_full_disk_loses_its_lines_and_never_throws()
    {
        // Every write to the system's full device fails as it does on a full disk; today's file and tomorrow's go there.
        foreach (var day in new[] { DateTime.Now, DateTime.Now.AddDays(1) })
            File.CreateSymbolicLink(_folder[$"gildfen-{day:yyyyMMdd}.log"], "/dev/full");

        // Creating and closing the log are covered as well as the writes, since lines may be held
        // back until the close.
        var thrown = Record.Exception(() =>
        {
            var log = new FileLog(_folder.Path);
            log.Info("a line that the disk refuses");
            log.Exception(new InvalidOperationException("and another"));
            log.Dispose();
        });

        Assert.Null(thrown);
    }

    private DataFolder Open() => DataFolder.Open(_folder.Path);

    /// <summary>A start that goes well: what it opened becomes the copy to go back to.</summary>
    private void Play(Action<IPreferences> frame)
    {
        using var data = Open();
        KeepAsLastGood(data.Preferences);
        frame(data.Preferences);
        // The copy was asked for before this frame, and closing the folder still brings it up to
        // date: after playing 1 and then 2, the copy holds 2.
        data.Preferences.Commit();
    }

    /// <summary>Asks for a copy, and waits until the save's writer has taken it.</summary>
    private static void KeepAsLastGood(IPreferences save)
    {
        save.KeepAsLastGood();
        // The copy is taken with the frame that asks for it, so without the commit there would be
        // none to wait for.
        save.Commit();
        // True means that the frame was written. A copy that could not be taken does not turn it
        // false; that shows in the log alone.
        Assert.True(((SqlitePreferences)save).Flush());
    }

    /// <summary>
    /// Must be called with the folder closed, as it rewrites the save as plain bytes. Renaming the
    /// table leaves a sound database without the one the game looks for, and the other kinds spoil
    /// the file itself.
    /// </summary>
    private void Damage(string how)
    {
        if (how == "another program's")
            Sql("ALTER TABLE prefs RENAME TO recipes");
        var bytes = File.ReadAllBytes(Save);
        File.WriteAllBytes(Save, how switch
        {
            "garbage" => [.. bytes.Select(each => (byte)~each)],
            "empty" => [],
            "cut off" => bytes[..(bytes.Length / 2)],
            "page overwritten" => [.. bytes[..^4096], .. new byte[4096]],
            _ => bytes,
        });
    }

    /// <summary>
    /// Gives the first column of the first row, or null if there is none. SQLite's integers arrive
    /// as long, hence the comparisons with 0L and 3L.
    /// </summary>
    private object? Sql(string statement, string? file = null)
    {
        // Without pooling the file is really let go at the end, so that tests can move, delete or
        // damage it afterwards.
        using var connection = new SqliteConnection($"Data Source={file ?? Save};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }
}
