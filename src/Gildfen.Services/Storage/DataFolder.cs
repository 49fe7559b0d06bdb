using Gildfen.Engine.Seams;
using Microsoft.Data.Sqlite;

namespace Gildfen.Services.Storage;

/// <summary>The folder with a player's save and logs. One game at a time can have it open.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    // What opening a locked file reports on Linux, on macOS and on Windows.
    private static readonly int[] LockedResults = [11, 35, unchecked((int)0x80070020)];

    // What a full disk reports on Linux and macOS, and on Windows.
    private static readonly int[] FullResults = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // A start writes the save, its journal, a copy, the logs and the analytics files.
    private const long RoomToStart = 1 << 20;

    private const string DiskIsFull = "the disk is full. Make some room on it, then start Gildfen again.";

    private readonly FileStream _lock;
    private readonly FileLog _log;

    private DataFolder(string path, TimeSpan? writeInterval)
    {
        SaveFiles.CheckNameLength(path);
        Path = Directory.CreateDirectory(path).FullName;

        // The system releases this however the process ends, so a crash leaves no stale lock.
        _lock = File.Open(System.IO.Path.Combine(Path, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        try
        {
            _log = new FileLog(System.IO.Path.Combine(Path, "logs"));
            Preferences = new SqlitePreferences(SaveFiles.OpenOrRecover(Path, _log), _log, writeInterval);
        }
        catch
        {
            _log?.Dispose();
            _lock.Dispose();
            throw;
        }
    }

    public string Path { get; }
    public ILog Log => _log;
    public SqlitePreferences Preferences { get; }

    /// <param name="writeInterval">How long finished frames are gathered before they are written.</param>
    /// <exception cref="DataFolderException">With one line for the player.</exception>
    public static DataFolder Open(string path, TimeSpan? writeInterval = null)
    {
        try
        {
            return new DataFolder(path, writeInterval);
        }
        catch (IOException exception) when (LockedResults.Contains(exception.HResult))
        {
            throw new DataFolderInUseException(path, exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or SqliteException)
        {
            throw new DataFolderException($"The data folder '{FolderName.Shorten(path)}' cannot be used: {Reason(path, exception)}", exception);
        }
    }

    private static string Reason(string path, Exception exception) => exception switch
    {
        _ when File.Exists(path) => "it is a file, not a folder. Name a folder with --data.",
        UnauthorizedAccessException or SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_PERM }
            => "Gildfen may not write there. Give it the right to, or name another folder with --data.",
        _ when IsForWantOfRoom(path, exception) => DiskIsFull,
        PathTooLongException => "its name is too long. Name another folder with --data.",
        _ => exception.Message.ReplaceLineEndings(" "),
    };

    // SQLite tells a full disk as such only where it writes the save itself. Where it cannot make the small file that it
    // keeps beside it, as when it goes on from a save that a killed game left, it reports a disk I/O error. By then the
    // folder and its lock were made, so the disk is one that can be written.
    private static bool IsForWantOfRoom(string path, Exception exception) => exception switch
    {
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_FULL } => true,
        IOException when FullResults.Contains(exception.HResult) => true,
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_IOERR or SQLitePCL.raw.SQLITE_CANTOPEN } => HasLittleRoom(path),
        _ => false,
    };

    private static bool HasLittleRoom(string path)
    {
        try
        {
            return new DriveInfo(System.IO.Path.GetFullPath(path)).AvailableFreeSpace < RoomToStart;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Writes the finished frames that are still waiting, and closes.</summary>
    public void Dispose()
    {
        Preferences.Dispose();
        _log.Dispose();
        _lock.Dispose();
    }
}

/// <summary>The folder cannot be used. The message is one line for the player, which names the folder.</summary>
public class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>Another copy of the game has the folder.</summary>
public sealed class DataFolderInUseException(string path, Exception cause)
    : DataFolderException($"Gildfen is already running on the data folder '{FolderName.Shorten(path)}'.", cause)
{
    public string Path { get; } = path;
}
