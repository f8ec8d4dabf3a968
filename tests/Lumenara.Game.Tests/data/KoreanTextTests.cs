using System.Text.RegularExpressions;

namespace Lumenara.Game.Tests.Data;

/// <summary>What a Korean player reads in the text tables: its particles and its numbers; and the names that every language gives the gala's groups.</summary>
public sealed partial class KoreanTextTests : RulesTest
{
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
        var apart = TextTables
            .Rows()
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

    /// <summary>
    /// The gala's two groups bear one name in each language: every text that names one in Chinese names it in each
    /// language as the gala's own caption does.
    /// </summary>
    [Fact]
    public void EachLanguageNamesTheGalasGroupsOneWay()
    {
        var texts = TextTables.Rows().ToList();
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
