namespace Lumenara.Game.Tests.Data;

/// <summary>What a Japanese player reads in the text tables: one name for each thing that the game names often.</summary>
public sealed class JapaneseTextTests : RulesTest
{
    /// <summary>Every Japanese cell of every table, as (where, text).</summary>
    static IEnumerable<(string Where, string Text)> JapaneseCells() =>
        KoreanTextTests.AllTexts().Select(text => (text.Where, text.Cells.GetValueOrDefault(Language.Japanese, "")));

    // The light stick's colour of that name, which is no gem.
    static readonly HashSet<string> SapphireColour = ["langua1 1753"];

    /// <summary>The word that names a thing, and the others that named it beside it and read as another thing.</summary>
    [Theory]
    [InlineData("gems", "ダイヤ", "サファイア", "ジェム", "宝石")]
    [InlineData("HP", "体力", "HP")]
    [InlineData("concept points", "コンセプトポイント", "スタイルポイント", "スタイル値")]
    [InlineData("merchandise points", "Tarvo", "グッズポイント", "Tarvoポイント")]
    [InlineData("casting", "スカウト", "キャスティング")]
    [InlineData("the wardrobe", "クローゼット", "衣装部屋")]
    [InlineData("headwear", "ヘアアクセ", "髪飾り")]
    [InlineData("the broadcast station", "放送局", "テレビ局")]
    [InlineData(
        "the daily sign-in",
        "出席",
        "デイリーログイン",
        "7日間ログイン",
        "ログインボーナス",
        "毎日ログイン",
        "1日1回ログイン"
    )]
    [InlineData("the office's lobby", "ロビー", "休憩室")]
    [InlineData("the vocal room", "録音室", "録音スタジオ")]
    [InlineData("the dance room", "ダンス室", "ダンス練習室")]
    public void EachThingHasOneName(string thing, string name, params string[] others) =>
        KoreanTextTests.AssertOneName(Language.Japanese, JapaneseCells(), thing, name, others, SapphireColour);

    /// <summary>A line that names levels writes them one way, "Lv4", "Lv.50" or "レベル10", never two of them together.</summary>
    [Fact]
    public void ALineWritesItsLevelsOneWay() =>
        KoreanTextTests.AssertNoCell(
            JapaneseCells()
                .Where(cell =>
                    new[]
                    {
                        cell.Text.Contains("Lv."),
                        cell.Text.Replace("Lv.", "").Contains("Lv"),
                        cell.Text.Contains("レベル"),
                    }.Count(form => form) > 1
                ),
            "Japanese texts write a level two ways"
        );
}
