namespace Lumenara.Game.Tests.Concerts;

public class AllStarSharesTests
{
    public static TheoryData<long[], long[], int[], float> Cases =>
        new()
        {
            // The first group takes the remainder, but its bar keeps its own share.
            { [300, 300, 300], [34, 33, 33], [34, 67, 100], 0.33f },
            { [1_000], [100], [100], 1f },
            // A group without fans still gets a band of one, so the bands can end above 100.
            { [1_000, 0], [100, 1], [100, 101], 1f },
            { [0, 0], [100, 1], [100, 101], 0.01f },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheSharesAddUpFromTheFirstGroup(long[] averages, long[] shares, int[] bands, float firstFill)
    {
        var result = AllStarShares.Of(averages);

        Assert.Equal(shares, result.Shares[..averages.Length]);
        Assert.Equal(bands, result.Bands);
        Assert.Equal(firstFill, result.Fills[0], 0.0001f);
    }

    [Theory]
    [InlineData(1, "")]
    [InlineData(33, "33%")]
    [InlineData(100, "100%")]
    public void AShareOfOneReadsLikeNone(long share, string caption) =>
        Assert.Equal(caption, AllStarShares.Caption(share));
}
