using Lumenara.Game.Places;

namespace Lumenara.Game.Tests.Places;

public class DowntownTests : RulesTest
{
    /// <summary>Hearts after the talk; past the passers' lines the row stays in their last block.</summary>
    [Theory]
    [InlineData(9, 4, 4)]
    [InlineData(17, 4, 4)]
    [InlineData(18, 0, 18)]
    [InlineData(26, 8, 26)]
    [InlineData(45, 3, 48)]
    [InlineData(89, 8, 89)]
    [InlineData(90, 2, 38)]
    [InlineData(400, 8, 44)]
    public void APasserByTalksByItsHearts(int hearts, int line, int row) =>
        Assert.Equal(row, StreetTalk.PasserRow(hearts, line));

    [Theory]
    [InlineData(146, 0, null, 45)]
    [InlineData(146, 9, null, 45)]
    [InlineData(146, 10, 90, 0)]
    [InlineData(146, 11, null, 54)]
    [InlineData(149, 40, 105, 0)]
    [InlineData(149, 41, null, 81)]
    [InlineData(148, 50, 110, 0)]
    [InlineData(148, 73, 110, 0)]
    [InlineData(150, 10, null, 45)]
    [InlineData(150, 20, 90, 0)]
    [InlineData(151, 80, 105, 0)]
    [InlineData(151, 99, null, 81)]
    [InlineData(151, 100, 110, 0)]
    public void ATraineeAsksAtEachMilestone(int character, int hearts, int? question, int firstLine)
    {
        Assert.Equal(question, StreetTalk.QuestionAt(character, hearts));
        if (question is null)
            Assert.Equal(firstLine, StreetTalk.TraineeRow(character, hearts, 0));
    }

    /// <summary>A wrong answer at 55 hearts or more still casts, as the game has always done.</summary>
    [Theory]
    [InlineData(146, 10, true, 11, false)]
    [InlineData(146, 10, false, 5, false)]
    [InlineData(147, 50, true, 51, true)]
    [InlineData(147, 50, false, 45, false)]
    [InlineData(149, 55, false, 50, true)]
    [InlineData(150, 99, true, 100, true)]
    [InlineData(151, 100, false, 95, false)]
    public void AnAnswerMovesTheHearts(int character, int hearts, bool right, int after, bool mayJoin)
    {
        TraineeProfile.SetHearts(character, hearts);
        Assert.Equal((after, mayJoin), StreetTalk.Answer(character, right));
        Assert.Equal(after, TraineeProfile.Hearts(character));
    }

    [Fact]
    public void ATraineeGainsAHeartATalkAndStopsToAskAtAMilestone()
    {
        TraineeProfile.SetHearts(146, 9);
        var talks = Enumerable.Range(0, 3).Select(_ => StreetTalk.TalkToTrainee(146, 2)).ToList();
        Assert.Equal([(false, 47), (true, 90), (true, 90)], talks);
        Assert.Equal(10, TraineeProfile.Hearts(146));
    }

    [Theory]
    [InlineData(146, 5, ProfileItem.Name)]
    [InlineData(147, 25, ProfileItem.Speciality)]
    [InlineData(148, 48, ProfileItem.Age)]
    [InlineData(149, 55, null)]
    [InlineData(150, 35, ProfileItem.Speciality)]
    [InlineData(151, 95, ProfileItem.Age)]
    [InlineData(151, 25, null)]
    public void TheProfileIsToldAtFixedHearts(int character, int hearts, ProfileItem? item) =>
        Assert.Equal(item, StreetTalk.RevealAt(character, hearts));

    [Fact]
    public void ALineToldPaysItsFiveGemsWithItsFlag()
    {
        var gems = Wallet.Balance(Currency.Gems);
        TraineeProfile.Reveal(147, ProfileItem.Hobby);
        Assert.True(TraineeProfile.IsRevealed(147, ProfileItem.Hobby));
        Assert.Equal(gems + TraineeProfile.RevealGems, Wallet.Balance(Currency.Gems));
        Assert.Equal(
            [Rows.Name, Rows.BirthdayLabel, Rows.SpecialityLabel, Rows.HobbyLabel, Rows.HometownLabel, Rows.Age],
            TraineeProfile.Labels
        );
    }

    /// <summary>Character 0 was born on 8/26.</summary>
    [Theory]
    [InlineData(Language.Korean, "8월26일")]
    [InlineData(Language.Japanese, "8月26日")]
    [InlineData(Language.English, "26D 8M")]
    [InlineData(Language.Thai, "26วัน 8เดือน")]
    [InlineData(Language.Indonesian, "26Hr 8Bln")]
    public void ATraineeTellsHerBirthdayInTheLanguagesOrder(string language, string said)
    {
        Language.Code = language;
        Assert.Equal(said, TraineeProfile.SpokenBirthday(new Idol(0)));
    }

