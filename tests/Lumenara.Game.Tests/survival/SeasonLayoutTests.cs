using System.Numerics;
using System.Xml.Linq;
using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests.Survival;

public sealed class SeasonLayoutTests : RulesTest
{
    /// <summary>Where the rank chart's row plate gives way to the row's letter.</summary>
    const float LetterPlateLeft = 680;

    /// <summary>
    /// A field of 35 with the player in slot 0, by default drawn into crowded rows (8 in D, 12 in F) and named
    /// "名字1" onwards.
    /// </summary>
    static void WriteField(int[]? perRow = null, IReadOnlyList<string>? names = null)
    {
        int[] codes =
        [
            ContestantClass.S,
            ContestantClass.A,
            ContestantClass.B,
            ContestantClass.C,
            ContestantClass.D,
            ContestantClass.F,
        ];
        var classes = (perRow ?? [4, 4, 4, 3, 8, 12])
            .SelectMany((count, row) => Enumerable.Repeat(codes[row], count))
            .ToList();
        SeasonField.Write([
            .. classes.Select(
                (code, slot) => new Contestant(code, slot + 1, slot == 0 ? "" : names?[slot] ?? $"名字{slot}")
            ),
        ]);
    }

    /// <summary>
    /// The stage backdrop that four screens share hangs no lamp in its top corners, where the first meeting and the
    /// centre vote keep their heart counter (a lamp peeked from behind it); a screen whose top corner stands free
    /// hangs the corner lamps itself, and one with a counter never does.
    /// </summary>
    [Fact]
    public void TheStageBackdropsCornerLampsNeverStandBehindAHeartCounter()
    {
        var sheet = XDocument.Load(Path.Combine(Content.Root, "art", "survival", "campaign.svg"));
        foreach (var backdrop in (string[])["broadcasting/pdu_11_1_1", "broadcasting/pdu_11_1_2"])
        {
            var symbol = sheet
                .Descendants()
                .Single(element => element.Name.LocalName == "symbol" && (string?)element.Attribute("id") == backdrop);
            Assert.DoesNotContain(
                symbol.Descendants(),
                element => ((string?)element.Attribute("href"))?.Contains("spotlight") == true
            );
        }
        WriteField();
        foreach (
            var template in (string[])
                ["Prefab/pdu_firstmeet", "Prefab/pdu_center_vote", "Prefab/pdu_get_team", "Prefab/pdu_concept_select"]
        )
        {
            var screen = Templates.Spawn(template, Stage.Canvas);
            Stage.Step(0.02f);
            var counter = screen.Subtree().OfType<Image>().Any(image => image.Sprite?.Path.Contains("pdu_22_") == true);
            Assert.True(counter != (screen.Find("corner_lamps") != null), template);
            screen.Destroy();
        }
    }

    /// <summary>Each company's name tags stand clear of the teachers' portraits at the desk in front of them.</summary>
    [Theory, InEveryLanguage]
    public void TheFirstMeetingsNameTagsClearTheJudges(string language)
    {
        Language.Code = language;
        WriteField();
        var screen = Templates.Spawn("Prefab/pdu_firstmeet", Stage.Canvas);
        Stage.Step(0.02f);
        var judges = screen.Find("judges")!.Children.Select(judge => judge.CanvasBounds).ToList();
        Assert.Equal(4, judges.Count);
        var tags = screen.Find("line_up")!.Subtree().Where(node => node is Pill or Plate).ToList();
        Assert.True(tags.Count >= 15 + 8, $"{tags.Count} name tags");
        foreach (var tag in tags)
        foreach (var judge in judges)
            Assert.False(tag.CanvasBounds.IntersectsWith(judge), $"{tag.Path} {tag.CanvasBounds} under {judge}");
    }

    /// <summary>A centre of the player's own has her bonus told below her portrait, not across her face.</summary>
    [Theory, InEveryLanguage]
    public void TheCentresBonusStandsClearOfHerPortrait(string language)
    {
        Language.Code = language;
        WriteField();
        Campaign.CentreOrder = [];
        var stage = Templates.Spawn("Prefab/pdu_stage", Stage.Canvas);
        Stage.Step(0.02f);
        var banner = stage.Find("Bonus_info_t")!;
        var head = stage.Find("centre_head")!;
        Assert.True(banner.IsShown && head.IsShown);
        Assert.False(
            banner.CanvasBounds.IntersectsWith(head.CanvasBounds),
            $"{banner.CanvasBounds} over the portrait at {head.CanvasBounds}"
        );
        stage.Destroy();
    }

