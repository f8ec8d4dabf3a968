namespace Lumenara.Desktop;

/// <summary>
/// Collects the young generation in a frame's spare time once most of the allowance that the runtime gives it between
/// two of its own collections is used, so that the collection a tap's burst of new objects brings on falls between
/// frames rather than into a window's first frame. What a frame leaves behind is garbage by then, so an early
/// collection keeps no more alive than a later one would.
/// </summary>
public static class YoungCollection
{
    /// <summary>The spare time that a young collection of the game's heap fits in, with room left.</summary>
    static readonly TimeSpan Room = TimeSpan.FromMilliseconds(8);

    static int collections = GC.CollectionCount(0);
    static long allocatedThen = GC.GetTotalAllocatedBytes();

    // The bytes allocated from one collection to the next that the runtime started itself, as last seen: the runtime
    // changes its allowance as the heap's survival changes.
    static long allowance;

    /// <summary>Collects now if <paramref name="spare"/> leaves room and over half the allowance is used.</summary>
    public static void IfDue(TimeSpan spare)
    {
        var (count, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        if (count != collections)
        {
            if (count == collections + 1)
                allowance = allocated - allocatedThen;
            (collections, allocatedThen) = (count, allocated);
            return;
        }
        if (allowance <= 0 || spare < Room || allocated - allocatedThen < allowance / 2)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (collections, allocatedThen) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }
}
