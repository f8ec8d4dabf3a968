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

    /// <summary>
    /// A name parts at its space or after its middle dot, and a Korean name between two syllables of the Chinese
    /// name it writes, nearest the middle; a single word of another script, or two syllables, keeps one line.
    /// </summary>
    [Theory]
    [InlineData("Cheng Xiaotang", "Cheng\nXiaotang")]
    [InlineData("カン・ヒョン", "カン・\nヒョン")]
    [InlineData("한멍야오", "한멍\n야오")]
    [InlineData("샤오샤오", "샤오\n샤오")]
    [InlineData("팡위안위안", "팡위안\n위안")]
    [InlineData("훠샤오타오", "훠샤오\n타오")]
    [InlineData("쑤샤오만", "쑤\n샤오만")]
    [InlineData("예웨이량", "예\n웨이량")]
    [InlineData("야오미", "야오\n미")]
    [InlineData("쑤칭", null)]
    [InlineData("Bonnie", null)]
    [InlineData("ミンヒョク", null)]
    public void ANamePartsWhereItsWordsDo(string name, string? parted) => Assert.Equal(parted, ChartName.Parted(name));
}
