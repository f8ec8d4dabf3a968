/*
 * Covers how the concert hall fills with fans: how many come in each run, where each one stands
 * and when the hall is full. PerRun gives the size of the next run from the number already placed,
 * PlaceRun places that run, and Spot and RowY give positions from a fan's number, counted from 1.
 */
namespace Lumenara.Game.Tests.Figures;

public sealed class FillingCrowdTests
{
    [Fact]
    public void SeventyOneFansFillTheHallInFortyTwoRunsAndSixRows()
    {
        var (runs, placed, perRun) = (0, 0, new List<int>());
        // The loop ends when PerRun returns 0 for a full hall.
        while (FillingCrowd.PerRun(placed) is > 0 and var count)
        {
            (runs, placed) = (runs + 1, placed + count);
            perRun.Add(count);
        }

        Assert.Equal((42, 71), (runs, placed));
        // These 13 runs bring 42 fans. The other 29 runs bring the remaining 29, one each.
        Assert.Equal([5, 5, 5, 4, 4, 3, 3, 3, 2, 2, 2, 2, 2], perRun.Take(13));
        // Rows lie 70 apart, so going from -300 to -650 makes six.
        Assert.Equal(-300, FillingCrowd.RowY(1));
        Assert.Equal(-370, FillingCrowd.RowY(11));
        Assert.Equal(-580, FillingCrowd.RowY(50));
        Assert.Equal(-650, FillingCrowd.RowY(70));
        Assert.Equal(-650, FillingCrowd.RowY(71));
    }

    [Fact]
    public void TheRunsNumberEachFanOnceAndSayTheHallIsFullAtTheSeventyFirst()
    {
        var (fans, full, runs) = (0, false, 0);
        var numbers = new List<int>();
        while (!full)
        {
            // The run advances the count by reference, hands each new fan's number to the callback
            // and returns true once the last is placed.
            full = FillingCrowd.PlaceRun(ref fans, numbers.Add);
            runs++;
        }

        Assert.Equal((42, 71), (runs, fans));
        Assert.Equal(Enumerable.Range(1, 71), numbers);
        Assert.All(
            numbers.Select(FillingCrowd.Spot),
            (spot, i) =>
            {
                Assert.InRange(spot.X, -FillingCrowd.HalfWidth, FillingCrowd.HalfWidth);
                // The index starts at 0 and fan numbers at 1, hence the added one.
                Assert.Equal(FillingCrowd.RowY(i + 1), spot.Y);
            }
        );
    }
}
