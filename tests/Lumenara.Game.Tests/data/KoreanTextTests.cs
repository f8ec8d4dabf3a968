using System.Text.RegularExpressions;

namespace Lumenara.Game.Tests.Data;

/// <summary>What a Korean player reads in the text tables, and the names that every language gives the gala's groups.</summary>
public sealed partial class KoreanTextTests : RulesTest
{
    /// <summary>Every text of every table, as (where, cells by language).</summary>
    internal static IEnumerable<(string Where, Dictionary<string, string> Cells)> AllTexts() =>
        Content
            .Files("text", "*.csv")
            .SelectMany(file =>
                CSVReader
                    .Parse(File.ReadAllText(file))
                    .Select(row =>
                        (row.GetValueOrDefault("key") ?? $"{Path.GetFileNameWithoutExtension(file)} {row["row"]}", row)
                    )
            );

    /// <summary>
    /// A particle written apart from the word it follows: a row that begins with a blank and a particle, put after a
    /// name by the code, or a name's placeholder followed by a blank and a particle. The pairs that the chooser joins
    /// count too, so that every row is written as the player reads it.
    /// </summary>
    [GeneratedRegex(
        @"(^|\{[^{}]*\}['""’”」』》〉)\]]*)[ \t]+(은\(는\)|는\(은\)|이\(가\)|가\(이\)|을\(를\)|를\(을\)|과\(와\)|와\(과\)|아\(야\)|야\(아\)|\(으\)로|\(이\)|에게서|에게|에서|에는|에선|에도|에|의|도|께서|께|한테|보다|처럼|까지|부터|이랑|랑|하고|만|은|는|이|가|을|를|과|와|으로|로)(?=[\s\p{P}]|$)"
    )]
    private static partial Regex ApartParticle();

    [Fact]
    public void NoKoreanParticleStandsApartFromTheWordBeforeIt()
    {
        var apart = AllTexts()
            .Where(text => ApartParticle().IsMatch(text.Cells.GetValueOrDefault(Language.Korean, "")))
            .Select(text => $"{text.Where}: \"{text.Cells[Language.Korean]}\"")
            .ToList();
        Assert.True(apart.Count == 0, $"{apart.Count} Korean texts set a particle apart:\n{string.Join("\n", apart)}");
    }

    [Theory]
    [InlineData(" 의 팬이 줄었어요", true)]
    [InlineData(" 이(가) 남기로 했어요.", true)]
    [InlineData(" 에서 실수로", true)]
    [InlineData(" 도 가끔은", true)]
    [InlineData("{0} 의 팬", true)]
    [InlineData("{chatGroup} 에서 만나요", true)]
    [InlineData("'{0}' 을(를) 골라요", true)]
    [InlineData("의 팬이 줄었어요", false)]
    [InlineData("{0}의 팬", false)]
    [InlineData(" 에메랄드", false)]
    [InlineData("{0} 이야기", false)]
    [InlineData("{0} 다이아", false)]
    [InlineData("그룹의 팬", false)]
    public void AParticleApartIsFoundWhereverItStands(string text, bool apart) =>
        Assert.Equal(apart, ApartParticle().IsMatch(text));

    /// <summary>Every Korean cell of every table, as (where, text).</summary>
    static IEnumerable<(string Where, string Text)> KoreanCells() =>
        AllTexts().Select(text => (text.Where, text.Cells.GetValueOrDefault(Language.Korean, "")));

    // Where the other word is no name of the thing: an album's title "숨은 보석" ("A Hidden Gem"), and the members'
    // talk of their own stamina.
    static readonly HashSet<string> NotTheThing = ["langua1 1292", "langua1 1695", "langua2 266"];

    /// <summary>The word that names a thing, and the others that named it beside it and read as another thing.</summary>
    [Theory]
    [InlineData("gems", "다이아", "보석")]
    [InlineData("HP", "HP", "체력")]
    [InlineData(
        "concept points",
        "콘셉트 점수",
        "콘셉트 포인트",
        "스타일 점수",
        "스타일 수치",
        "메인 스타일",
        "서브 스타일"
    )]
    [InlineData("merchandise points", "Tarvo", "굿즈 포인트", "Tarvo 포인트")]
    [InlineData("casting", "캐스팅", "연습생 모집", "스카우팅")]
    [InlineData("the wardrobe", "옷장", "드레스룸")]
    [InlineData("headwear", "특별한 헤어", "헤어 액세서리", "머리 장식")]
    [InlineData("the daily sign-in", "출석", "출첵", "매일 로그인", "로그인 보상", "7일 로그인")]
    [InlineData("the office's lobby", "로비", "휴게실")]
    [InlineData("the survival show", "오디션 프로그램", "서바이벌 프로그램")]
    [InlineData("the mail", "우편", "메일을 모두", "새 메일")]
    [InlineData("drawing hair and outfits", "뽑기", "가챠")]
    [InlineData("spinning the wheel", "돌리기", "뽑기!!")]
    [InlineData("friendship", "친밀도", "우정")]
    [InlineData("the selection broadcast", "선발 생방송", "셀렉션")]
    [InlineData("the fans' rank", "팬 랭크", "팬 등급")]
    [InlineData("album sales", "앨범 판매량", "음반")]
    [InlineData("the schedule", "스케줄", "일정 완료")]
    public void EachThingHasOneName(string thing, string name, params string[] others) =>
        AssertOneName(Language.Korean, KoreanCells(), thing, name, others, NotTheThing);

