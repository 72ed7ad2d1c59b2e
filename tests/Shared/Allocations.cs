namespace Pellucor.Testing;

/// <summary>Measures what code allocates on the test's thread, frame after frame.</summary>
public static class Allocations
{
    /// <summary>
    /// The fewest bytes that any of several runs of the work allocated. A steady state that allocates does so in every
    /// run; a one-off stray (a late continuation of an earlier test, say) lands in one run only and is not counted.
    /// </summary>
    public static long Fewest(Action work, int runs = 3)
    {
        var fewest = long.MaxValue;
        for (var run = 0; run < runs; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }
}
