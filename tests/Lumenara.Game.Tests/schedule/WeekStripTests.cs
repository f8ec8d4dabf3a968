namespace Lumenara.Game.Tests.Schedule;

public sealed class WeekStripTests : RulesTest
{
    /// <summary>The strip above a running month is small: every job's name must fit its week whole, at the smallest type.</summary>
    [Theory, InEveryLanguage]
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
                var block = AssertReadable(label);
                Assert.False(block.Overflows, label.PlainText);
                // A word broken over two lines would read as two words. Chinese, Japanese and Thai have no blanks
                // between words to check.
                if (Language.Code is Language.Simplified or Language.Traditional or Language.Japanese or Language.Thai)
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
