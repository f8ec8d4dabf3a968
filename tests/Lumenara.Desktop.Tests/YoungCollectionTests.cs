namespace Lumenara.Desktop.Tests;

[CollectionDefinition(nameof(YoungCollectionTests), DisableParallelization = true)]
public class AloneWithTheHeap;

/// <summary>Alone, so that no other test's objects bring on a collection between the steps.</summary>
[Collection(nameof(YoungCollectionTests))]
public class YoungCollectionTests
{
    static readonly TimeSpan Roomy = TimeSpan.FromMilliseconds(16);
    static readonly TimeSpan Tight = TimeSpan.FromMilliseconds(2);

    [Fact]
    public void CollectsInRoomySpareTimeOnceOverHalfTheRuntimesAllowanceIsUsed()
    {
        for (var attempt = 0; attempt < 5; attempt++)
        {
            // The runtime collects by itself and the spare time sees it; then once more, from the one seen to the
            // next, which the spare time learns as what the runtime allows. (From a moment between two collections
            // the bytes up to the next would be only a part of it.)
            WaitForCollection();
            YoungCollection.IfDue(Roomy);
            var allocated = GC.GetTotalAllocatedBytes();
            WaitForCollection();
            var allowance = GC.GetTotalAllocatedBytes() - allocated;
            YoungCollection.IfDue(Roomy);
            var count = GC.CollectionCount(0);
            // Under half of it used: no collection, however roomy.
            Allocate(allowance / 4);
            YoungCollection.IfDue(Roomy);
            var early = GC.CollectionCount(0) - count;
            // Over half: none in a tight spare time, one in a roomy one.
            Allocate(allowance * 2 / 5);
            YoungCollection.IfDue(Tight);
            var tight = GC.CollectionCount(0) - count;
            YoungCollection.IfDue(Roomy);
            var roomy = GC.CollectionCount(0) - count;
            if (roomy > 1)
                continue; // the runtime collected by itself on the way
            Assert.Equal((0, 0, 1), (early, tight, roomy));
            return;
        }
        Assert.Fail("the runtime kept collecting by itself between the steps");
    }

    static void WaitForCollection()
    {
        var count = GC.CollectionCount(0);
        while (GC.CollectionCount(0) == count)
            Garbage();
    }

    static void Allocate(long bytes)
    {
        for (long made = 0; made < bytes; made += 1024)
            Garbage();
    }

    static void Garbage() => GC.KeepAlive(new byte[1000]);
}
