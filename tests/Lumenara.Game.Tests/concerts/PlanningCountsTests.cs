using Lumenara.Game.Concerts;

namespace Lumenara.Game.Tests.Concerts;

public sealed class PlanningCountsTests : RulesTest
{
    /// <summary>
    /// The line-up's fans and seats read whole at a readable size in every language, up to the largest count a
    /// line-up can hold, and the venues' seats and hire down to the last hall.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheLargestCountsKeepTheSmallestReadableSize(string language)
    {
        Language.Code = language;
        var group = Found("Lumen", 1, 2, 3);
        group.Members[0].Set(Stat.Fan, long.MaxValue);
        Groups.Current = group;
        var window = Templates.Spawn("Prefab/CONCERT", Stage.Canvas);
        Stage.Step(0.02f);
        Stage.Find<Concert>()!.AllBtn();
        Stage.Step(0.02f);
        foreach (var count in new[] { "Fan_t", "spec_t" })
        {
            var label = window.Find(count)!.Subtree().OfType<Label>().First(label => label.Text.Any(char.IsDigit));
            Assert.False(label.Overflows, label.Text);
            AssertReadable(label);
        }
        var lastHall = window.Find($"venue_{Venue.All[^1].Number}")!;
        foreach (var label in lastHall.Subtree().OfType<Label>().Where(label => label.Text.Any(char.IsDigit)))
        {
            Assert.False(label.Overflows, label.Text);
            AssertReadable(label);
        }
    }

    /// <summary>
    /// The line-up's counts write every unit group, inner zeros included, up to 兆 or B, whose group then grows, and
    /// the word for people after them.
    /// </summary>
    [Theory]
    [InlineData("5", 0, "0")]
    [InlineData("5", 9_999, "9,999")]
    [InlineData("5", 10_000, "1万")]
    [InlineData("5", 12_345_678, "1,234万 5,678")]
    [InlineData("5", 99_999_999, "9,999万 9,999")]
    [InlineData("5", 100_000_000, "1亿")]
    [InlineData("5", 123_450_000, "1亿 2,345万")]
    [InlineData("5", 123_456_792, "1亿 2,345万 6,792")]
    [InlineData("5", 999_999_999_999, "9,999亿 9,999万 9,999")]
    [InlineData("5", 1_000_000_000_000, "1兆")]
    [InlineData("5", 3_000_500_000_000, "3兆 5亿")]
    [InlineData("5", 1_000_000_000_001, "1兆 0亿 0万 1")]
    [InlineData("5", 20_000_000_000_000_000, "20,000兆")]
    [InlineData("1", 300_000_000, "3억")]
    [InlineData("1", 1_000_000_050_000, "1조 0억 5만")]
    [InlineData("6", 1_000_000_000_001, "1兆 0億 0萬 1")]
    // Japanese writes 億, as the money bar does.
    [InlineData("4", 1_234_567_890_123, "1兆 2,345億 6,789万 123")]
    [InlineData("2", 0, "0")]
    [InlineData("2", 999, "999")]
    [InlineData("2", 1_000, "1K")]
    [InlineData("2", 999_999, "999K 999")]
    [InlineData("2", 1_000_000, "1M")]
    [InlineData("2", 1_500_250, "1M 500K 250")]
    [InlineData("2", 123_456_792, "123M 456K 792")]
    [InlineData("2", 999_999_999, "999M 999K 999")]
    [InlineData("2", 1_000_000_000, "1B")]
    [InlineData("2", 2_000_000_000, "2B")]
    [InlineData("2", 1_000_000_000_000, "1,000B")]
    [InlineData("2", -1_500_250, "-1M 500K 250")]
    [InlineData("2", -1_500_000_000, "-1B 500M")]
    [InlineData("8", long.MaxValue, "9,223,372,036B 854M 775K 807")]
    public void LineUpCountsWriteEveryGroupAndThePeopleWord(string language, long count, string groups)
    {
        Language.Code = language;
        Assert.Equal(groups + Text.Row(Rows.People), Amounts.People(count));
    }

    /// <summary>The line-up's two counts are the fans and a tenth of them, written as people.</summary>
    [Theory]
    [InlineData("5", "1亿 2,345万 6,792人", "1,234万 5,679人")]
    [InlineData("2", "123M 456K 792 people", "12M 345K 679 people")]
    public void TheLineUpShowsItsFansAndSpectatorsAsPeople(string language, string fans, string spectators)
    {
        Language.Code = language;
        var group = Found("Lumen", 1, 2);
        group.Members[0].Set(Stat.Fan, 123_456_000);
        group.Members[1].Set(Stat.Fan, 792);
        Groups.Current = group;
        var window = Templates.Spawn("Prefab/CONCERT", Stage.Canvas);
        Stage.Step(0.02f);
        Stage.Find<Concert>()!.AllBtn();
        Stage.Step(0.02f);
        Assert.Equal(fans, CountOn(window, "Fan_t"));
        Assert.Equal(spectators, CountOn(window, "spec_t"));
    }

    static string CountOn(Node window, string count) =>
        window.Find(count)!.Subtree().OfType<Label>().First(label => label.Text.Any(char.IsDigit)).Text;

    /// <summary>The concert's planning reads whole: its stats, counts and venues, in every language.</summary>
    [Theory, InEveryLanguage]
    public void TheConcertPlanningReadsInEveryLanguage(string language)
    {
        var window = OpenPlanning(language);
        Stage.Find<Concert>()!.AllBtn();
        Stage.Step(0.02f);
        AssertAllReadable(window, 10);
    }

    /// <summary>The all-star card's note stands on its picture, clear of the title under it, in every language.</summary>
    [Theory, InEveryLanguage]
    public void TheAllStarNoteKeepsToItsPicture(string language)
    {
        var window = OpenPlanning(language);
        var card = window.Subtree().OfType<VenueCard>().Single(card => card.Venue.IsAllStar);
        var poster = card.Subtree().OfType<HallPoster>().Single().CanvasBounds;
        var title = card.Find("allstar_title")!.CanvasBounds;
        foreach (var part in new[] { "allstar_note_text" })
        {
            var note = card.Find(part)!.CanvasBounds;
            Assert.True(poster.Contains(note), $"{part} {note} outside {poster}");
            Assert.False(note.IntersectsWith(title), $"{part} {note} over the title {title}");
        }
    }

    /// <summary>Each hall's name keeps clear of its card's edges at a readable size, in every language.</summary>
    [Theory, InEveryLanguage]
    public void EveryVenueNameKeepsClearOfItsCardsEdges(string language)
    {
        var window = OpenPlanning(language);
        var cards = window.Subtree().OfType<VenueCard>().Where(card => !card.Venue.IsAllStar).ToList();
        Assert.NotEmpty(cards);
        foreach (var card in cards)
        {
            var name = (Label)card.Find("venue_name")!;
            var (words, edges) = (name.WordsBounds(), card.CanvasBounds);
            AssertReadable(name);
            Assert.True(
                words.Left - edges.Left >= 30 && edges.Right - words.Right >= 30,
                $"{name.Text} {words} on {edges}"
            );
        }
    }

    /// <summary>The concert's planning for a group of three, in a language.</summary>
    Node OpenPlanning(string language)
    {
        Language.Code = language;
        Groups.Current = Found("Lumen", 1, 2, 3);
        var window = Templates.Spawn("Prefab/CONCERT", Stage.Canvas);
        Stage.Step(0.02f);
        return window;
    }
}
