using System.Diagnostics;
using Gildfen.Playtest.Players;

namespace Gildfen.Playtest.Bench;

/// <summary>Eight hours without a window. The scripted owner's own time and garbage count against the game.</summary>
internal static class SimulationBench
{
    private const double Hour = 3600;

    public static (string, double)[] Measure(string dataFolder)
    {
        using var yard = new BusyYard(dataFolder);
        yard.RunUntil(Hour);
        var heapBefore = LiveHeapMb();
        var (playedBefore, bytesBefore) = (yard.Player.PlayedSeconds, GC.GetTotalAllocatedBytes(precise: true));
        var (watch, cpuBefore) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);

        yard.RunUntil(8 * Hour);

        // On one core the save's writer and the collector could not work beside the game, so every thread's time counts.
        var seconds = Math.Max(watch.Elapsed.TotalSeconds, (Environment.CpuUsage.TotalTime - cpuBefore).TotalSeconds);
        var (played, bytes) = (yard.Player.PlayedSeconds - playedBefore, GC.GetTotalAllocatedBytes(precise: true) - bytesBefore);
        return
        [
            ("simulationSpeed", played / seconds),
            ("bytesPerFrame", bytes / (played / Player.FrameSeconds)),
            ("heapGrowthMb", LiveHeapMb() - heapBefore),
            ("orders", yard.Owner.Orders),
            ("repairs", yard.Owner.Repairs),
        ];
    }

    private static double LiveHeapMb() => GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
}
