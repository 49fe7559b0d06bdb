using System.Globalization;
using Gildfen.Engine.Seams;
using Serilog;
using Serilog.Core;

namespace Gildfen.Services.Storage;

/// <summary>Rolling log files of bounded size. Nothing goes to the terminal, and a full disk only loses lines.</summary>
public sealed class FileLog(string folder) : ILog, IDisposable
{
    public const int LargestFileBytes = 1 << 20;
    public const int KeptFiles = 8;

    private const string Line = "{Line:l}";

    private readonly Logger _logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(Directory.CreateDirectory(folder).FullName, "gildfen-.log"),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: LargestFileBytes,
            rollingInterval: RollingInterval.Day,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: KeptFiles)
        .CreateLogger();

    public void Info(string message) => _logger.Information(Line, message);

    public void Warning(string message) => _logger.Warning(Line, message);

    public void Error(string message) => _logger.Error(Line, message);

    public void Exception(Exception exception) => _logger.Error(exception, "Unexpected exception");

    /// <summary>Writes what is still waiting, where there is room for it.</summary>
    public void Dispose()
    {
        try
        {
            _logger.Dispose();
        }
        catch (IOException)
        {
            // The sink drops the lines that a full disk refuses while the game runs; these go the same way.
        }
    }
}
