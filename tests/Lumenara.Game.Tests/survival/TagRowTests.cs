using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests.Survival;

public sealed class TagRowTests
{
    /// <summary>
    /// Tags stay under their own where they fit; a long one moves its neighbours aside evenly, the row's ends hold
    /// them in, and a row too full for its tags spreads them evenly from end to end.
    /// </summary>
    [Theory]
    [InlineData(new[] { -300f, 0, 300 }, new[] { 200f, 200, 200 }, new[] { -300f, 0, 300 })]
    [InlineData(new[] { -200f, 0, 200 }, new[] { 180f, 300, 180 }, new[] { -250f, 0, 250 })]
    [InlineData(new[] { -200f, 0 }, new[] { 300f, 100 }, new[] { -205f, 5 })]
    [InlineData(new[] { -950f, -750 }, new[] { 200f, 200 }, new[] { -900f, -690 })]
    [InlineData(new[] { 900f }, new[] { 300f }, new[] { 850f })]
    [InlineData(new[] { -100f, 0, 100 }, new[] { 800f, 800, 800 }, new[] { -600f, 0, 600 })]
    public void TagsStandNearTheirOwnAndNeverTouch(float[] anchors, float[] widths, float[] middles)
    {
        var placed = TagRow.Spread(anchors, widths, 10, -1000, 1000);
        Assert.Equal(middles, placed.Select(x => MathF.Round(x, 1)));
        var fits = widths.Sum() + 10 * (widths.Length - 1) <= 2000;
        for (var i = 1; fits && i < placed.Length; i++)
            Assert.True(placed[i] - widths[i] / 2 - (placed[i - 1] + widths[i - 1] / 2) >= 10 - 0.01f);
    }
}