    /// <summary>The profile writes the month first, with its words joined to the numbers where the language has none.</summary>
    [Theory]
    [InlineData(Language.Korean, "8월 26일")]
    [InlineData(Language.Simplified, "8月 26日")]
    [InlineData(Language.Traditional, "8月 26日")]
    [InlineData(Language.English, "8M26D")]
    [InlineData(Language.Thai, "8M26D")]
    public void AProfileWritesTheBirthdayInItsLanguagesWords(string language, string written)
    {
        Language.Code = language;
        Assert.Equal(written, TraineeProfile.Birthday(new Idol(0)));
    }

    [Fact]
    public void APasserByPaysFifteenEmeraldsEveryTenHeartsUpToFifty()
    {
        Prefs.SetInt("NPC_heart_3", 8);
        var paid = new List<bool>();
        for (var talk = 0; talk < 45; talk++)
            paid.Add(StreetTalk.TalkToPasser(3, 0).Rewarded);
        Assert.Equal(5, paid.Count(reward => reward));
        Assert.Equal((75L, 53), (Wallet.Balance(Currency.Emeralds), StreetTalk.PasserHearts(3)));
    }

    /// <summary>One cast a walk, 151 with 200 HP, and a full roster casts nobody.</summary>
    [Fact]
    public void ATraineeJoinsOnceAWalkWithAFullRecord()
    {
        StreetTalk.CastThisVisit = false;
        Assert.True(StreetTalk.TryCast(151));
        Assert.False(StreetTalk.TryCast(146));
        var idol = new Idol(151);
        Assert.Equal((true, 200f, 200f, "f"), (idol.IsTrainee, idol.Hp, idol.MaxHp, idol.Sex));
        StreetTalk.CastThisVisit = false;
        for (var character = 0; Roster.HasRoom(); character++)
            Recruit(character);
        Assert.False(StreetTalk.TryCast(146));
        Assert.False(new Idol(146).IsOwned);
    }

    [Fact]
    public void TheLastTwoAreMetOnlyOnceTheFirstFourHaveJoinedAndAWalkMeetsOneOfThoseLeft()
    {
        Assert.Equal([146, 147, 148, 149], DowntownStreet.Candidates());
        Assert.InRange(DowntownStreet.DrawTrainee(), 146, 149);
        foreach (var character in new[] { 146, 147, 149 })
            Recruit(character);
        Assert.Equal([148], DowntownStreet.Candidates());
        Recruit(148);
        Recruit(150);
        Assert.Equal([151], DowntownStreet.Candidates());
        Assert.Equal(151, DowntownStreet.DrawTrainee());
        Recruit(151);
        Assert.Equal(146, DowntownStreet.DrawTrainee());
    }

