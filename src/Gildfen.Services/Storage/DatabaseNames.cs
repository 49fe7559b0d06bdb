using System.Runtime.InteropServices;
using System.Text;

namespace Gildfen.Services.Storage;

/// <summary>How long a path SQLite opens a database under. It counts the whole path, in bytes of UTF-8.</summary>
internal static partial class DatabaseNames
{
    // Beside a database's path it keeps room for its journal's ending ("-journal", "-wal"), and refuses one that leaves none.
    private const int JournalRoom = 8;

    // In the description of its layer over the system's files, the longest path that it takes comes after two other ints.
    private const int LongestPathOffset = 2 * sizeof(int);

    /// <summary>The longest path of a database that opens, as asked of SQLite's layer over this system's files.</summary>
    public static int Longest { get; } = Marshal.ReadInt32(FindSystemLayer(0), LongestPathOffset) - JournalRoom;

    public static bool Fits(string path) => Encoding.UTF8.GetByteCount(path) <= Longest;

    // Null names the system's own layer.
    [LibraryImport("e_sqlite3", EntryPoint = "sqlite3_vfs_find")]
    private static partial nint FindSystemLayer(nint name);
}
