using System.Diagnostics;

namespace Gildfen.Playtest.Bench;

/// <summary>Starts the real game on the busy yard's save a few times, and lets the last run go on for its memory.</summary>
internal static class StartupBench
{
    private const int Starts = 5;

    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(30);

    public static (string, double)[] Measure(FileInfo program, string dataFolder)
    {
        new BusyYard(dataFolder).Dispose();
        var (seconds, residentMb) = (new List<double>(), 0d);
        for (var start = 1; start <= Starts; start++)
        {
            var watch = Stopwatch.StartNew();
            using var game = new GameProcess(program, dataFolder);
            game.WaitForYard();
            seconds.Add(watch.Elapsed.TotalSeconds);
            if (start == Starts)
                Thread.Sleep(Stay);
            residentMb = Math.Max(residentMb, game.PeakResidentMb());
        }

        // The first start is the slowest, as it leaves the profile that speeds up the others.
        return [("startupSeconds", seconds.Order().ElementAt(Starts / 2)), ("firstStartupSeconds", seconds[0]), ("residentMb", residentMb)];
    }
}
