using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Gildfen.Services.Storage;

/// <summary>One SQLite file of preferences. A value is a text or an int.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private readonly SqliteConnection _connection;

    private SaveDatabase(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        _connection = new SqliteConnection(settings.ConnectionString);
        _connection.Open();
    }

    /// <summary>Opens the file for the running game. A commit has reached the disk when it returns.</summary>
    public static SaveDatabase Open(string path) => Opened(
        path,
        "PRAGMA journal_mode = WAL",
        "PRAGMA synchronous = FULL",

        // SQLite opens a write-protected file without complaint; only asking to write finds it out.
        "DELETE FROM prefs WHERE 0");

    /// <summary>
    /// Opens a file that is changed now and then and read only by a later start. A commit has reached the disk when it
    /// returns, and one that a kill cut short is not there at the next opening. Until the file is closed, commits lie in a
    /// journal beside it, which belongs to that file alone.
    /// </summary>
    public static SaveDatabase OpenToChange(string path) => Opened(path, "PRAGMA journal_mode = WAL", "PRAGMA synchronous = FULL");

    /// <summary>Everything in the file; null when it is no sound database of preferences.</summary>
    /// <exception cref="SqliteException">The file may be sound but cannot be read now.</exception>
    public static Dictionary<string, object?>? ReadIfSound(string path)
    {
        try
        {
            using var database = new SaveDatabase(path, SqliteOpenMode.ReadWrite);
            return database.ReadBack();
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode
            is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_ERROR)
        {
            return null;
        }
    }

    /// <summary>Makes a new file in place of any at the path. It is whole only once this returns.</summary>
    public static void Create(string path, Dictionary<string, object?> values)
    {
        File.Delete(path);
        using var database = new SaveDatabase(path, SqliteOpenMode.ReadWriteCreate);
        database.Execute("PRAGMA journal_mode = MEMORY");
        database.Execute("CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
        database.Write(values);
    }

    /// <summary>Writes all the changes or none. Null deletes its key.</summary>
    public void Write(Dictionary<string, object?> changes)
    {
        using var transaction = _connection.BeginTransaction();
        using var set = new SqliteCommand("INSERT OR REPLACE INTO prefs(key, value) VALUES($key, $value)", _connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM prefs WHERE key = $key", _connection, transaction);
        foreach (var (key, value) in changes)
        {
            var command = value is null ? delete : set;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>Everything in the file as it reads back now; null when the file is no longer sound.</summary>
    public Dictionary<string, object?>? ReadBack() => Execute("PRAGMA integrity_check") is "ok" ? ReadAll() : null;

    public void Dispose() => _connection.Dispose();

    // Whatever else someone has put there is read as text, for the record's owner to judge.
    private Dictionary<string, object?> ReadAll()
    {
        var values = new Dictionary<string, object?>();
        using var command = new SqliteCommand("SELECT key, value FROM prefs WHERE key NOT NULL AND value NOT NULL", _connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            var isInteger = rows.GetFieldType(1) == typeof(long);
            var text = rows.GetString(1);
            values[rows.GetString(0)] = isInteger && int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : text;
        }

        return values;
    }

    private static SaveDatabase Opened(string path, params string[] statements)
    {
        var database = new SaveDatabase(path, SqliteOpenMode.ReadWrite);
        try
        {
            foreach (var statement in statements)
                database.Execute(statement);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    private object? Execute(string statement)
    {
        using var command = new SqliteCommand(statement, _connection);
        return command.ExecuteScalar();
    }
}
