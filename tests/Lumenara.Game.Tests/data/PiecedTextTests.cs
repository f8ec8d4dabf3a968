/*
 * Checks the words the game shows in each language, by setting the static Language.Code and
 * comparing a produced text with the exact string expected. The first tests run composed texts
 * such as dates, ordinals, history lines and posts, and then counted words, where one takes
 * another form than many in some languages. The last test reads the CSV tables themselves and
 * compares each listed sentence with its English by the placeholders it holds. WholeRows lists
 * sentences by row number and WholeKeys by key, and both lists feed that one test. The language
 * has to be set before a text is asked for, since the calls take no language argument.
 */
using Lumenara.Game.Management;

namespace Lumenara.Game.Tests.Data;

/// <summary>
/// Chinese and English put some texts together from pieces; every other language says them in a whole sentence of
/// its own word order, so that no piece lands where English would put it.
/// </summary>
public sealed class PiecedTextTests : RulesTest
{
    /// <summary>
    /// Attribute arguments must be constants, so a theory row can only name a text, and this switch
    /// turns the name into the call. The inputs are fixed: the album line packs group, number and
    /// title as "Aurora/3/&lt;Ode&gt;", and the concert line separates group and number by two
    /// spaces. The angle brackets make it visible where a piece lands. A misspelt name throws, so a
    /// bad row fails.
    /// </summary>
    static string Shown(string what) =>
        what switch
        {
            "place" => Text.Place(3),
            "possessive" => Text.Possessive("Mia", "<V>"),
            "date" => HistoryText.Date(0, 1),
            "contract" => GroupTab.RemainingContract(4, 12),
            "album" => HistoryText.Sentence(new HistoryLine(2, 5, "Aurora/3/<Ode>", HistoryKind.Album)),
            "concert" => HistoryText.Sentence(new HistoryLine(1, 2, "Aurora  2", HistoryKind.Concert)),
            "promise" => SocialTexts.Promise(new SocialAccount(new Idol(18), PostKind.Face)),
            "post" => SocialTexts.Post("Mia", PostKind.Insta, 0),
            "words" => Text.Words("<A>", "<B>"),
            _ => throw new ArgumentException(what),
        };

    /// <summary>
    /// As the expected texts show, 1 is Korean, 2 English, 3 Portuguese, 4 Japanese, 5 and 6
    /// Chinese, 7 Thai, 8 Indonesian and 9 Spanish. Spacing is part of the expectation: English
    /// keeps two spaces in "12M 4Y  left", and the Indonesian contract has no-break spaces between
    /// number and unit. A change of blanks in a table therefore fails here.
    /// </summary>
    [Theory]
    [InlineData("5", "place", "3名")]
    [InlineData("2", "place", "3rd")]
    [InlineData("6", "place", "3名")]
    [InlineData("1", "place", "3위")]
    [InlineData("4", "place", "3位")]
    [InlineData("7", "place", "อันดับ 3")]
    [InlineData("8", "place", "#3")]
    [InlineData("9", "place", "3.º")]
    [InlineData("5", "possessive", "Mia的 <V>")]
    [InlineData("2", "possessive", "Mia's <V>")]
    [InlineData("1", "possessive", "Mia의 <V>")]
    [InlineData("3", "possessive", "<V> de Mia")]
    [InlineData("8", "possessive", "<V> Mia")]
    [InlineData("7", "possessive", "<V>ของ Mia")]
    [InlineData("6", "date", "0年 1月")]
    [InlineData("2", "date", "1M 0Y")]
    [InlineData("1", "date", "0년 1월")]
    [InlineData("8", "date", "Bulan 1, Tahun 0")]
    [InlineData("9", "date", "Mes 1, Año 0")]
    [InlineData("5", "words", "<A><B>")]
    [InlineData("6", "words", "<A><B>")]
    [InlineData("4", "words", "<A><B>")]
    [InlineData("2", "words", "<A> <B>")]
    [InlineData("7", "words", "<A> <B>")]
    [InlineData("5", "contract", "剩余 4年 12个月")]
    [InlineData("2", "contract", "12M 4Y  left")]
    [InlineData("3", "contract", "Restam: 4a 12m")]
    [InlineData("8", "contract", "Sisa 4\u00a0thn 12\u00a0bln")]
    [InlineData("2", "album", "5M 2Y  :  Aurora's 3rd Album<Ode> released")]
    [InlineData("1", "album", "2년 5월  :  Aurora의 3번째 앨범 <Ode> 발매")]
    [InlineData("3", "album", "Mês 5, Ano 2  :  Aurora lançou o 3º álbum: <Ode>")]
    [InlineData("4", "album", "2年5月  :  Auroraの3枚目のアルバム<Ode>リリース")]
    [InlineData("2", "concert", "2M 1Y  :  Aurora  2 nd concert")]
    [InlineData("9", "concert", "Mes 2, Año 1  :  2.º concierto de Aurora")]
    [InlineData("7", "concert", "เดือน 2 ปี 1  :  คอนเสิร์ตครั้งที่ 2 ของ Aurora")]
    [InlineData("5", "promise", "每10秒 1% 的几率 : 获得 100 粉丝")]
    [InlineData("2", "promise", "1% chance every 10 s : Fans 100 gained")]
    [InlineData("1", "promise", "10초마다 1% 확률로 팬 100명 획득")]
    [InlineData("9", "promise", "1% de probabilidad cada 10 s: gana 100 fans")]
    [InlineData("5", "post", "Mia更新了动态 : Mia的热情+1")]
    [InlineData("2", "post", "Mia posted an update : Mia's passion +1")]
    [InlineData("8", "post", "Mia memperbarui status : Semangat Mia +1")]
    [InlineData("3", "post", "Mia postou uma novidade : Paixão de Mia +1")]
    public void EachLanguageReadsInItsOwnWordOrder(string code, string what, string expected)
    {
        // Set first because Shown passes no language on; the order of these two lines decides
        // which language is tested.
        Language.Code = code;
        Assert.Equal(expected, Shown(what));
    }

