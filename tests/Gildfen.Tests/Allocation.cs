namespace Gildfen.Tests;

public static class Allocation
{
    /// <summary>
    /// The bytes that one run allocates on this thread once it is warm, averaged so that the runtime's own work drops out.
    /// </summary>
    public static long Of(Action action)
    {
        const int runs = 10_000;
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
            action();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / runs;
    }
}
