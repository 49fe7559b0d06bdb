using System.Globalization;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Saving;
using Microsoft.Data.Sqlite;

namespace Gildfen.Services.Storage;

/// <summary>
/// The copy of the save, taken at the last good start and renewed while that start's game ran. It is read when something
/// first needs it, and what was read stays for this start even after a new copy has been taken. The game's thread reads it
/// while the save's writer replaces it.
/// </summary>
internal sealed class LastGoodCopy(string path, ILog log)
{
    private readonly Lock _lock = new();
    private Dictionary<string, object?>? _values;
    private bool _isRead;

    // The writer's alone: what the copy on the disk holds once this start has replaced it, and what it was told of.
    private Dictionary<string, object?>? _latest;
    private bool _isLossTold;
    private bool _isFailureTold;

    /// <summary>The copy's values; null when there is none or it cannot be read, in which case it is set aside.</summary>
    /// <exception cref="SqliteException">The copy may be sound but cannot be read now.</exception>
    public Dictionary<string, object?>? Read()
    {
        lock (_lock)
        {
            if (!_isRead)
                _values = ReadFile();
            _isRead = true;
            return _values;
        }
    }

    /// <summary>What the key held in the copy; null when the copy lacks it or cannot be read.</summary>
    public string? Get(string key) => TryRead()?.GetValueOrDefault(key) switch
    {
        string text => text,
        int number => number.ToString(CultureInfo.InvariantCulture),
        _ => null,
    };

    /// <summary>
    /// Takes a new copy in place of the old one, which stays readable through <see cref="Get"/>. Not when the save has lost
    /// what the copy holds under a key that is not <paramref name="settled"/>, that is, written or deleted by this start: the
    /// copy is what the record comes back from once it is read.
    /// </summary>
    public void Replace(Dictionary<string, object?> values, IReadOnlySet<string> settled)
    {
        var latest = _latest ?? TryRead();
        var lost = latest?.Where(each => HoldsSomething(each.Value) && !HoldsSomething(values.GetValueOrDefault(each.Key)))
            .Select(each => each.Key).Where(key => !settled.Contains(key)).ToList();
        if (lost is [_, ..])
        {
            if (!_isLossTold)
                log.Warning($"The copy of the save is kept as it was: the save has lost what it held of '{string.Join("', '", lost)}'.");
            _isLossTold = true;
            return;
        }

        try
        {
            SaveDatabase.Create(path + SaveFiles.Unfinished, values);
            File.Move(path + SaveFiles.Unfinished, path, overwrite: true);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            DeleteUnfinished();
            if (!_isFailureTold)
                log.Warning($"No copy of the save could be taken; the earlier one stays. {exception.Message}");
            _isFailureTold = true;
            return;
        }

        (_latest, _isLossTold, _isFailureTold) = (values, false, false);
    }

    // Half a file would take room that a full disk lacks.
    private void DeleteUnfinished()
    {
        try
        {
            File.Delete(path + SaveFiles.Unfinished);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The next copy deletes it first.
        }
    }

    private static bool HoldsSomething(object? value) => value is int || (value is string text && !JsonDataSaver.HoldsNothing(text));

    private Dictionary<string, object?>? TryRead()
    {
        try
        {
            return Read();
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"The copy of the last good start cannot be read now. {exception.Message}");
            return null;
        }
    }

    private Dictionary<string, object?>? ReadFile()
    {
        if (!SaveFiles.IsFile(path))
            return null;
        var values = SaveDatabase.ReadIfSound(path);
        if (values is null)
        {
            var aside = SaveFiles.UnusedDamagedName(path);
            File.Move(path, aside);
            log.Warning($"The copy of the last good start cannot be read and is kept as {Path.GetFileName(aside)}.");
        }

        return values;
    }
}