    /// <summary>English places end as English ordinals; the Chinese scripts keep their piece.</summary>
    [Theory]
    [InlineData(
        "2",
        new[] { 1, 2, 3, 4, 10, 11, 12, 13, 21, 22, 23, 101, 111, 112 },
        "1st 2nd 3rd 4th 10th 11th 12th 13th 21st 22nd 23rd 101st 111th 112th"
    )]
    [InlineData("5", new[] { 1, 2, 11, 21 }, "1名 2名 11名 21名")]
    [InlineData("6", new[] { 1, 2, 11, 21 }, "1名 2名 11名 21名")]
    public void APlaceReadsAsTheLanguagesOrdinal(string code, int[] places, string expected)
    {
        // The English row covers the exceptions: 11, 12, 13, 111 and 112 end in "th" although
        // their last digit is 1, 2 or 3, while 21 and 101 go back to "st". A rule that looks at
        // the last digit alone would give "11st" and fail.
        Language.Code = code;
        Assert.Equal(expected, string.Join(" ", places.Select(place => Text.Place(place))));
    }

    /// <summary>
    /// English, Portuguese and Spanish count one time, and more times; other languages keep their word for every count.
    /// </summary>
    [Theory]
    [InlineData("2", new[] { 0, 1, 2, 1000 }, "0 times|1 time|2 times|1,000 times")]
    [InlineData("5", new[] { 1, 2 }, "1次|2次")]
    [InlineData("3", new[] { 0, 1, 2 }, "0 vezes|1 vez|2 vezes")]
    [InlineData("9", new[] { 1, 2 }, "1 vez|2 veces")]
    [InlineData("8", new[] { 1, 2 }, "1 kali|2 kali")]
    public void ACountOfTimesReadsInTheLanguagesNumber(string code, int[] counts, string expected)
    {
        // Zero counts as many in English and Portuguese ("0 times", "0 vezes"), so a test for
        // "less than two" would be wrong. The 1000 case also holds the thousands comma, "1,000
        // times".
        Language.Code = code;
        Assert.Equal(expected, string.Join("|", counts.Select(count => Text.Times(count))));
    }

