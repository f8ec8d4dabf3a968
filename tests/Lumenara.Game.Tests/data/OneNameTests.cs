namespace Lumenara.Game.Tests.Data;

/// <summary>
/// What a Japanese and a Korean player read in the text tables: one name for each thing that the game names often, and
/// one form of a level in a line.
/// </summary>
public sealed class OneNameTests : RulesTest
{
    // Cells where another word is no name of the thing: the light stick's colour "サファイア"; an album's title
    // "숨은 보석" ("A Hidden Gem") and the members' talk of their own stamina.
    static readonly Dictionary<string, HashSet<string>> NotTheThing = new()
    {
        [Language.Japanese] = ["langua1 1753"],
        [Language.Korean] = ["langua1 1292", "langua1 1695", "langua2 266"],
    };

    /// <summary>The word that names a thing, and the others that named it beside it and read as another thing.</summary>
    [Theory]
    [InlineData(Language.Japanese, "gems", "ダイヤ", "サファイア", "ジェム", "宝石")]
    [InlineData(Language.Japanese, "HP", "体力", "HP")]
    [InlineData(Language.Japanese, "concept points", "コンセプトポイント", "スタイルポイント", "スタイル値")]
    [InlineData(Language.Japanese, "merchandise points", "Tarvo", "グッズポイント", "Tarvoポイント")]
    [InlineData(Language.Japanese, "casting", "スカウト", "キャスティング")]
    [InlineData(Language.Japanese, "the wardrobe", "クローゼット", "衣装部屋")]
    [InlineData(Language.Japanese, "headwear", "ヘアアクセ", "髪飾り")]
    [InlineData(Language.Japanese, "the broadcast station", "放送局", "テレビ局")]
    [InlineData(
        Language.Japanese,
        "the daily sign-in",
        "出席",
        "デイリーログイン",
        "7日間ログイン",
        "ログインボーナス",
        "毎日ログイン",
        "1日1回ログイン"
    )]
    [InlineData(Language.Japanese, "the office's lobby", "ロビー", "休憩室")]
    [InlineData(Language.Japanese, "the vocal room", "録音室", "録音スタジオ")]
    [InlineData(Language.Japanese, "the dance room", "ダンス室", "ダンス練習室")]
    [InlineData(Language.Korean, "gems", "다이아", "보석")]
    [InlineData(Language.Korean, "HP", "HP", "체력")]
    [InlineData(
        Language.Korean,
        "concept points",
        "콘셉트 점수",
        "콘셉트 포인트",
        "스타일 점수",
        "스타일 수치",
        "메인 스타일",
        "서브 스타일"
    )]
    [InlineData(Language.Korean, "merchandise points", "Tarvo", "굿즈 포인트", "Tarvo 포인트")]
    [InlineData(Language.Korean, "casting", "캐스팅", "연습생 모집", "스카우팅")]
    [InlineData(Language.Korean, "the wardrobe", "옷장", "드레스룸")]
    [InlineData(Language.Korean, "headwear", "특별한 헤어", "헤어 액세서리", "머리 장식")]
    [InlineData(Language.Korean, "the daily sign-in", "출석", "출첵", "매일 로그인", "로그인 보상", "7일 로그인")]
    [InlineData(Language.Korean, "the office's lobby", "로비", "휴게실")]
    [InlineData(Language.Korean, "the survival show", "오디션 프로그램", "서바이벌 프로그램")]
    [InlineData(Language.Korean, "the mail", "우편", "메일을 모두", "새 메일")]
    [InlineData(Language.Korean, "drawing hair and outfits", "뽑기", "가챠")]
    [InlineData(Language.Korean, "spinning the wheel", "돌리기", "뽑기!!")]
    [InlineData(Language.Korean, "friendship", "친밀도", "우정")]
    [InlineData(Language.Korean, "the selection broadcast", "선발 생방송", "셀렉션")]
    [InlineData(Language.Korean, "the fans' rank", "팬 랭크", "팬 등급")]
    [InlineData(Language.Korean, "album sales", "앨범 판매량", "음반")]
    [InlineData(Language.Korean, "the schedule", "스케줄", "일정 완료")]
    public void EachThingHasOneName(string language, string thing, string name, params string[] others)
    {
        var cells = TextTables.CellsIn(language).ToList();
        Assert.Contains(cells, cell => cell.Text.Contains(name));
        TextTables.AssertNoCell(
            cells.Where(cell => !NotTheThing[language].Contains(cell.Where) && others.Any(cell.Text.Contains)),
            $"{language} texts name {thing} otherwise than \"{name}\""
        );
    }

    /// <summary>
    /// A line that names levels writes them one way: in Japanese "Lv4", "Lv.50" or "レベル10", in Korean "Lv.50" or
    /// "레벨 40", never two of them together.
    /// </summary>
    [Theory]
    [InlineData(Language.Japanese, "Lv.", "Lv", "レベル")]
    [InlineData(Language.Korean, "Lv", "레벨")]
    public void ALineWritesItsLevelsOneWay(string language, params string[] forms) =>
        TextTables.AssertNoCell(
            TextTables
                .CellsIn(language)
                // Each form is looked for where the longer ones before it are taken out: "Lv" apart from "Lv.".
                .Where(cell =>
                    forms
                        .Select(
                            (form, i) => forms.Take(i).Aggregate(cell.Text, (text, longer) => text.Replace(longer, ""))
                        )
                        .Zip(forms, (text, form) => text.Contains(form))
                        .Count(found => found) > 1
                ),
            $"{language} texts write a level two ways"
        );
}
