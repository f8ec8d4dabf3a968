namespace Lumenara.Game.Tests;

public sealed class WeekStripTests : RulesTest
{
    /// <summary>The strip above a running month is small: every job's name must fit its week whole, at the smallest type.</summary>
    [Theory]
    [MemberData(nameof(ShippedLanguages))]
    public void EveryJobsNameFitsTheRunningStrip(string language)
    {
        Language.Code = language;
        var week = WeekSlot.Strip()[0];

        Assert.All(
            Offer.All,
            offer =>
            {
                week.Show(offer, isNext: false);
                var label = week.TitleLabel;
                var block = TextBlock.Lay(label.PlainText, label.Style, label.Size);
                Assert.False(block.Overflows, label.PlainText);
                Assert.True(block.FontSize >= 48, $"{label.PlainText} at {block.FontSize}");
                // A word broken over two lines would read as two words. Chinese may break between any characters.
                if (Language.IsChinese)
                    return;
                string[] words = label.PlainText.Split([' ', '-'], StringSplitOptions.RemoveEmptyEntries);
                Assert.All(
                    block.Lines.SelectMany(line => line.Split([' ', '-'], StringSplitOptions.RemoveEmptyEntries)),
                    part => Assert.Contains(part, words)
                );
            }
        );
    }
}