    /// <summary>
    /// A word after a count takes the form for one where the count is one, given as a number or as its text, and
    /// the form for many for any other count, or where none is given.
    /// </summary>
    [Theory]
    [InlineData("2", Rows.People, new object[] { 1 }, " person")]
    [InlineData("2", Rows.People, new object[] { 0 }, " people")]
    [InlineData("2", Rows.People, new object[] { 11L }, " people")]
    [InlineData("2", Rows.People, new object[] { }, " people")]
    [InlineData("2", Rows.PeopleCount, new object[] { "1" }, " person")]
    [InlineData("2", Rows.PeopleCount, new object[] { "1,000" }, " people")]
    [InlineData("2", Rows.PointsWord, new object[] { "+1" }, " point")]
    [InlineData("2", Rows.Copies, new object[] { 1.0 }, " copy")]
    [InlineData("2", Rows.Copies, new object[] { 21 }, " copies")]
    [InlineData("2", Rows.VotesSuffix, new object[] { 1L }, " vote")]
    [InlineData("2", Rows.Anniversary, new object[] { 1 }, " year")]
    [InlineData("2", Rows.Photos, new object[] { 1 }, " photo")]
    [InlineData("3", Rows.People, new object[] { 1 }, " pessoa")]
    [InlineData("3", Rows.People, new object[] { 2 }, " pessoas")]
    [InlineData("9", Rows.VotesSuffix, new object[] { 1 }, " voto")]
    [InlineData("9", Rows.Anniversary, new object[] { 3 }, " años")]
    [InlineData("8", Rows.People, new object[] { 1 }, " orang")]
    [InlineData("5", Rows.People, new object[] { 1 }, "人")]
    public void AWordAfterACountTakesTheCountsNumber(string code, int row, object[] count, string expected)
    {
        // The counts come as int, long, double and text, because the word has to be chosen from
        // whatever type a caller hands over. "+1" and 1.0 both count as one, while 21 takes the
        // form for many although it ends in 1.
        Language.Code = code;
        // An empty array stands for a caller that gives no count, so that case uses the call
        // without arguments, and " people" is expected from it.
        Assert.Equal(expected, count.Length == 0 ? Text.Row(row) : Text.Row(row, count));
    }

    /// <summary>A post counts what it brought in the number of the count, one gem or one fan as much as many.</summary>
    [Theory]
    [InlineData(PostKind.You, 1, " : 1 gem")]
    [InlineData(PostKind.You, 3, " : 3 gems")]
    [InlineData(PostKind.Face, 1, " : 1 person")]
    [InlineData(PostKind.Face, 100, " : 100 people")]
    public void APostCountsWhatItBroughtInTheCountsNumber(PostKind kind, int value, string ending)
    {
        // The endings below are English, so the language is fixed here and only kind and value
        // vary.
        Language.Code = Language.English;
        // Only the tail is compared, since the opening of the sentence depends on the kind of
        // post. The kind also picks the noun: with a value of 1, You ends in "1 gem" and Face in
        // "1 person".
        Assert.EndsWith(ending, SocialTexts.Post("Mia", kind, value));
    }

    /// <summary>A sentence counts its number in the word that follows it; a redeem code may give one of anything.</summary>
    [Theory]
    [InlineData("2", 1, "You got 1 gem!")]
    [InlineData("2", 1000, "You got 1,000 gems!")]
    [InlineData("3", 1, "Você ganhou 1 gema!")]
    [InlineData("9", 2, "¡Conseguiste 2 gemas!")]
    [InlineData("5", 1, "获得1钻石！")]
    public void ASentenceCountsInTheLanguagesNumber(string code, int count, string expected)
    {
        // One template has to serve both numbers: 1 gives "gem" and 1000 gives "gems" with the
        // comma added to a plain int. Chinese has one form, so its row only shows that the count
        // is filled in.
        Language.Code = code;
        Assert.Equal(expected, Text.Of(Screens.Redeem.Gems, count));
    }

    /// <summary>A film's months left agree with their count in Portuguese and Spanish, the verb too.</summary>
    [Theory]
    [InlineData("3", 1, "Falta 1 mês")]
    [InlineData("3", 2, "Faltam 2 meses")]
    [InlineData("9", 1, "Falta 1 mes")]
    [InlineData("9", 3, "Faltan 3 meses")]
    [InlineData("2", 1, "1 mo. left")]
    public void AFilmsMonthsLeftAgreeWithTheirCount(string code, int months, string expected)
    {
        // The count governs two words in one sentence: in Portuguese 1 gives "Falta 1 mês" and 2
        // gives "Faltam 2 meses". Choosing the noun alone would leave a wrong verb.
        Language.Code = code;
        Assert.Equal(expected, Text.Of(Screens.Main.FilmRunning, months));
    }