    /// <summary>The order chart's end button stands below its lowest row of plates, clear of their names.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheOrderChartsButtonStandsClearOfThePlates(int episode)
    {
        SurvivalShow.Episode = episode;
        Campaign.Ranking = [.. Enumerable.Range(0, Contestant.FieldSize).Select(n => new Contestant(5, n, $"名字{n}"))];
        var chart = Templates.Spawn("Prefab/Pdu_OrderChart", Stage.Canvas);
        for (var step = 0; step < 60 * 10; step++)
            Stage.Step(0.1f);
        var button = chart.Find("EndButton")!;
        Assert.True(button.IsShown);
        var parts = chart.Find("MainPanel")!.Subtree().Where(node => node.IsShown && node is Image or Label).ToList();
        Assert.NotEmpty(parts);
        foreach (var part in parts)
            Assert.True(
                button.CanvasBounds.Bottom < part.CanvasBounds.Top,
                $"{part.Path} {part.CanvasBounds} over the button at {button.CanvasBounds}"
            );
    }

    /// <summary>However many a row holds, its heads keep left of its letter plate.</summary>
    [Theory, InEveryLanguage]
    public void TheRankChartsHeadsKeepClearOfTheRowLetters(string language)
    {
        Language.Code = language;
        WriteField();
        var chart = Templates.Spawn("Prefab/pdu_RankChart", Stage.Canvas);
        Stage.Step(0.02f);
        var heads = chart.Subtree().Where(node => node.Controllers.OfType<pdu_charthead>().Any()).ToList();
        Assert.Equal(Contestant.FieldSize, heads.Count);
        foreach (var part in heads.SelectMany(head => head.Subtree()).Where(node => node.IsShown))
            Assert.True(part.CanvasBounds.Right < LetterPlateLeft, $"{part.Path} reaches {part.CanvasBounds.Right}");
    }

    /// <summary>
    /// On the rank chart every name stands whole at the readable size under its own portrait, clear of every
    /// portrait's chin, and no two tags of a row touch: with the fullest rows a season draws (eight), a full name of
    /// two words, and each language's longest names of either season side by side.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheRankChartsNamesStandWholeAndApart(string language)
    {
        Language.Code = language;
        foreach (var firstRow in (int[])[37, 0])
        {
            // The longest names last, so that the row of eight holds them.
            var names = Enumerable
                .Range(firstRow, 37)
                .Select(row => Text.ContestantNames[row, language])
                .OrderBy(name => name.Length)
                .TakeLast(Contestant.FieldSize)
                .ToList();
            names[^3] = "Cheng Xiaotang";
            WriteField([4, 6, 6, 6, 5, 8], names);
            var chart = Templates.Spawn("Prefab/pdu_RankChart", Stage.Canvas);
            Stage.Step(0.02f);
            var heads = chart.Subtree().Where(node => node.Controllers.OfType<pdu_charthead>().Any()).ToList();
            Assert.Equal(Contestant.FieldSize, heads.Count);
            var portraits = heads.Select(head => head.Subtree().OfType<Portrait>().Single().CanvasBounds).ToList();
            foreach (var row in heads.GroupBy(head => head.Parent))
            {
                var tags = row.Select(head => (ChartName)head.Find("name_tag")!).ToList();
                foreach (var tag in tags)
                {
                    var words = tag.Label;
                    Assert.False(words.ShrunkBelowReadable(), $"{words.Text} at {words.LetterSize}");
                    Assert.True(tag.CanvasBounds.Contains(words.WordsBounds()), $"{words.Text} leaves its tag");
                    foreach (var portrait in portraits)
                        Assert.False(tag.CanvasBounds.IntersectsWith(portrait), $"{words.Text} over a portrait");
                }
                foreach (var (one, other) in tags.Zip(tags.Skip(1)))
                    Assert.True(
                        one.CanvasBounds.Right < other.CanvasBounds.Left,
                        $"{one.Label.Text} {one.CanvasBounds} meets {other.Label.Text} {other.CanvasBounds}"
                    );
            }
            chart.Destroy();
        }
    }

