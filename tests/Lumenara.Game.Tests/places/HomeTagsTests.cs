using Lumenara.Game.Concerts;
using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Production;

namespace Lumenara.Game.Tests.Places;

public sealed class HomeTagsTests : RulesTest
{
    /// <summary>
    /// The sales strips lie over the idol home. With the album's strip folded or open, and the ticket strip absent,
    /// folded or open, every room's name stands clear of them at a readable size, in every language, unless they
    /// cover the middle of its room.
    /// </summary>
    [Theory, InEveryLanguage]
    public void EveryRoomsNameReadsBesideTheSalesStrips(string language)
    {
        Language.Code = language;
        Company.Level = 10;
        Prefs.SetInt("home_lv", 100);
        Productions.Album = ProductionState.OnSale;
        var home = Templates.Spawn("Prefab/IDOLHOME", Stage.Canvas);
        var album = Templates.Spawn(album_sell_controll.AlbumTemplate, Stage.Canvas).Get<album_sell_controll>()!;
        var rooms = home.Subtree().Where(node => node.Name.StartsWith("Room_")).ToList();
        Assert.Equal(7, rooms.Count);
        concert_sell? tickets = null;
        foreach (var ticketState in new[] { "none", "folded", "open" })
        {
            if (ticketState == "folded")
                tickets = Templates.Spawn("Prefab/Concert_sell", Stage.Canvas).Get<concert_sell>()!;
            foreach (var albumOpen in new[] { false, true })
            {
                if (albumOpen)
                    album.btn_1();
                else
                    album.Fold();
                if (ticketState == "open")
                    tickets!.btn_2();
                else
                    tickets?.Fold();
                for (var i = 0; i < 10; i++)
                    Stage.Step(0.05f);
                var papers = SaleStrip.ShownPapers();
                foreach (var room in rooms)
                {
                    var tag = home.Find($"RoomTag_{room.Name[^1]}/RoomTag")!;
                    AssertReadable(tag.Subtree().OfType<Label>().Single());
                    var middle = room.CanvasBounds;
                    if (papers.Any(paper => paper.Contains(middle.MidX, middle.MidY)))
                        continue;
                    Assert.False(
                        papers.Any(paper => paper.IntersectsWith(tag.CanvasBounds)),
                        $"{room.Name} under the strips: tickets {ticketState}, album {(albumOpen ? "open" : "folded")}"
                    );
                }
            }
        }
    }

    /// <summary>
    /// The placement tab's buttons break their captions between words only ("Choose / roommates"), and none of its
    /// words shrinks below the readable size: the headings widen for "Compañeros de cuarto" and "Hadiah dari penggemar".
    /// </summary>
    [Theory, InEveryLanguage]
    public void ThePlacementPageKeepsItsWordsWholeAndReadable(string language)
    {
        Language.Code = language;
        Company.Level = 10;
        Prefs.SetInt("home_lv", 25);
        var interior = Templates.Spawn("Prefab/INVENTORY_FURNI", Stage.Canvas);
        Stage.Step(0.02f);
        interior.Get<Interior>()!.btn_placement();
        Stage.Step(0.02f);
        foreach (var name in new[] { "Btn_OpenSelectIdol", "RoommateResetBtn" })
        {
            var label = ((KitButton)interior.Find(name)!).Label;
            using var laid = TextBlock.Lay(label.PlainText, label.Style, label.Size);
            var lines = laid.Lines.ToList();
            Assert.False(lines.SkipLast(1).Any(line => line.EndsWith('-')), $"{name}: {string.Join('|', lines)}");
        }
        var shrunk = interior
            .Subtree()
            .OfType<Label>()
            .Where(label => label.IsShown && label.ShrunkBelowReadable())
            .Select(label => $"\"{label.PlainText}\" at {label.LetterSize * MathF.Abs(label.CanvasScale.Y):0}");
        Assert.Empty(shrunk);
    }

    /// <summary>
    /// While she bathes, each of her lines stands beside the bathroom's name and the first bedroom's, clear of both and
    /// inside the home, whole and readable, with its tail over her head: "Busa di mana-mana!" half covered
    /// "Kamar mandi", and the English line the edge of "Bedroom 1".
    /// </summary>
    [Theory, InEveryLanguage]
    public void ABathersWordsStandClearOfTheRoomsNames(string language)
    {
        Language.Code = language;
        Company.Level = 10;
        Prefs.SetInt("home_lv", 25);
        Prefs.SetInt("bathroom_lv", 20);
        Found("Lumen", 18, 22, 26);
        MainPlayerprefs.GetGameDate();
        var home = Templates.Spawn("Prefab/IDOLHOME", Stage.Canvas);
        Stage.Step(0.02f);
        var tags = home.Subtree().Where(node => node.Name == "RoomTag").ToList();
        var walls = home.Subtree()
            .Where(node => node.Name.StartsWith("Room_"))
            .Select(room => room.CanvasBounds)
            .ToList();
        var heard = new HashSet<string>();
        for (var use = 0; use < 40 && heard.Count < HomeFixture.TalkLines; use++)
        {
            Rng.Seed(use);
            var bather = Stage.Find<Select_IdolInOffice>(figure => figure.Idol.Number == 22)!;
            bather.Me_button.Handler!();
            home.Get<IDOLHOME>()!.btn_Bath();
            for (var step = 0; step < 10; step++)
                Stage.Step(0.1f);
            var bubble = (SpeechBubble)Windows.OverWeather.Subtree().Single(node => node.Name == "TalkObj");
            heard.Add(bubble.Text);
            var box = bubble.CanvasBounds;
            Assert.All(
                tags,
                tag => Assert.False(tag.CanvasBounds.IntersectsWith(box), $"{bubble.Text} over {tag.Parent!.Name}")
            );
            Assert.InRange(box.Left, walls.Min(room => room.Left) - 1, box.Right);
            Assert.InRange(box.Right, box.Left, walls.Max(room => room.Right) + 1);
            var (tail, head) = (box.MidX + bubble.TailX * bubble.CanvasScale.X, bather.Node.CanvasPosition.X);
            Assert.InRange(tail, head - 60, head + 60);
            using var laid = TextBlock.Lay(bubble.Text, bubble.Label.Style, bubble.Label.Size);
            Assert.False(laid.Overflows || laid.Spans.Any(span => span.PartsWord), string.Join('|', laid.Lines));
            for (var step = 0; step < 200 && home.Subtree().Any(node => node.Name.StartsWith("Use_")); step++)
                Stage.Step(0.1f);
        }
        Assert.Equal(HomeFixture.TalkLines, heard.Count);
    }
}
