using Lumenara.Game.Events;

namespace Lumenara.Game.Tests.Main;

public sealed class PickupPlacesTests : RulesTest
{
    /// <summary>
    /// A clothes-event pickup lands where the main screen's Part lets it, and neither its picture nor its tap word
    /// covers any of the screen's buttons or words, in the languages with the longest and the shortest words.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("2")]
    [InlineData("9")]
    public void APickupCoversNoButtonOrWordOfTheMainScreen(string language)
    {
        Language.Code = language;
        Found("Lumen", 1, 2, 3);
        var main = Stage.Canvas.Add(new Main_controll().Build());
        Stage.Step(0.02f);
        Stage.Step(1.1f);
        var layer = main.Find("event_panel")!;
        var landed = 0;
        foreach (var place in Landings(layer))
        {
            landed++;
            Assert.InRange(place.X, -830, 830);
            Assert.InRange(place.Y, -1576, 1230);
            // Measured as it lands, before the office's idols walk on.
            var shown = Templates.Spawn("Prefab/click_getclo", layer).At(place);
            var covers = shown
                .Subtree()
                .Where(node => node.IsShown)
                .Select(node => node is Label label ? label.WordsBounds() : node.CanvasBounds)
                .Where(bounds => bounds.Width > 0)
                .ToList();
            foreach (var node in main.Subtree().Where(node => node.IsShown && !node.IsWithin(layer)))
            {
                SKRect? taken = node switch
                {
                    Label { Text: not "" } label => label.WordsBounds(),
                    Button { Width: < 1000 } => node.CanvasBounds,
                    _ => null,
                };
                if (taken is { } bounds)
                    Assert.False(covers.Exists(bounds.IntersectsWith), $"a pickup at {place} covers {node.Path}");
            }
            shown.Destroy();
        }
        Assert.True(landed > 40, $"{landed} of 60 pickups landed");
    }

    /// <summary>An album's or a film's sale strip, unfolded over the office, keeps the pickups off its bars and papers.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APickupStaysOffAnOpenSaleStrip(bool film)
    {
        Found("Lumen", 1, 2, 3);
        var main = Stage.Canvas.Add(new Main_controll().Build());
        var strip = Templates.Spawn(
            film ? Game.Production.album_sell_controll.FilmTemplate : Game.Production.album_sell_controll.AlbumTemplate,
            main.Find("_Album_sell")!
        );
        Stage.Step(0.02f);
        Stage.Step(1.1f);
        var papers = strip.Subtree().Where(node => node.IsShown && node.BlocksInput).Select(node => node.CanvasBounds);
        Assert.NotEmpty(papers);
        var layer = main.Find("event_panel")!;
        var landed = 0;
        foreach (var place in Landings(layer))
        {
            landed++;
            var shown = Templates.Spawn("Prefab/click_getclo", layer).At(place);
            var bounds = shown.CanvasBounds;
            Assert.False(papers.Any(bounds.IntersectsWith), $"a pickup at {place} lies on the sale strip");
            shown.Destroy();
        }
        Assert.True(landed > 20, $"{landed} of 60 pickups landed");
    }

    /// <summary>
    /// The members' talk box comes back every few seconds at the same place: a pickup never lands on its paper, whether
    /// it shows a short remark, a long one that grows it, or none.
    /// </summary>
    [Fact]
    public void APickupKeepsOffTheTalkBoxsPaper()
    {
        Found("Lumen", 1, 2, 3);
        var main = Stage.Canvas.Add(new Main_controll().Build());
        Stage.Step(0.02f);
        Stage.Step(1.1f);
        var talk = main.Subtree().Select(node => node.Get<Game.Talk.Talkbox_controll>()).Single(talk => talk != null)!;
        var paper = main.Subtree().Single(node => node.Name == "TalkboxOBJ");
        var layer = main.Find("event_panel")!;
        var landed = 0;
        foreach (
            var remark in new[] { "", "Hi!", string.Join(' ', Enumerable.Repeat("Such a long day of practice,", 4)) }
        )
        {
            if (remark != "")
                talk.Show("Lumi", remark);
            paper.Active = remark != "";
            Stage.Step(0.02f);
            var shown = paper.CanvasBounds;
            foreach (var place in Landings(layer))
            {
                landed++;
                var pickup = Templates.Spawn("Prefab/click_getclo", layer).At(place);
                Assert.False(pickup.CanvasBounds.IntersectsWith(shown), $"a pickup at {place} lies on the talk box");
                pickup.Destroy();
            }
        }
        Assert.True(landed > 100, $"{landed} of 180 pickups landed");
    }

    /// <summary>Where sixty pickups would land on the layer, of those that find a clear place.</summary>
    static IEnumerable<Vector2> Landings(Node layer)
    {
        for (var pickup = 0; pickup < 60; pickup++)
            if (week_event_controll.ClearPlace(layer) is { } place)
                yield return place;
    }
}
