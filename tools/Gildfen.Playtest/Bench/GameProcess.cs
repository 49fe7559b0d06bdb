/*
 * Starts the game as a separate process on a given data folder and follows it from outside.
 * WaitForYard polls the log files until one contains the startup message, after which
 * PeakResidentMb can read the memory used. Both throw a PlayException if the game has ended early,
 * and Dispose kills it.
 */
using System.Diagnostics;
using Gildfen.Desktop;

namespace Gildfen.Playtest.Bench;

/// <summary>The game as a player starts it, watched through its log.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _logs;
    private readonly Process _process;

    public GameProcess(FileInfo program, string dataFolder)
    {
        _logs = new DirectoryInfo(Path.Combine(dataFolder, "logs"));
        // Old logs must go before the start, or a message from an earlier run would end the wait
        // at once. The folder has to exist already, since GetFiles throws otherwise.
        Array.ForEach(_logs.GetFiles(), file => file.Delete());
        _process = Process.Start(program.FullName, ["--data", dataFolder]);
    }

    public static string ProgramName => OperatingSystem.IsWindows() ? "Gildfen.Desktop.exe" : "Gildfen.Desktop";

    public void WaitForYard()
    {
        for (var watch = Stopwatch.StartNew(); !Array.Exists(_logs.GetFiles(), TellsOfYard); Thread.Sleep(10))
        {
            if (_process.HasExited || watch.Elapsed > Patience)
                throw new PlayException("The game did not get as far as the yard.");
        }
    }

    public double PeakResidentMb()
    {
        // Process caches its figures, so without this an earlier reading could be returned.
        _process.Refresh();
        if (_process.HasExited)
            throw new PlayException($"The game ended by itself, with exit code {_process.ExitCode}.");

        // Not every system keeps a peak.
        return Math.Max(_process.PeakWorkingSet64, _process.WorkingSet64) / (double)(1 << 20);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static bool TellsOfYard(FileInfo log)
    {
        // Sharing for writing lets the log be read while the game still holds it open.
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(StartupWatch.Message, StringComparison.Ordinal);
    }
}
