/*
 * Buffers entries in a queue and moves them to one file per service. Append only touches the
 * queue, so a caller does not wait for the disk. A timer, Read and Dispose each run Write, which
 * drains the queue, groups the entries by service and appends them under one lock.
 */
using System.Collections.Concurrent;
using Gildfen.Engine.Seams;

namespace Gildfen.Services.StandIns.Analytics;

/// <summary>
/// Appends to SERVICE.jsonl, beside the game. A full file becomes SERVICE.old.jsonl, in place of the one before. What cannot
/// be written is dropped.
/// </summary>
public sealed class FileJournal : AnalyticsJournal, IDisposable
{
    private const int MostWaiting = 20_000;

    private static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(0.5);

    private readonly ConcurrentQueue<JournalEntry> _waiting = new();
    private readonly Lock _writing = new();
    private readonly string _folder;
    private readonly long _fullSize;
    private readonly ILog _log;
    private readonly Timer _timer;
    private bool _hasComplained;

    public FileJournal(string folder, ILog log, long fullSize = 2 << 20)
    {
        (_folder, _log, _fullSize) = (folder, log, fullSize);
        _timer = new Timer(_ => Write(), null, WriteInterval, WriteInterval);
    }

    public override void Append(JournalEntry entry)
    {
        if (_waiting.Count < MostWaiting)
            _waiting.Enqueue(entry);
    }

    public override IReadOnlyList<string> Read(string service)
    {
        // The lock can be entered again by the thread that holds it, so Write may take it too.
        // Holding it throughout keeps a timer tick from moving the file between the check and the
        // reading. Lines already moved to the old file are not returned.
        lock (_writing)
        {
            Write();
            return File.Exists(PathOf(service)) ? File.ReadAllLines(PathOf(service)) : [];
        }
    }

    public void Dispose()
    {
        // A tick may still be writing after this; the lock in Write makes the last write wait for
        // it.
        _timer.Dispose();
        Write();
    }

    private string PathOf(string name) => Path.Combine(_folder, $"{name}.jsonl");

    private void Write()
    {
        lock (_writing)
        {
            var entries = new List<JournalEntry>();
            // The bound ends the pass even if other threads keep appending.
            while (entries.Count < MostWaiting && _waiting.TryDequeue(out var entry))
                entries.Add(entry);
            foreach (var service in entries.GroupBy(entry => entry.Service))
                TryWrite(service.Key, service);
        }
    }

    private void TryWrite(string service, IEnumerable<JournalEntry> entries)
    {
        const int LinesAtOnce = 100;
        try
        {
            Directory.CreateDirectory(_folder);
            foreach (var some in entries.Chunk(LinesAtOnce))
            {
                // Size is checked before each chunk, so a file may pass the limit by up to 100
                // lines: one byte short of 2,097,152, it still takes a whole chunk.
                if (new FileInfo(PathOf(service)) is { Exists: true } file && file.Length >= _fullSize)
                    file.MoveTo(PathOf($"{service}.old"), overwrite: true);
                File.AppendAllText(PathOf(service), string.Concat(some.Select(entry => entry.ToJson() + "\n")));
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // These entries have left the queue and are not retried. Catching here, per service,
            // lets the remaining services still be written, and the flag limits the log to one
            // warning per journal.
            if (!_hasComplained)
                _log.Warning($"Analytics are being dropped: {exception.Message}");
            _hasComplained = true;
        }
    }
}