    /// <summary>The order chart's plates give a full name of two words two lines at the readable size, as the rank chart does.</summary>
    [Theory, InEveryLanguage]
    public void TheOrderChartsLongNamesStayReadableOnTheirPlates(string language)
    {
        Language.Code = language;
        SurvivalShow.Episode = 2;
        Campaign.Ranking =
        [
            .. Enumerable
                .Range(0, Contestant.FieldSize)
                .Select(n => new Contestant(5, n, n == 4 ? "Cheng Xiaotang" : $"名字{n}")),
        ];
        var chart = Templates.Spawn("Prefab/Pdu_OrderChart", Stage.Canvas);
        for (var step = 0; step < 60 * 10; step++)
            Stage.Step(0.1f);
        var names = chart
            .Find("MainPanel")!
            .Subtree()
            .OfType<Label>()
            .Where(label => label.IsShown && label.Text != "")
            .ToList();
        var full = names.Single(label => label.PlainText == "Cheng Xiaotang");
        Assert.False(full.ShrunkBelowReadable(), $"{full.LetterSize} on the plate");
        var plate = chart
            .Find("MainPanel")!
            .Children.Single(place => full.IsWithin(place))
            .Children.OfType<Image>()
            .First()
            .CanvasBounds;
        Assert.True(plate.Contains(full.WordsBounds()), $"{full.WordsBounds()} leaves {plate}");
        var shrunk = names
            .Where(label => label.ShrunkBelowReadable())
            .Select(label => $"{label.Text} at {label.LetterSize}");
        Assert.True(!shrunk.Any(), string.Join(", ", shrunk));
    }

    /// <summary>
    /// On the team pick's line-up no two name tags touch, however long a language's names run, and the tags of a row
    /// hang at one height under its feet.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheTeamPicksNameTagsStandClearOfEachOther(string language)
    {
        Language.Code = language;
        foreach (var firstRow in (int[])[37, 0])
            AssertTeamPickTagsClear(language, firstRow);
    }

    /// <summary>The team pick's line-up of a season's names, the women's from row 37 of the names, the men's from 0.</summary>
    static void AssertTeamPickTagsClear(string language, int firstRow)
    {
        Stage.Clear();
        // The longest names last, so that the bottom rows hold them side by side.
        var names = Enumerable
            .Range(firstRow, 37)
            .Select(row => Text.ContestantNames[row, language])
            .OrderBy(name => name.Length)
            .TakeLast(21)
            .ToList();
        for (var place = 0; place < 21; place++)
            SurvivalShow.RankInfo[place].Value = place switch
            {
                3 => "4/3//900",
                5 => "6/5/Cheng Xiaotang/100",
                _ => $"6/{place}/{names[place]}/100",
            };
        var screen = Templates.Spawn("Prefab/pdu_get_team", Stage.Canvas);
        for (var step = 0; step < 10 * 30 && screen.Find("arrow")?.IsShown != true; step++)
            Stage.Step(0.1f);
        var tags = screen.Find("line_up")!.Subtree().Where(node => node.Name == "name_tag" && node.IsShown).ToList();
        Assert.Equal(21, tags.Count);
        foreach (var (one, other) in tags.SelectMany((one, i) => tags.Skip(i + 1).Select(other => (one, other))))
            Assert.False(
                one.CanvasBounds.IntersectsWith(other.CanvasBounds),
                $"{one.Subtree().OfType<Label>().First().Text} {one.CanvasBounds} meets {other.CanvasBounds}"
            );
        Assert.DoesNotContain(
            tags.SelectMany(tag => tag.Subtree().OfType<Label>()),
            label => label.ShrunkBelowReadable()
        );
        // The canvas counts y upwards: a tag's upper edge is its bounds' bottom.
        foreach (var row in tags.GroupBy(tag => MathF.Round(tag.CanvasBounds.Bottom / 200)))
            Assert.True(
                row.Max(tag => tag.CanvasBounds.Bottom) - row.Min(tag => tag.CanvasBounds.Bottom) < 1,
                string.Join(
                    ", ",
                    row.Select(tag => $"{tag.Subtree().OfType<Label>().First().Text} {tag.CanvasBounds.Bottom:0}")
                )
            );
        foreach (var tag in tags)
        {
            var words = tag.Subtree().OfType<Label>().First();
            Assert.True(tag.CanvasBounds.Contains(words.WordsBounds()), $"{words.Text} leaves its tag");
        }
    }

