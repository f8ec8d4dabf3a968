using Lumenara.Game.Production;

namespace Lumenara.Game.Tests.App;

public sealed class PopupTests : GameFixture
{
    public PopupTests()
    {
        FinishTutorial();
        Stage.Clear();
    }

    public override void Dispose()
    {
        Stage.Clear();
        base.Dispose();
    }

    /// <summary>
    /// A short refusal shows its picture in every language, beside its words and clear of them. A line too wide
    /// for the room beside the picture wraps into it: in English the film's refusal once lost its warning sign.
    /// </summary>
    [Theory, InEveryLanguage]
    public void ShortRefusalsShowTheirPictureInEveryLanguage(string language)
    {
        Language.Code = language;
        var refusals = new (Message Message, Func<string> Detail)[]
        {
            (Message.ChoiceMissing, () => ProductionKind.Film.TitleCaption()),
            (Message.ChoiceMissing, () => Text.Row(Rows.ChooseMembers)),
            (Message.ChoiceMissing, () => ""),
            (Message.NotEnoughMoney, () => ""),
            (Message.NotEnoughGems, () => ""),
        };
        foreach (var (message, detail) in refusals)
        {
            var popup = Popup.Show(message, detail());
            Stage.Step(0.02f);
            var words = popup.Node.Find("main_panel")!.Children.OfType<Label>().First();
            var picture = popup.Node.Subtree().First(node => node.Name == "picture");
            var where = $"{message} \"{words.PlainText}\"";
            Assert.True(picture.IsShown, $"{where}: no picture");
            Assert.True(words.LetterSize >= words.Style.Size, $"{where}: shrunk to {words.LetterSize}");
            Assert.True(picture.X + 95 < words.X - words.Width / 2, $"{where}: over its picture");
            popup.Node.Destroy();
            Stage.Step(0.02f);
        }
    }

    /// <summary>The rewarding messages name the reward and its amount as each language joins them.</summary>
    [Theory]
    [InlineData("5", Message.CompanyLevelUp, "", "奖励 : 10钻石")]
    [InlineData("2", Message.CompanyLevelUp, "", "Reward : 10 gems")]
    [InlineData("5", Message.AttendanceReward, "30", "签到奖励 : 30钻石")]
    [InlineData("2", Message.AttendanceReward, "30", "Sign-in reward : 30 gems")]
    [InlineData("5", Message.AdGems, "20", "获得20钻石")]
    [InlineData("2", Message.AdGems, "20", "You got 20 gems")]
    [InlineData("5", Message.AdMoney, "1,000,000", "获得1,000,000金钱！")]
    [InlineData("2", Message.AdMoney, "1,000,000", "Earned 1,000,000 in cash!")]
    [InlineData("5", Message.Reward, "水晶发夹", "恭喜获得水晶发夹！")]
    [InlineData("2", Message.Reward, "Crystal clip", "You got Crystal clip!")]
    public void ARewardsMessageNamesItsAmount(string language, Message message, string detail, string words)
    {
        Language.Code = language;
        Assert.Equal(words, Popup.Wording(message, detail));
    }
}
