using System.Text.RegularExpressions;

namespace Lumenara.Game.Tests.Data;

/// <summary>Each language speaks with one voice over all the text tables: its figures, its units and its words.</summary>
public sealed partial class OneVoiceTests : RulesTest
{
    /// <summary>Four digits or more, ungrouped or grouped with points, outside a colour and a placeholder.</summary>
    [GeneratedRegex(@"(?<![\d.,#{:A-Fa-f])(\d{4,}|\d{1,3}(\.\d{3})+)(?![\d}]|\.\d)")]
    private static partial Regex UngroupedFigure();

    /// <summary>The special quest's package lines, which stand in Chinese as the game has always written them.</summary>
    static readonly HashSet<(string, string)> FiguresAsWritten =
    [
        ("quests.package2", Language.Simplified),
        ("quests.package2", Language.Traditional),
        ("quests.packageReward", Language.Simplified),
        ("quests.packageReward", Language.Traditional),
    ];

    [Fact]
    public void WrittenFiguresAreGroupedAsTheGamesAmountsAre()
    {
        TextTables.AssertNone(
            TextTables
                .Cells()
                .Where(cell => !FiguresAsWritten.Contains((cell.Where, cell.Language)))
                // Thai laughs in fives: "555555".
                .Where(cell => cell.Language != Language.Thai || !cell.Text.Contains("5555"))
                .Where(cell => UngroupedFigure().IsMatch(cell.Text))
                .Select(cell => $"{cell.Where} in {cell.Language}: \"{cell.Text}\""),
            "texts write a figure otherwise than \"1,000\""
        );
    }

    /// <summary>"18 thn" stays on one line: the count and its short unit are held by a blank that does not break.</summary>
    [Fact]
    public void AnIndonesianCountKeepsItsShortUnit()
    {
        TextTables.AssertNone(
            TextTables
                .Cells()
                .Where(cell => cell.Language == Language.Indonesian && ApartUnit().IsMatch(cell.Text))
                .Select(cell => $"{cell.Where}: \"{cell.Text}\""),
            "Indonesian texts let a line end between a count and its unit"
        );
    }

    [GeneratedRegex(@"(\d|\})[ ](thn|bln|hr)\b")]
    private static partial Regex ApartUnit();

    /// <summary>A Spanish hobby or speciality agrees its verb and article with itself, whatever its ending says.</summary>
    [Theory]
    [InlineData("Maquetas", "son las maquetas")]
    [InlineData("Magia", "es la magia")]
    [InlineData("Natación", "es la natación")]
    [InlineData("Patinaje sobre hielo", "es el patinaje sobre hielo")]
    [InlineData("Acampar", "es acampar")]
    [InlineData("Escribir letras", "es escribir letras")]
    [InlineData("Yoga", "es el yoga")]
    [InlineData("Fotos analógicas", "son las fotos analógicas")]
    [InlineData("Postales", "son las postales")]
    [InlineData("Canciones folk", "son las canciones folk")]
    [InlineData("Musicales", "son los musicales")]
    [InlineData("Melismas", "son los melismas")]
    [InlineData("Rompecabezas", "son los rompecabezas")]
    [InlineData("Ping-pong", "es el ping-pong")]
    [InlineData("A capela", "es el canto a capela")]
    public void ASpanishProfileWordAgreesWithItsVerbAndArticle(string word, string complement) =>
        Assert.Equal(complement, Spanish.Complement(word));

    /// <summary>Every Spanish hobby and speciality of the trainees reads within a sentence with an article it takes.</summary>
    [Fact]
    public void EverySpanishProfileWordTakesAnArticleOrIsAVerb()
    {
        var words = File.ReadAllText(Content.Files("master", "trainee.xml").Single())
            .Split(["<hobby_esp>", "<speciality_esp>"], StringSplitOptions.None)
            .Skip(1)
            .Select(part => part[..part.IndexOf('<')])
            .Distinct();
        TextTables.AssertNone(
            words.Where(word =>
                !Regex.IsMatch(Spanish.Complement(word), "^(es (el|la) |son (los|las) |es [a-zñ]+(ar|er|ir)\\b)")
            ),
            "Spanish profile words read without an article"
        );
    }

