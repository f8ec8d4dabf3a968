namespace Lumenara.Game.Tests.Management;

public sealed class MemberDetailTextsTests : RulesTest
{
    static Label LabelIn(Node window, string name) =>
        window.Find(name)!.Subtree().OfType<Label>().First(label => label.Text.Any(char.IsDigit));

    /// <summary>
    /// The member's fans and the fans still needed for the next rank, in the words that each language writes them:
    /// English keeps "Next RANK" in capitals, Korean and both Chinese scripts their own line.
    /// </summary>
    [Theory]
    [InlineData("2", "2,999,585 people", "(Next RANK 415 people)")]
    [InlineData("5", "2,999,585 名", "(下个级别 415 名)")]
    [InlineData("6", "2,999,585 名", "(下個級別 415 名)")]
    [InlineData("1", "2,999,585 명", "(다음 랭크까지 415 명)")]
    [InlineData("7", "2,999,585 คน", "(แรงก์ถัดไป 415 คน)")]
    public void FansAndTheFansToTheNextRank(string language, string fans, string missing)
    {
        Found("Lumen", 1, 2).Members[0].Set(Stat.Fan, 2_999_585);
        var window = OpenIn(language, "Prefab/MANAGE");
        Assert.Equal(fans, LabelIn(window, "Fan_t").Text);
        Assert.Equal(missing, LabelIn(window, "RemainFan_t").Text);
    }
}
