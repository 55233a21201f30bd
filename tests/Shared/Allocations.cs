namespace Ivra.Testing;

static class Allocations
{
    /// <summary>
    /// The bytes that some work allocates each time that it runs. It is the least of a few runs, because the runtime now and
    /// then grows a cache of its own on whichever thread is passing.
    /// </summary>
    public static long Of(Action work) => Enumerable.Range(0, 4).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