    /// <summary>
    /// A line that speaks of someone writes both forms, "{she:Esta|Este} aprendiz", and shows the one that her or his
    /// sex asks for; shown of nobody, it takes the second and never its marks.
    /// </summary>
    [Theory]
    [InlineData(Language.Spanish, Sexes.Female, "Esta aprendiz ya está con nosotros.")]
    [InlineData(Language.Spanish, Sexes.Male, "Este aprendiz ya está con nosotros.")]
    [InlineData(Language.Portuguese, Sexes.Female, "Esta trainee já está com a gente.")]
    [InlineData(Language.English, Sexes.Female, "This trainee is already with us.")]
    public void ALineAgreesWithTheOneItSpeaksOf(string language, string sex, string line)
    {
        Language.Code = language;
        Assert.Equal(line, Text.RowAbout(sex, Rows.AlreadyTrainee));
        Assert.Equal(Text.RowAbout(Sexes.Male, Rows.AlreadyTrainee), Text.Row(Rows.AlreadyTrainee));
        Assert.Equal(
            " é como uma mãe para nós.",
            Text.About(Sexes.Female, Text.Talk[LikeAParent, Language.Portuguese])
        );
        Assert.Equal(
            " es como un padre para nosotros.",
            Text.About(Sexes.Male, Text.Talk[LikeAParent, Language.Spanish])
        );
        Language.Code = Language.Portuguese;
        Assert.Equal("Mia é dona deste palco!", Text.OfAbout(Sexes.Female, "talk.praise37", "Mia"));
        Assert.Equal("Leo é dono deste palco!", Text.Of("talk.praise37", "Leo"));
    }

    const int LikeAParent = 33;

    /// <summary>
    /// The rows whose words agree with the one they speak of: the code passes her or his sex only for these, so a
    /// form written in any other would show one voice for both.
    /// </summary>
    static readonly HashSet<string> SpokenOfSomeone =
    [
        "langua1 441",
        "langua2 19",
        "langua2 24",
        "langua2 31",
        "langua2 33",
        "talk.praise8",
        "talk.praise22",
        "talk.praise37",
        "talk.praise42",
        "talk.praise43",
    ];

    [Fact]
    public void OnlyTheLinesThatSpeakOfSomeoneWriteTwoForms()
    {
        TextTables.AssertNone(
            TextTables
                .Cells()
                .Where(cell => cell.Text.Contains("{she:") && !SpokenOfSomeone.Contains(cell.Where))
                .Select(cell => $"{cell.Where} in {cell.Language}: \"{cell.Text}\""),
            "texts write forms for her and him that the code does not choose between"
        );
    }

    /// <summary>A thing that the game names in many places, by its one word in each language that had two.</summary>
    /// <param name="Places">The texts that name it, each of which must say the word.</param>
    /// <param name="Others">What else it was called, which no text of that language may say where it names the thing.</param>
    public sealed record Term(string Name, string Language, string Word, string[] Places, string[] Others);

    static readonly Term[] Terms =
    [
        new("acting", Language.Spanish, "Teatro", ["langua1 128", "office.room.Act", "concerts.Act"], ["Actuación"]),
        new("acting", Language.Portuguese, "Teatro", ["langua1 128", "office.room.Act", "concerts.Act"], ["Atuação"]),
        new("going out", Language.Spanish, "Salir", ["main.goOut", "city.move"], ["Mover"]),
        new("going out", Language.Portuguese, "Sair", ["main.goOut", "city.move"], ["Mover", "Passear"]),
        new(
            "the selection broadcast",
            Language.Spanish,
            "Gala de selección",
            ["langua1 2699", "langua1 2703"],
            ["retransmisión de la selección"]
        ),
        new(
            "the selection broadcast",
            Language.Portuguese,
            "Seleção ao vivo",
            ["langua1 2699", "langua1 2703"],
            ["transmissão da seleção"]
        ),
        new(
            "the company's age",
            Language.Spanish,
            "Tiempo en activo",
            ["langua1 362", "city.companyTime"],
            ["en marcha"]
        ),
        new(
            "the company's age",
            Language.Portuguese,
            "Tempo de operação",
            ["langua1 362", "city.companyTime"],
            ["Em atividade", "em operação"]
        ),
        new(
            "casting",
            Language.Portuguese,
            "Audição",
            ["langua1 2", "langua1 44", "langua1 45", "langua1 368", "langua1 1613", "langua1 1100"],
            ["Seleção", "seleção"]
        ),
        new(
            "casting",
            Language.Indonesian,
            "Audisi",
            // The tutorial names the tab as it reads.
            ["langua1 2", "langua1 44", "langua1 45", "langua1 368", "langua1 1613", "langua1 1100"],
            ["Rekrut", "rekrut"]
        ),
        new(
            "the manager",
            Language.Portuguese,
            "mpresário",
            ["langua1 330", "langua1 2702", "company.managerName", "langua1 1096"],
            ["Agente", "agente"]
        ),
        new(
            "merchandise points",
            Language.Portuguese,
            "pontos de produtos",
            ["langua1 2915", "langua1 2814", "langua1 2925"],
            ["pontos Tarvo", "Pontos da loja"]
        ),
        new(
            "the spring gala",
            Language.Portuguese,
            "Gala da Primavera",
            ["langua1 2825", "city.festival", "langua1 2820", "langua1 2913"],
            ["Gala do Festival"]
        ),
        new("the week", Language.Indonesian, "Minggu", ["langua1 288", "album.week"], ["Pekan {", "Pekan 1"]),
        new(
            "the week",
            Language.Traditional,
            "週",
            ["langua1 288", "album.week", "album.weekShort", "schedule.notice.week", "langua1 1154"],
            ["周"]
        ),
        new("the VIP bundle", Language.Indonesian, "VIP", ["main.vip", "shop.buff.vip"], ["Beli VIP"]),
        new(
            "fans",
            Language.Indonesian,
            "enggemar",
            [
                "langua1 131",
                "langua1 155",
                "langua1 226",
                "langua1 2447",
                "langua1 2979",
                "share.fans",
                "company.fanRank",
                "social.gainFans",
            ],
            ["Fans", "fans"]
        ),
        new(
            "tapping",
            Language.Traditional,
            "點擊",
            ["langua1 1212", "concerts.auto.tap", "schedule.tap", "redeem.autoBuff"],
            ["點選"]
        ),
    ];

