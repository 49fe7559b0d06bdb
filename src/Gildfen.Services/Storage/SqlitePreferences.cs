using System.Globalization;
using Gildfen.Engine.Seams;
using Microsoft.Data.Sqlite;

namespace Gildfen.Services.Storage;

/// <summary>
/// The save. The game reads and writes memory; finished frames are handed to a thread that writes them in one transaction,
/// so a frame never waits for the disk and the file never holds half of one. The writer also takes the copy of the save
/// when asked, and at the close, from the file as it reads back after a write. Each write counts itself under
/// <see cref="WrittenKey"/>, which the copy takes along, so a start knows whether the copy holds what the save last wrote.
/// </summary>
public sealed class SqlitePreferences : IPreferences, IDisposable
{
    /// <summary>How many writes the save has seen; the game never reads it.</summary>
    public const string WrittenKey = "save/written";

    private static readonly TimeSpan UsualWriteInterval = TimeSpan.FromMilliseconds(250);

    // The game's thread only.
    private readonly MemoryPreferences _current = new();
    private readonly HashSet<string> _changedInFrame = [];
    private bool _isCopyDue;

    // Finished frames on their way to the writer. This lock is never held while the disk is used.
    private readonly Lock _handOver = new();
    private readonly MemoryPreferences _committed = new();
    private readonly HashSet<string> _committedKeys = [];
    private bool _isCopyAsked;

    // Whoever writes. After a failure the changes stay here, and later frames join them.
    private readonly Lock _writing = new();
    private readonly Dictionary<string, object?> _unwritten = [];
    private readonly SaveDatabase _database;
    private readonly LastGoodCopy _copy;
    private readonly HashSet<string> _settledKeys = [];
    private int _written;
    private bool _isKeepingCopies;
    private bool _isWrittenSinceCopy = true;
    private bool _isCopyOwed;
    private bool _isReadBackFailureTold;

    // As this start found the save, for the game's thread.
    private readonly int? _foundWritten;
    private bool? _isLastGoodInStep;

    private readonly ManualResetEventSlim _closing = new();
    private readonly Thread _writer;
    private readonly ILog _log;

    internal SqlitePreferences(OpenedSave save, ILog log, TimeSpan? writeInterval)
    {
        _database = save.Database;
        _copy = save.Copy;
        Status = save.Status;
        _log = log;
        _foundWritten = save.Values.GetValueOrDefault(WrittenKey) as int?;
        _written = _foundWritten ?? 0;
        foreach (var (key, value) in save.Values)
        {
            if (key == WrittenKey)
                continue;
            if (value is int number)
                _current.SetInt(key, number);
            else
                _current.SetString(key, (string)value!);
        }

        _writer = new Thread(() => KeepWriting(writeInterval ?? UsualWriteInterval)) { Name = "Save writer", IsBackground = true };
        _writer.Start();
    }

    public IReadOnlyCollection<string> Keys => _current.Keys;

    public SaveStatus Status { get; }

    public bool HasKey(string key) => _current.HasKey(key);

    public string? GetString(string key) => _current.GetString(key);

    public int? GetInt(string key) => _current.GetInt(key);

    public void SetString(string key, string value) => Changing(key).SetString(key, value);

    public void SetUtf8(string key, ReadOnlySpan<byte> value) => Changing(key).SetUtf8(key, value);

    public void SetInt(string key, int value) => Changing(key).SetInt(key, value);

    public void Delete(string key) => Changing(key).Delete(key);

    public void Commit()
    {
        if (_changedInFrame.Count > 0)
        {
            lock (_handOver)
            {
                foreach (var key in _changedInFrame)
                {
                    _current.CopyTo(_committed, key);
                    _committedKeys.Add(key);
                }
            }

            _changedInFrame.Clear();
        }

        if (_isCopyDue)
        {
            _isCopyDue = false;
            lock (_handOver)
                _isCopyAsked = true;
        }
    }

    public string? GetLastGood(string key) => _copy.Get(key);

    /// <summary>Whether the copy as this start found it was taken after the last write of the save as this start found it.</summary>
    public bool IsLastGoodInStep => _isLastGoodInStep ??= Status.Recovery == SaveRecovery.None && _foundWritten is { } written
        && _copy.Get(WrittenKey) == written.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The copy holds the frame that asks for it, once that frame is finished: the writer takes it once it has written that
    /// frame, from the file as it reads back then.
    /// </summary>
    public void KeepAsLastGood() => _isCopyDue = true;

    /// <summary>Writes the finished frames now, on the caller's thread. False when the disk refused them.</summary>
    public bool Flush()
    {
        lock (_writing)
        {
            TakeCommitted();
            if (_unwritten.Count > 0 && !TryWrite())
                return false;
            TakeCopyIfAsked();
            return true;
        }
    }

    /// <summary>Writes what is left, and takes a copy of it if copies are being taken.</summary>
    public void Dispose()
    {
        if (_closing.IsSet)
            return;
        _closing.Set();
        _writer.Join();
        lock (_writing)
            _isCopyOwed |= _isKeepingCopies;
        if (!Flush())
            _log.Error("The game closes with progress that could not be saved.");
        _database.Dispose();
        _copy.Dispose();
    }

    private MemoryPreferences Changing(string key)
    {
        _changedInFrame.Add(key);
        return _current;
    }

    private void KeepWriting(TimeSpan interval)
    {
        while (!_closing.Wait(interval))
            Flush();
    }

    private void TakeCommitted()
    {
        lock (_handOver)
        {
            foreach (var key in _committedKeys)
                _unwritten[key] = (object?)_committed.GetString(key) ?? _committed.GetInt(key);
            _settledKeys.UnionWith(_committedKeys);
            _committedKeys.Clear();
            _isCopyOwed |= _isCopyAsked;
            _isKeepingCopies |= _isCopyAsked;
            _isCopyAsked = false;
        }
    }

    // A copy of what the copy already holds is not taken again.
    private void TakeCopyIfAsked()
    {
        if (!_isCopyOwed)
            return;
        _isCopyOwed = false;
        if (_isWrittenSinceCopy && ReadBack() is { } values && _copy.Replace(values, _settledKeys))
            _isWrittenSinceCopy = false;
    }

    // Only the first failure of a run of them is logged.
    private Dictionary<string, object?>? ReadBack()
    {
        string reason;
        try
        {
            if (_database.ReadBack() is { } values)
            {
                _isReadBackFailureTold = false;
                return values;
            }

            reason = "It fails its integrity check.";
        }
        catch (SqliteException exception)
        {
            reason = exception.Message;
        }

        if (!_isReadBackFailureTold)
            _log.Warning($"The save does not read back whole, so no copy is taken of it. {reason}");
        _isReadBackFailureTold = true;
        return null;
    }

    // Only the first failure of a run of them is logged: the log is probably on the same full disk.
    private bool TryWrite()
    {
        try
        {
            _unwritten[WrittenKey] = unchecked(_written + 1);
            _database.Write(_unwritten);
        }
        catch (SqliteException exception)
        {
            if (!Status.IsFailing)
                _log.Warning($"The save could not be written, and will be tried again. {exception.Message}");
            Status.IsFailing = true;
            return false;
        }

        if (Status.IsFailing)
            _log.Info("The save is being written again.");
        Status.IsFailing = false;
        _unwritten.Clear();
        _written = unchecked(_written + 1);
        _isWrittenSinceCopy = true;
        return true;
    }
}