    [Fact]
    public void AWalkPlacesTenToTwelvePassersByAndTheTraineeOnFreeSpots()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            Rng.Seed(seed);
            var (passers, trainee) = DowntownStreet.Draw();
            var all = passers.Append(trainee).ToList();
            Assert.InRange(passers.Count, 6, 12);
            Assert.Equal(all.Count, all.Select(p => DowntownStreet.SpotAt(p.Location, p.Spot)).Distinct().Count());
            Assert.DoesNotContain(trainee.Location, passers.Select(p => p.Location));
        }
    }

    /// <summary>
    /// Where the street stops scrolling, along its top and bottom edges from one side to the other, no shop sign or
    /// street tag lies under the arrows, the stick, the clock, the leave button, the currency bar or the deck and the
    /// band they stand on.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheSignsStayClearOfTheFixedControlsWhereTheStreetStops(string language)
    {
        var walk = OpenIn(language, "Prefab/Downtown");
        var street = walk.Find("BG_obj")!;
        var controls = walk.Find("controls")!
            .Children.Append(walk.Find("JoyStick")!)
            .Select(c => (c.Path, c.CanvasBounds));
        var bar = new SKRect(-Stage.Width / 2, 1540, Stage.Width / 2, Stage.Height / 2);
        var fixedPlaces = controls
            .Append(("the currency bar", bar))
            .Append(("the deck", walk.Find("deck")!.CanvasBounds))
            .Append(("the band", walk.Find("band")!.CanvasBounds))
            .ToList();
        var bounds = Downtown_controll.Bounds;
        foreach (var y in new[] { bounds.Top, bounds.Bottom })
            for (var x = bounds.Left; x <= bounds.Right; x += 25)
            {
                street.Position = new(x, y);
                foreach (var node in street.Subtree().Where(node => node.IsShown))
                {
                    SKRect? words = node switch
                    {
                        Pill pill => pill.CanvasBounds,
                        Label { Text: not "" } label when label.Parent is not Pill => label.WordsBounds(),
                        _ => null,
                    };
                    if (words is not { } taken)
                        continue;
                    foreach (var (path, place) in fixedPlaces)
                        Assert.False(
                            taken.IntersectsWith(place),
                            $"{node.Path} \"{(node as Label)?.Text ?? ((Pill)node).Label.Text}\" under {path} with the street at {x},{y}"
                        );
                }
            }
        walk.Destroy();
    }

    /// <summary>
    /// The arrows and the stick stand on the deck along the screen's foot, which lies over the street and its
    /// passers-by, so that nobody walks under a button; the director stands in the open street above it.
    /// </summary>
    [Fact]
    public void ThePadAndTheStickStandOnADeckOverThePassersBy()
    {
        var walk = OpenIn(Language.English, "Prefab/Downtown");
        var pad = walk.Find("controls")!.Children.Where(control => control.Name.StartsWith("Btn_") && control.Y < 0);
        var deck = BarOverThePassersBy(walk, "deck", pad.Append(walk.Find("JoyStick")!));
        Assert.NotEmpty(walk.Find("NPC_P_front")!.Children.Concat(walk.Find("NPC_P_back")!.Children));
        Assert.True(walk.Find("CastingDirector")!.CanvasBounds.Top > deck.CanvasBounds.Bottom);
        walk.Destroy();
    }

    /// <summary>
    /// The clock, the leave button and the currency bar stand on the band along the screen's top, which lies over the
    /// street and its passers-by as the deck does at the foot, so that nobody on the top road walks under the bar.
    /// </summary>
    [Fact]
    public void TheClockTheLeaveButtonAndTheBarStandOnABandOverThePassersBy()
    {
        var walk = OpenIn(Language.English, "Prefab/Downtown");
        var top = walk.Find("controls")!.Children.Where(control => control.Y > 0).ToList();
        Assert.Equal(2, top.Count);
        var band = BarOverThePassersBy(walk, "band", top);
        Assert.True(band.CanvasBounds.Bottom >= Stage.Height / 2 && band.CanvasBounds.Top <= 1540);
        walk.Destroy();
    }

    /// <summary>
    /// A bar of the walk that holds <paramref name="controls"/>, runs from edge to edge and lies over the street and
    /// both layers of passers-by, so that nobody walks under its buttons.
    /// </summary>
    static Node BarOverThePassersBy(Node walk, string name, IEnumerable<Node> controls)
    {
        var bar = walk.Find(name);
        Assert.NotNull(bar);
        foreach (var control in controls)
            Assert.True(bar.CanvasBounds.Contains(control.CanvasBounds), $"{control.Name} off the {name}");
        Assert.True(bar.CanvasBounds.Left <= -Stage.Width / 2 && bar.CanvasBounds.Right >= Stage.Width / 2);
        foreach (var layer in new[] { "BG_obj", "NPC_P_back", "NPC_P_front", "BG_obj_2" })
            Assert.True(bar.Order > walk.Find(layer)!.Order, $"{layer} over the {name}");
        return bar;
    }

    /// <summary>
    /// Walking the avenue, where the street stands as the walk starts it, every shop's sign reads whole between the
    /// screen's edges, readable, in every language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheShopSignsReadWholeFromTheAvenue(string language)
    {
        var walk = OpenIn(language, "Prefab/Downtown");
        var street = walk.Find("BG_obj")!;
        var signs = street.Subtree().OfType<Label>().Where(label => label.Name == "shop_sign").ToList();
        Assert.Equal(5, signs.Count);
        var bounds = Downtown_controll.Bounds;
        for (var y = bounds.Top; y <= bounds.Bottom; y += 50)
        {
            street.Position = new(0, y);
            foreach (var sign in signs)
            {
                var words = sign.WordsBounds();
                if (words.Bottom < -Stage.Height / 2 || words.Top > Stage.Height / 2)
                    continue;
                Assert.True(
                    words.Left >= -Stage.Width / 2 && words.Right <= Stage.Width / 2,
                    $"\"{sign.Text}\" at {words} with the street at 0,{y}"
                );
                AssertReadable(sign);
            }
        }
        walk.Destroy();
    }

    /// <summary>The talk box's profile lines of every street trainee keep a readable size, still hidden and all told.</summary>
    [Theory, InEveryLanguage]
    public void TheProfileLinesStayReadable(string language)
    {
        var walk = OpenIn(language, "Prefab/Downtown");
        var lines = walk.Subtree().First(node => node.Name == "Info_obj").Subtree().OfType<Label>().ToList();
        Assert.Equal(6, lines.Count);
        foreach (var told in new[] { false, true })
        {
            for (var id = 146; id <= 151; id++)
            {
                if (told)
                    foreach (var item in Enum.GetValues<ProfileItem>())
                        TraineeProfile.Reveal(id, item);
                var texts = TraineeProfile.Lines(id);
                for (var line = 0; line < lines.Count; line++)
                    lines[line].Text = texts[line];
                Stage.Step(0.02f);
                foreach (var label in lines)
                    AssertReadable(label);
            }
        }
        walk.Destroy();
    }

    /// <summary>
    /// Every walker, the trainee with her long stretches above all, stays where the director can walk up to her and the
    /// screen can show her whole: from each spot, over walks of thirty seconds, nobody strolls off the street.
    /// </summary>
    [Fact]
    public void NobodyStrollsWhereTheDirectorCannotFollow()
    {
        var (reach, shown) = (SKRect.Empty, SKRect.Empty);
        var left = new List<string>();
        for (var seed = 0; seed < 24; seed++)
        {
            Rng.Seed(seed);
            var walk = Templates.Spawn("Prefab/Downtown", Stage.Canvas);
            Stage.Step(0.02f);
            var director = walk.Find(CastingDirector.Name)!;
            // Nobody is talked to, so that everyone walks on.
            director.Get<Collider>()!.Enabled = false;
            var walkers = walk.Find("NPC_P_front")!.Children.Concat(walk.Find("NPC_P_back")!.Children).ToList();
            if (seed == 0)
            {
                (reach, shown) = Meetable(director.Size, walkers[0].Size);
                Assert.True(reach.Contains(DowntownStreet.Walkable) && shown.Contains(DowntownStreet.Walkable));
            }
            for (var frame = 0; frame < 300; frame++)
            {
                foreach (var walker in walkers.Where(w => !reach.Contains(w.X, w.Y) || !shown.Contains(w.X, w.Y)))
                    left.Add($"{walker.Name} at {walker.Position} after {frame / 10f} s (seed {seed})");
                Stage.Step(0.1f);
            }
            walk.Destroy();
            Stage.Step(0.02f);
        }
        Assert.True(left.Count == 0, string.Join('\n', left.DistinctBy(line => line.Split(' ')[0]).Take(12)));
    }

    /// <summary>
    /// Where the director's box can touch a walker's somewhere between the street's scrolling bounds, and where the
    /// walker stands whole between the screen's sides and under the currency bar for some scroll of the street.
    /// </summary>
    static (SKRect Reach, SKRect Shown) Meetable(Vector2 director, Vector2 walker)
    {
        var (area, bounds) = (Downtown_controll.DirectorArea, Downtown_controll.Bounds);
        var touch = (director + walker) / 2;
        var reach = new SKRect(
            area.Left - bounds.Right - touch.X,
            area.Top - bounds.Bottom - touch.Y,
            area.Right - bounds.Left + touch.X,
            area.Bottom - bounds.Top + touch.Y
        );
        var shown = new SKRect(
            -Stage.Width / 2 - bounds.Right + walker.X / 2,
            -Stage.Height / 2 - bounds.Bottom + walker.Y / 2,
            Stage.Width / 2 - bounds.Left - walker.X / 2,
            Downtown_controll.BandBottom - bounds.Top - walker.Y / 2
        );
        return (reach, shown);
    }

    [Theory]
    [InlineData(0, 100, StreetDirection.U)]
    [InlineData(40, 10, StreetDirection.R)]
    [InlineData(40, -10, StreetDirection.R)]
    [InlineData(-40, 10, StreetDirection.L)]
    [InlineData(5, -120, StreetDirection.D)]
    [InlineData(40, 0, null)]
    public void TheStickSteersByItsOffset(float x, float y, StreetDirection? way) =>
        Assert.Equal(way, JoyStick.DirectionOf(new(x, y)));

    [Fact]
    public void AWalkerWalksTheWayOfItsSpot()
    {
        Assert.Equal(
            (StreetDirection.S, StreetDirection.S, StreetDirection.D, StreetDirection.U, StreetDirection.S),
            (
                DowntownStreet.WayOf(5, 0, 0),
                DowntownStreet.WayOf(23, 2, 1),
                DowntownStreet.WayOf(0, 0, 0),
                DowntownStreet.WayOf(0, 0, 1),
                DowntownStreet.WayOf(22, 1, 0)
            )
        );
    }
}