    /// <summary>The whole sentences that stand for joined pieces. Each language must keep every placeholder of its
    /// English, or a name or a number would go missing from the sentence.</summary>
    static readonly int[] WholeRows =
    [
        Rows.PlaceNumber,
        Rows.PossessiveOf,
        Rows.YearMonthDate,
        Rows.ContractLeft,
        Rows.TotalSpectators,
        Rows.SpecialHairHeading,
        Rows.SpecialClothesHeading,
        Rows.MaskContestResults,
        Rows.LimitedFirstLove,
        Rows.AdGemsReward,
        Rows.AdMoneyReward,
        Rows.AboutMyThing,
        Rows.MilestoneNews,
        Rows.NewHairGot,
        Rows.NewOutfitGot,
        Rows.SpecialHairGot,
        Rows.SpecialOutfitGot,
        Rows.FoodGain,
        Rows.FoodAgeDown,
        Rows.MaskRoundOpening,
        Rows.AllStarFanOf,
        Rows.NiceToMeetYouName,
        Rows.AthleticsResults,
        Rows.PlaceRange,
    ];

    /// <summary>
    /// The same kind of sentence as in WholeRows, but found by key in the screen tables. A sentence
    /// is checked only if it is listed in one of the two, so a new one that replaces joined pieces
    /// has to be added by hand.
    /// </summary>
    static readonly string[] WholeKeys =
    [
        Screens.Company.HistoryCompany,
        Screens.Company.HistoryGroup,
        Screens.Company.HistoryDisbanded,
        Screens.Company.HistorySold,
        Screens.Company.HistoryConcert,
        Screens.Company.HistoryAlbum,
        Screens.Company.HistoryFilm,
        Screens.Company.HistoryEnded,
        Screens.Social.PostedUpdate,
        Screens.Social.ShowedOff,
        Screens.Social.Shared,
        Screens.Social.WentViral,
        Screens.Social.WentLive,
        Screens.Social.PostedDance,
        Screens.Social.PassionUp,
        Screens.Social.NewFans,
        Screens.Social.ConceptUp,
        Screens.Social.AdIncome,
        Screens.Social.Promise,
        Screens.Social.GainPassion,
        Screens.Social.GainFans,
        Screens.Social.GainCharm,
        Screens.Social.GainGems,
        Screens.Company.FanRank,
        Screens.Company.ManagerName,
        Screens.Hint.Tap,
        Screens.Selection.TapToLoad,
        Screens.Schedule.Live,
    ];

    [Fact]
    public void EveryWholeSentenceKeepsItsPlaceholdersInEveryLanguage()
    {
        // Single fails unless exactly one file matches, and ToDictionary throws on a repeated row
        // number, so a duplicate row breaks the test before any sentence is compared.
        var rows = CSVReader
            .Parse(File.ReadAllText(Content.Files("text", "langua1.csv").Single()))
            .ToDictionary(row => int.Parse(row["row"]));
        // The screen files are merged into one dictionary, so a key has to be unique across all of
        // them; the same key in two files throws here.
        var keyed = Content
            .Files("text/screens", "*.csv")
            .SelectMany(file => CSVReader.Parse(File.ReadAllText(file)))
            .ToDictionary(row => row["key"]);
        // Both lists become pairs of a name for the failure message and the cells by language. The
        // query runs lazily, so a listed row or key that no table holds throws inside the loop
        // below.
        var sentences = WholeRows
            .Select(row => ($"row {row}", rows[row]))
            .Concat(WholeKeys.Select(key => (key, keyed[key])));
        foreach (var (name, cells) in sentences)
        {
            // English is the measure: its set of placeholders is taken once per sentence and
            // compared with that of each language.
            var english = Placeholders(cells[Language.English]);
            foreach (var code in Language.Codes)
            {
                // A column that is absent is treated like an empty cell, so both fail with the
                // message that names sentence and language.
                var text = cells.GetValueOrDefault(code, "");
                Assert.True(text != "", $"{name} is empty in {code}");
                // Sets are compared, so order and repetition are free: "{1} de {0}" matches "{0}'s
                // {1}". A placeholder that is missing fails, and so does one that English lacks.
                Assert.True(english.SetEquals(Placeholders(text)), $"{name} in {code}: {text}");
            }
        }
    }

    /// <summary>
    /// Collects braces around a single digit, such as {0}, as they stand in the text. The set drops
    /// repeats, so "{0} and {0}" gives one entry.
    /// </summary>
    static HashSet<string> Placeholders(string text) =>
        [.. System.Text.RegularExpressions.Regex.Matches(text, @"\{\d\}").Select(match => match.Value)];
}