    /// <summary>
    /// The team pick's back row, the leaders and the members they pick behind them, stands clear of the studio's
    /// speakers, in both seasons' studios.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheTeamPicksBackRowStandsClearOfTheSpeakers(int season)
    {
        SurvivalShow.SeasonKey.Value = season;
        for (var place = 0; place < 21; place++)
            SurvivalShow.RankInfo[place].Value = place == 3 ? "4/3//900" : $"6/{place}/Rival{place}/100";
        var screen = Templates.Spawn("Prefab/pdu_get_team", Stage.Canvas);
        for (var step = 0; step < 10 * 60 && screen.Find("select_panel")?.IsShown != true; step++)
            Stage.Step(0.1f);
        Assert.True(screen.Find("select_panel")!.IsShown);
        var studio = (Image)screen.Find("studio")!;
        var sheet = XDocument.Load(Path.Combine(Content.Root, "art", "survival", "campaign.svg"));
        var speakers = sheet
            .Descendants()
            .Single(element =>
                element.Name.LocalName == "symbol" && (string?)element.Attribute("id") == studio.Sprite!.Path
            )
            .Elements()
            .Where(element => (string?)element.Attribute("href") == "#prop-speaker")
            .Select(element => Speaker((string)element.Attribute("transform")!))
            .ToList();
        Assert.Equal(2, speakers.Count);
        var backRow = screen.Find("line_up")!.Children.OfType<Figure>().Where(figure => figure.Y > -400).ToList();
        Assert.True(backRow.Count >= 8, $"{backRow.Count} in the back row");
        var places = PlaceTags(screen);
        foreach (var thing in backRow.Concat(places.Where(place => place.Y > -400)))
        foreach (var speaker in speakers)
            Assert.False(thing.CanvasBounds.IntersectsWith(speaker), $"{thing.CanvasBounds} on the speaker {speaker}");
    }

    static List<Node> PlaceTags(Node screen) =>
        [.. screen.Find("line_up")!.Children.Where(node => node.Name.StartsWith("place_") && node.IsShown)];

    /// <summary>
    /// The team pick's line-up numbers its 21 places, best first, as each language writes a place: each number
    /// stands at the left of its own figure, nearer it than the next figure, and clear of every figure's pick button
    /// and every name tag.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheTeamPicksPlacesStandByTheirFigures(string language)
    {
        Language.Code = language;
        Stage.Clear();
        for (var place = 0; place < 21; place++)
            SurvivalShow.RankInfo[place].Value = place == 3 ? "4/3//900" : $"6/{place}/Rival{place}/100";
        var screen = Templates.Spawn("Prefab/pdu_get_team", Stage.Canvas);
        for (var step = 0; step < 10 * 30 && screen.Find("arrow")?.IsShown != true; step++)
            Stage.Step(0.1f);
        var places = PlaceTags(screen);
        Assert.Equal(21, places.Count);
        var figures = screen.Find("line_up")!.Children.OfType<Figure>().ToList();
        var blocks = screen
            .Find("line_up")!
            .Subtree()
            .Where(node => node.IsShown && (node.Name == "name_tag" || node.Name.StartsWith("select_trainee_array_")))
            .ToList();
        foreach (var (index, place) in places.Index())
        {
            var words = place.Subtree().OfType<Label>().Single();
            Assert.Equal(
                Language.JoinsPieces
                    ? $"{index + 1}{Text.Row(Rows.PlaceSuffix)}"
                    : Text.Of(Screens.Survival.LinePlace, index + 1),
                words.Text
            );
            Assert.False(words.ShrunkBelowReadable(), words.Text);
            var own = figures[index];
            Assert.True(place.X < own.X, $"{words.Text} stands right of its figure");
            Assert.Equal(own, figures.MinBy(figure => Vector2.Distance(figure.Position, place.Position)));
            foreach (var block in blocks)
                Assert.False(
                    place.CanvasBounds.IntersectsWith(block.CanvasBounds),
                    $"{words.Text} {place.CanvasBounds} meets {block.Name} {block.CanvasBounds}"
                );
        }
    }

    /// <summary>A speaker of the studio's sheet on the canvas: 124 x 200 from its floor, the sheet's y down.</summary>
    static SKRect Speaker(string transform)
    {
        var numbers = System
            .Text.RegularExpressions.Regex.Matches(transform, @"-?[\d.]+")
            .Select(match => float.Parse(match.Value, System.Globalization.CultureInfo.InvariantCulture))
            .ToList();
        var (x, floor, scale) = (
            numbers[0] - Stage.Size.X / 2,
            Stage.Size.Y / 2 - numbers[1],
            numbers.Count > 2 ? numbers[2] : 1
        );
        return new SKRect(x - 62 * scale, floor, x + 62 * scale, floor + 200 * scale);
    }

    /// <summary>One vote is a vote: the word after a count follows it in the languages that count in plurals.</summary>
    [Theory]
    [InlineData(Language.English, 1, "1 vote")]
    [InlineData(Language.English, 2, "2 votes")]
    [InlineData(Language.English, 0, "0 votes")]
    [InlineData(Language.Spanish, 1, "1 voto")]
    [InlineData(Language.Simplified, 1, "1票")]
    [InlineData(Language.Simplified, 5, "5票")]
    public void AVoteCountTakesItsWord(string language, long count, string shown)
    {
        Language.Code = language;
        Assert.Equal(shown, $"{count}{SeasonLook.VotesWord(count)}");
    }
}
