using Lumenara.Game.Main;

namespace Lumenara.Game.Tests.Main;

public sealed class MoneyBarTests : RulesTest
{
    /// <summary>Letters nearer than this to a picture seem to touch it.</summary>
    const float Clearance = 8;

    public static TheoryData<string, long, int> Fortunes()
    {
        var cases = new TheoryData<string, long, int>();
        foreach (var language in Language.Codes)
        {
            cases.Add(language, 4_080_870_000, 2_480);
            cases.Add(language, 7_999_999_999_999_999_999, 99_999);
            cases.Add(language, 999_999_999_999_999, 999_999);
            cases.Add(language, Money_controll.Most, 2_480);
            cases.Add(language, Money_controll.Least, 2_480);
            cases.Add(language, 1_000_000, int.MaxValue);
            cases.Add(language, 7_999_999_999_999_999_999, int.MaxValue);
            cases.Add(language, Money_controll.Most, int.MaxValue);
            cases.Add(language, Money_controll.Least, int.MaxValue);
        }
        return cases;
    }

    /// <summary>
    /// The currencies' row holds a fortune in every language: each amount whole, in the unit groups of the money's
    /// format, at a readable size and inside its plate, the gems on one line and the money on two at most, parted
    /// only between its groups, and clear of its icon and its plus, which lie over the plate's ends; the counters
    /// apart from one another, each icon clear of the plate before it, and within the screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fortunes))]
    public void EachAmountStandsWholeAndReadableInItsPlate(string language, long money, int gems)
    {
        Language.Code = language;
        var bar = Stage.Canvas.Add(new MoneyBar().Build());
        Stage.Step(0.02f);
        (Money_controll.living, Money_controll.alone, Money_controll.idol) = (money, gems, gems);
        Money_controll.G_controll();
        Stage.Step(0.02f);
        var counters = new[] { "bbtn_money", "bbtn_gam", "bbtn_pinkgam" }.Select(name => bar.Find(name)!).ToList();
        foreach (var counter in counters)
        {
            var amount = counter.Subtree().OfType<Label>().Single();
            var block = AssertReadable(amount);
            Assert.InRange(block.Lines.Count(), 1, counter == counters[0] ? 2 : 1);
            Assert.Equal(amount.Text.Replace(' ', '\n'), string.Join('\n', block.Lines).Replace(' ', '\n'));
            Assert.False(amount.Overflows, amount.Text);
            var (words, plate) = (amount.WordsBounds(), counter.CanvasBounds);
            Assert.True(words.Left >= plate.Left && words.Right <= plate.Right, amount.Text);
            Assert.True(words.Top >= plate.Top && words.Bottom <= plate.Bottom, amount.Text);
            var (icon, plus) = (counter.Find("icon")!.CanvasBounds, counter.Find("plus")!.CanvasBounds);
            Assert.True(words.Left >= icon.Right + Clearance, $"{amount.Text} runs into its icon");
            Assert.True(words.Right <= plus.Left - Clearance, $"{amount.Text} runs into its plus");
        }
        Assert.Equal(Amounts.Money(Money_controll.living), counters[0].Subtree().OfType<Label>().Single().Text);
        var plates = counters.Select(counter => counter.CanvasBounds).ToList();
        Assert.All(plates.Zip(plates.Skip(1)), pair => Assert.True(pair.First.Right < pair.Second.Left));
        var icons = counters.Select(counter => counter.Find("icon")!.CanvasBounds).ToList();
        Assert.All(
            plates.Zip(icons.Skip(1)),
            pair => Assert.True(pair.First.Right < pair.Second.Left, "an icon lies over the plate before it")
        );
        Assert.True(plates[0].Left > -Stage.Width / 2 && plates[^1].Right < Stage.Width / 2);
    }
}
