using Lumenara.Game.Concerts;

namespace Lumenara.Game.Tests;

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
        foreach (var part in new[] { "allstar_note", "allstar_note_text" })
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