    /// <summary>
    /// A thing that the game names often is named by its one word somewhere, and by none of its others where the
    /// other word is a name of it.
    /// </summary>
    internal static void AssertOneName(
        string language,
        IEnumerable<(string Where, string Text)> cells,
        string thing,
        string name,
        string[] others,
        IReadOnlySet<string> notTheThing
    )
    {
        var all = cells.ToList();
        Assert.Contains(all, cell => cell.Text.Contains(name));
        AssertNoCell(
            all.Where(cell => !notTheThing.Contains(cell.Where) && others.Any(cell.Text.Contains)),
            $"{language} texts name {thing} otherwise than \"{name}\""
        );
    }

    /// <summary>Fails with every cell found, as "where: text".</summary>
    internal static void AssertNoCell(IEnumerable<(string Where, string Text)> found, string what)
    {
        var list = found.Select(cell => $"{cell.Where}: \"{cell.Text}\"").ToList();
        Assert.True(list.Count == 0, $"{list.Count} {what}:\n{string.Join("\n", list)}");
    }

    /// <summary>A line that names levels writes them one way, "Lv.50" or "레벨 40", never both together.</summary>
    [Fact]
    public void ALineWritesItsLevelsOneWay() =>
        AssertNoCell(
            KoreanCells().Where(cell => cell.Text.Contains("Lv") && cell.Text.Contains("레벨")),
            "Korean texts write a level two ways"
        );

    /// <summary>
    /// The gala's two groups bear one name in each language: every text that names one in Chinese names it in each
    /// language as the gala's own caption does.
    /// </summary>
    [Fact]
    public void EachLanguageNamesTheGalasGroupsOneWay()
    {
        var texts = AllTexts().ToList();
        foreach (var (key, chinese) in new[] { ("festival.girls", "塔沃女团"), ("festival.boys", "塔沃男团") })
        {
            var caption = texts.Single(text => text.Where == key).Cells;
            Assert.Equal(chinese, caption[Language.Simplified]);
            var naming = texts.Where(text => text.Cells.GetValueOrDefault(Language.Simplified, "").Contains(chinese));
            foreach (var (where, cells) in naming)
            foreach (var code in Language.Codes)
                Assert.True(
                    cells.GetValueOrDefault(code, "").Contains(caption[code]),
                    $"{where} in {code} does not name \"{caption[code]}\": {cells.GetValueOrDefault(code)}"
                );
        }
    }

    /// <summary>A copula written straight after a number: "이에요" after a number read with a final consonant, "예요"
    /// after one read with a vowel.</summary>
    [GeneratedRegex(@"(\d)(이에요|예요|이었|였)")]
    private static partial Regex CopulaAfterNumber();

    /// <summary>
    /// The cloud's questions read right after any level and any time: 2 is read "이", 4 "사", 5 "오" and 9 "구",
    /// with no final consonant, every other last digit (and 십, 백, 천, 만) with one.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(12)]
    [InlineData(35)]
    [InlineData(100)]
    public void TheCloudsQuestionsReadRightAfterAnyNumber(int number)
    {
        Language.Code = Language.Korean;
        var time = $"2026-12-31 12:{number % 60:00}";
        var questions = new[]
        {
            Text.Of(Screens.Account.CloudOfferLevel, number),
            Text.Of(Screens.Account.CloudOfferTime, time),
            Text.Of(Screens.Cloud.DownloadAsk, number, time),
            Text.Of(Screens.Cloud.DownloadAskUndated, time),
        };
        foreach (var question in questions)
        foreach (Match copula in CopulaAfterNumber().Matches(question))
        {
            var vowel = copula.Groups[1].Value[0] is '2' or '4' or '5' or '9';
            Assert.True(
                copula.Groups[2].Value is "예요" or "였" == vowel,
                $"\"{copula.Value}\" after {number}: {question}"
            );
        }
    }
}
