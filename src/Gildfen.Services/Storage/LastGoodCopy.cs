using System.Globalization;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Saving;
using Microsoft.Data.Sqlite;

namespace Gildfen.Services.Storage;

/// <summary>
/// The copy of the save, taken at the last good start and renewed while that start's game ran. It is read when something
/// first needs it, and what was read stays for this start even after a new copy has been taken. The game's thread reads it
/// while the save's writer replaces it. A renewal writes only what changed since the copy before, in one transaction, so
/// that a kill leaves the one copy or the other; the file is built anew only when there is none to change.
/// </summary>
internal sealed class LastGoodCopy(string path, ILog log) : IDisposable
{
    /// <summary>What lies beside the copy while this start renews it, or after a kill until the next start reads it.</summary>
    public const string Journal = "-wal";

    private readonly Lock _lock = new();
    private Dictionary<string, object?>? _values;
    private bool _isRead;

    // The writer's alone: what the copy on the disk holds once this start has replaced it, and what it was told of.
    private Dictionary<string, object?>? _latest;
    private SaveDatabase? _file;
    private bool _isBuildDue;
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
    /// <returns>False when the old copy stays.</returns>
    public bool Replace(Dictionary<string, object?> values, IReadOnlySet<string> settled)
    {
        var latest = _latest ?? TryRead();
        var lost = latest?.Where(each => HoldsSomething(each.Value) && !HoldsSomething(values.GetValueOrDefault(each.Key)))
            .Select(each => each.Key).Where(key => !settled.Contains(key)).ToList();
        if (lost is [_, ..])
        {
            if (!_isLossTold)
                log.Warning($"The copy of the save is kept as it was: the save has lost what it held of '{string.Join("', '", lost)}'.");
            _isLossTold = true;
            return false;
        }

        try
        {
            if (latest is null || _isBuildDue)
                Build(values);
            else
                Change(latest, values);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The file may be what refuses; the next renewal builds it anew.
            Close();
            _isBuildDue = true;
            DeleteUnfinished();
            if (!_isFailureTold)
                log.Warning($"No copy of the save could be taken; the earlier one stays. {exception.Message}");
            _isFailureTold = true;
            return false;
        }

        (_latest, _isBuildDue, _isLossTold, _isFailureTold) = (values, false, false, false);
        return true;
    }

    public void Dispose() => Close();

    private void Change(Dictionary<string, object?> latest, Dictionary<string, object?> values)
    {
        var changes = values.Where(each => !Equals(latest.GetValueOrDefault(each.Key), each.Value))
            .Concat(latest.Keys.Where(key => !values.ContainsKey(key)).Select(key => KeyValuePair.Create(key, (object?)null)))
            .ToDictionary();
        if (changes.Count == 0)
            return;
        _file ??= SaveDatabase.OpenToChange(path);
        _file.Write(changes);
    }

    // Built beside the copy and renamed, so that a kill leaves the old copy or the new one. A journal that is left beside the
    // old copy would be read into the new one.
    private void Build(Dictionary<string, object?> values)
    {
        Close();
        SaveDatabase.Create(path + SaveFiles.Unfinished, values);
        File.Delete(path + Journal);
        File.Move(path + SaveFiles.Unfinished, path, overwrite: true);
    }

    private void Close()
    {
        _file?.Dispose();
        _file = null;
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
            log.Warning($"The copy of the save cannot be read now. {exception.Message}");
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
            if (File.Exists(path + Journal))
                File.Move(path + Journal, aside + Journal, overwrite: true);
            File.Move(path, aside);
            log.Warning($"The copy of the save cannot be read and is kept as {Path.GetFileName(aside)}.");
        }

        return values;
    }
}
