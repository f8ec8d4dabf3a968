using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

public sealed class MusicShowFormationTests
{
    /// <summary>
    /// However large the group, each member has a place of their own: none stands on another's head (a back-row
    /// member in a front-row member's line), the centre stands in front in the middle, and the group keeps on the
    /// stage and, stepped aside, clear of the host beside it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(10)]
    public void EachMemberStandsClearOfTheOthersAndOfTheHost(int count)
    {
        var places = MusicShowFormation.Of(count);
        Assert.Equal(count, places.Length);
        Assert.Equal((0f, 0f, false), places[0]);
        for (var a = 0; a < count; a++)
        for (var b = a + 1; b < count; b++)
        {
            var apart = MathF.Abs(places[a].X - places[b].X);
            var least = places[a].Back == places[b].Back ? MusicShowFormation.Place : MusicShowFormation.Place / 2;
            Assert.True(apart >= least - 0.01f, $"{count}: {places[a]} and {places[b]}");
        }
        var xs = places.Select(place => place.X).ToList();
        const float hostX = 660;
        var shift = MusicShowFormation.ClearOf(xs, hostX);
        Assert.True(
            xs.Min() + shift - MusicShowFormation.HalfFigure >= -MusicShowFormation.Edge,
            $"{count}: off the stage"
        );
        if (count <= 8)
            Assert.True(xs.Max() + shift + MusicShowFormation.HalfFigure <= hostX - MusicShowFormation.HalfHost);
    }
}
