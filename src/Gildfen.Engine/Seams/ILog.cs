namespace Gildfen.Engine.Seams;

public interface ILog
{
    void Info(string message);

    void Warning(string message);

    /// <summary>A line at error level. Much ordinary progress is written here too, so it fails no test.</summary>
    void Error(string message);

    /// <summary>An exception that nothing was meant to throw. Any of these fails a test or a playthrough.</summary>
    void Exception(Exception exception);
}
