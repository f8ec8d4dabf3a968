namespace Lumenara.Game.Tests.Questing;

public sealed class TotalQuestWordsTests : RulesTest
{
    // The profit quest names its target in every digit with the money's glyph, as a round figure though it is kept as
    // a float; the company level quest writes "LV" before its level.
    [Theory]
    [InlineData(Language.Simplified, 1e6f, "公司总收益 : 1,000,000元", "公司等级 : LV10")]
    [InlineData(Language.English, 1e6f, "Total profit : 1,000,000G", "Company level : LV10")]
    [InlineData(Language.English, 6.25e16f, "Total profit : 62,500,000,000,000,000G", "Company level : LV10")]
    public void TheTotalQuestsWriteTheirTargetsAsTheirPageDoes(
        string language,
        float profitTarget,
        string profit,
        string level
    )
    {
        Prefs.SetFloat("TQ_7_companyIncome_max", profitTarget);
        var window = OpenIn(language, "Prefab/QUEST");
        Assert.Contains(profit, Words(window, "Tq_row_7"));
        Assert.Contains(level, Words(window, "Tq_row_6"));
    }

    static List<string> Words(Node window, string row) =>
        [.. window.Find(row)!.Subtree().OfType<Label>().Select(label => label.PlainText)];
}