    public static TheoryData<string, string> TermNames()
    {
        var names = new TheoryData<string, string>();
        foreach (var term in Terms)
            names.Add(term.Name, term.Language);
        return names;
    }

    [Theory]
    [MemberData(nameof(TermNames))]
    public void OneThingHasOneWordInALanguage(string name, string language)
    {
        var term = Terms.Single(term => term.Name == name && term.Language == language);
        var cells = TextTables
            .Cells()
            .Where(cell => cell.Language == language)
            .ToLookup(cell => cell.Where, cell => cell.Text);
        TextTables.AssertNone(
            term.Places.Where(place => !cells[place].Any(text => text.Contains(term.Word)))
                .Concat(term.Places.Where(place => cells[place].Any(text => term.Others.Any(text.Contains)))),
            $"texts name {name} otherwise than \"{term.Word}\""
        );
    }

    /// <summary>
    /// What a language calls in its own words, or writes in its own script, said nowhere in another's: Indonesian
    /// "Penguat" for "Buff", Spanish "Escuchas" for "Streams", Portuguese "Irado" for "Cool", and Traditional
    /// Chinese "臺", "後", "為" and its “” where simplified or other forms were left.
    /// </summary>
    [Theory]
    [InlineData(
        Language.Indonesian,
        @"\b(Gacha|Buff|Leader|Event|Promo|Streaming|Pre-order|Reset|Sponsor|Fans)\b|Toko merch"
    )]
    [InlineData(Language.Spanish, @"\b(Sponsor|Bonus|Streams?)\b|hot pot")]
    [InlineData(Language.Portuguese, @"Live Bubble|\b(Streams?|Views?|Dumplings?|Cool)\b")]
    [InlineData(
        Language.Traditional,
        @"台|「|」|『|』|點選|爲|制作|后援|[務檔]后|云端|云存|銀河係|電波里|(第(\{0\}|\d+)|四|首)周"
    )]
    public void ALanguageSaysInItsOwnWordsWhatItHasWordsFor(string language, string others)
    {
        var pattern = new Regex(others, RegexOptions.IgnoreCase);
        var profiles = File.ReadAllText(Content.Files("master", "trainee.xml").Single());
        var suffix = Language.SuffixOf(language);
        var profileWords = Regex
            .Matches(profiles, $@"<(hobby|speciality)_{suffix}>([^<]*)<")
            .Select(match => (Where: "trainee.xml", Language: language, Text: match.Groups[2].Value));
        TextTables.AssertNone(
            TextTables
                .Cells()
                .Where(cell => cell.Language == language)
                .Concat(profileWords)
                .Where(cell => pattern.IsMatch(cell.Text))
                .Select(cell => $"{cell.Where}: \"{cell.Text}\""),
            $"texts in {language} say {others}"
        );
    }
}
