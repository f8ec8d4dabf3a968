using Lumenara.Game.App;

namespace Lumenara.Game.Tests.App;

public sealed class MailboxTests : RulesTest
{
    /// <summary>
    /// A reward's amount stands out as a sticker under its picture; once every mail is read, the amount's dash is
    /// written in the letter's ink, not as an outlined sticker that reads as a stray little pill.
    /// </summary>
    [Fact]
    public void AnEmptyMailboxWritesItsAmountAsAPlainDash()
    {
        var full = Templates.Spawn("Prefab/MAIL", Stage.Canvas);
        Stage.Step(0.02f);
        var amount = (Label)full.Find("Gem_t")!;
        Assert.NotEqual("-", amount.Text);
        Assert.True(amount.Style.Outline > 0);
        full.Destroy();
        foreach (var mail in Mail.Unclaimed.ToList())
            mail.Claim();

        var empty = Templates.Spawn("Prefab/MAIL", Stage.Canvas);
        Stage.Step(0.02f);

        amount = (Label)empty.Find("Gem_t")!;
        Assert.Equal("-", amount.Text);
        Assert.Equal(0, amount.Style.Outline);
        Assert.Equal(Palette.Mauve, amount.Style.Color);
    }

    /// <summary>A mail's reward as its sticker writes it: money in unit groups, every other amount grouped.</summary>
    [Theory]
    [InlineData("5", 8, "500万")]
    [InlineData("6", 8, "500萬")]
    [InlineData("2", 8, "5M")]
    [InlineData("5", 10, "500")]
    [InlineData("2", 0, "50")]
    public void AMailsRewardReadsAsItsStickerWritesIt(string language, int index, string amount)
    {
        foreach (var mail in Mail.Unclaimed.Where(mail => mail.Index != index).ToList())
            mail.Claim();
        var mailbox = OpenIn(language, "Prefab/MAIL");
        Assert.Equal(amount, ((Label)mailbox.Find("Gem_t")!).Text);
    }
}
