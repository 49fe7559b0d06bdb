namespace Gildfen.Engine.Seams;

/// <summary>Remembers every exception and the latest lines, and passes all of it on to <paramref name="next"/>.</summary>
public sealed class MemoryLog(ILog? next = null) : ILog
{
    private const int KeptLines = 500;

    private readonly Queue<string> _lines = new();
    private readonly Queue<string> _errors = new();
    private readonly List<Exception> _exceptions = [];

    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>The latest of the lines at error level.</summary>
    public IReadOnlyCollection<string> Errors => _errors;
    public IReadOnlyList<Exception> Exceptions => _exceptions;

    public void Info(string message)
    {
        Keep(message);
        next?.Info(message);
    }

    public void Warning(string message)
    {
        Keep(message);
        next?.Warning(message);
    }

    public void Error(string message)
    {
        Keep(message);
        lock (_lines)
            Enqueue(_errors, message);
        next?.Error(message);
    }

    public void Exception(Exception exception)
    {
        lock (_lines)
            _exceptions.Add(exception);
        next?.Exception(exception);
    }

    /// <summary>Hands over the exceptions logged so far and forgets them.</summary>
    public Exception[] TakeExceptions()
    {
        lock (_lines)
        {
            var taken = _exceptions.ToArray();
            _exceptions.Clear();
            return taken;
        }
    }

    // The save's writer logs from its own thread.
    private void Keep(string message)
    {
        lock (_lines)
            Enqueue(_lines, message);
    }

    private static void Enqueue(Queue<string> lines, string message)
    {
        if (lines.Count == KeptLines)
            lines.Dequeue();
        lines.Enqueue(message);
    }
}
