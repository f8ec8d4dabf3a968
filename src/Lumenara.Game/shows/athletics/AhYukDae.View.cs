/*
 * Lays out the athletics game's screen, fills its stands and shows its results. Build makes the
 * stadium, the game button, the countdown panel and a hidden finish panel, and stores the parts in
 * fields, so ShowSupporters and ShowFinish need it to have run. ShowFinish reads prize to choose
 * the way on: null leads to NextBtn, a prize to GameEnd_Btn. Podium builds a separate results
 * window from the prize and the rivals' looks.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Shows;

public sealed partial class AhYukDae
{
    /// <summary>
    /// The seats stand 210 apart from -840, so nine of them end at 840 and the row is centred.
    /// Another count needs another offset in ShowSupporters.
    /// </summary>
    const int StandSeats = 9;

    /// <summary>The feet of first to fourth place.</summary>
    static readonly Vector2[] PodiumPlaces = [new(-100, -30), new(-440, -100), new(240, -150), new(590, -270)];

    /// <summary>
    /// The athlete's group mates, in the group's member order without her.
    /// </summary>
    readonly List<Figure> cheering = [];

    Node arena = null!;
    Node stands = null!;
    Node CheeringParent = null!;
    Node StartCount = null!;
    Node Finish_obj = null!;
    Node Next_Btn = null!;
    Node Ending_Btn = null!;
    /// <summary>
    /// Build leaves this null, unlike the parts above, which it sets.
    /// </summary>
    Node? RewardPanel;
    KitButton Btn_img = null!;
    Label Stage_t = null!;
    Label LED_t = null!;
    Label CountDown_t = null!;
    Label Stage_Lv_t = null!;
    Label Finish_t = null!;
    Label TotalRank_t = null!;

    [Template("Prefab/AkYukDae")]
    Node Build()
    {
        // The button gets no click action; GameBtn listens to HeldChanged instead, because the
        // game follows the button being held.
        Btn_img = Kit.PrimaryButton(Text.Of(Interface.Click), null!, 1100, 300).Named("GameBtn").At(0, -1490);
        Btn_img.HeldChanged += GameBtn;
        return new Image("athletics/stadium")
            .Blocking()
            .With(
                new Image("athletics/bunting").At(0, 1590),
                Stage_t = Kit.Outlined("", 1100, 84).At(0, 1370),
                LED_t = Kit.Paragraph("", 1100, 170, 56).Verbatim().Colored(Palette.Lemon).At(0, 1200),
                stands = new Node("stands"),
                new Image("athletics/stand-wall").At(0, 420),
                arena = new Node("arena"),
                CheeringParent = new Node("CheeringParent").At(0, -1080),
                Btn_img,
                StartCount = new Node("StartCount")
                    .At(0, 700)
                    .With(
                        Kit.Panel(900, 620, Palette.Violet),
                        Stage_Lv_t = new Label("", Kit.Sticker(80) with { Wrap = true }).Sized(820, 220).At(0, 170),
                        CountDown_t = Kit.Outlined("", 800, 240).Colored(Palette.Lemon).At(0, -110)
                    ),
                Finish_obj = Kit.Panel(1300, 600)
                    .Named("Finish_obj")
                    .At(0, 560)
                    .Hidden()
                    .With(
                        Finish_t = Kit.Outlined("", 1100, 130).At(0, 170),
                        TotalRank_t = Kit.Body("", 1100, 72).At(0, 16),
                        Next_Btn = Kit.PrimaryButton(Text.Row(Rows.Next), NextBtn).At(0, -160),
                        Ending_Btn = Kit.PrimaryButton(Text.Row(Rows.Done), GameEnd_Btn).At(0, -160)
                    )
            );
    }

    /// <summary>
    /// The medal names must be consecutive rows from Rows.Gold: place 1 reads Gold + 0 and place 3
    /// reads Gold + 2. Unplaced is tested first because its name lies elsewhere.
    /// </summary>
    static string PlaceName(int place) =>
        Text.Row(place == AthleticsPrize.Unplaced ? Rows.Unplaced : Rows.Gold + place - 1);

    /// <summary>The podium's medal line: below the medals it says the athlete stayed off the ranking.</summary>
    static string MedalLine(int place) =>
        place == AthleticsPrize.Unplaced ? Text.Of(Interface.OutOfRank) : PlaceName(place);

    /// <summary>The more famous the group, the more of the stands wear its colour.</summary>
    void ShowSupporters()
    {
        // The group's own colour is left out, so a random pick cannot add to its share. At least
        // one other colour must remain to pick from.
        var others = LightStick.ColourWords.Where(color => color != AthleticsEntry.Color).ToArray();
        // The added one gives even rank 0 a seat: rank 0 colours one seat of nine, rank 3 colours
        // four, and rank 8 or higher fills the row.
        var ours = (int)FanTier.Rank(Groups.Current.FanAverage) + 1;
        var colors = Enumerable
            .Range(0, StandSeats)
            .Select(seat => seat < ours ? AthleticsEntry.Color : Rng.Pick(others))
            .ToArray();
        // The group's seats were all dealt from the left, so without the shuffle its colour would
        // stand in one block.
        Rng.Shuffle<string>(colors);
        for (var guest = 0; guest < 4; guest++)
            stands.Add(Figure.Fan().WithoutShadow().Scaled(0.6f).At(guest * 430 - 700 + Rng.Range(0, 2) * 110, 870));
        foreach (var (seat, color) in colors.Index())
            stands.Add(
                new Figure(AthleticsEntry.Wearing(Look.RandomFan(Groups.Current.Sex), color))
                    .Play(Motions.FanCheer)
                    .Scaled(0.72f)
                    .At(seat * 210 - 840, 590)
            );

        // The athlete is competing, so she is left out of those who cheer.
        var members = Groups.Current.Members.Where(member => member != Entry.Athlete).ToArray();
        // Places are 200 apart and centred on the parent: four members stand at -300, -100, 100
        // and 300, and a single one at 0. With no other members nothing is added.
        foreach (var (place, member) in members.Index())
            cheering.Add(
                CheeringParent.Add(
                    new Figure(AthleticsEntry.InUniform(member))
                        .Named($"Cheering/{member}")
                        .Scaled(0.8f)
                        .At(200 * place - 100 * (members.Length - 1), 0)
                )
            );
    }

    void ShowFinish(StageResult result)
    {
        // The result's number is an offset from Rows.Won, so the order of StageResult must match
        // the order of those text rows.
        Finish_t.Text = Text.Row(Rows.Won + (int)result);
        Finish_t.Color = result == StageResult.Won ? Palette.Lemon : Palette.White;
        // A prize exists only when the contest is over; until then the total rank stays blank. The
        // same test switches the buttons, which lie on the same spot, so just one of them may be
        // active.
        TotalRank_t.Text = prize == null ? "" : PlaceName(prize.Place);
        (Next_Btn.Active, Ending_Btn.Active) = (prize == null, prize != null);
        Finish_obj.Active = true;
        Finish_obj.PoppingIn();
    }

    /// <summary>The athlete at her place; the rivals fill the others, the last stage's highest.</summary>
    Node Podium(AthleticsPrize won)
    {
        // The list runs from first place down. With rivals A, B and C in stage order it starts as
        // C, B, A, and an athlete in place 2 makes it C, athlete, B, A.
        List<Look> order = [.. Enumerable.Reverse(rivals).Select(rival => rival.Look)];
        // Place counts from 1 and the list from 0. Inserting moves the lower rivals down one place
        // and drops none, so the rivals and the athlete together must not outnumber the four
        // PodiumPlaces.
        order.Insert(won.Place - 1, AthleticsEntry.InUniform(Entry.Athlete));
        // The halo, the speech bubble and the medal are placed relative to this spot, so they
        // follow the athlete to whichever place she took. Place must lie between 1 and 4 to index
        // the array.
        var spot = PodiumPlaces[won.Place - 1];
        // The figures' places count from 0, so the first three wave and the fourth cries. An
        // unplaced athlete gets no medal icon, but still has the bubble and the list of rewards.
        return Kit.Window(
                Text.Assembled(
                    () => $"{Text.Row(Rows.AthleticsTitle)} {Text.Row(Rows.Results)}",
                    Rows.AthleticsResults
                ),
                RewardPanelExitBtn,
                1640,
                1840,
                y: -260
            )
            .Named("Ahyukdae_RESULT")
            .CloseAt(700, 590)
            .With(Effects.Halo(760).At(spot.X, spot.Y + 190), new Image("athletics/podium").At(-100, -150))
            .With(
                order.Select(
                    (look, place) =>
                        new Figure(look)
                            .Play(place < 3 ? Motions.Wave : Motions.Cry)
                            .Scaled(0.8f)
                            .StandingAt(PodiumPlaces[place].X, PodiumPlaces[place].Y)
                )
            )
            .With(
                Kit.Bubble(MedalLine(won.Place), 380, 130).Named("talk_box").At(spot.X, spot.Y + 480),
                won.Place == AthleticsPrize.Unplaced
                    ? null
                    : Kit.Icon(Icons.Medal(won.Place), 150).At(spot.X + 150, spot.Y + 130).Pulsing(),
                Grid.Column(44)
                    .At(0, -700)
                    .With(
                        Kit.Row(Text.Row(Rows.Prize), Numbers.Grouped(won.Gems), 1300, Icons.Gem),
                        Kit.Row(Text.Row(Rows.Experience), Numbers.Grouped(won.Experience), 1300, Icons.Exp),
                        Kit.Row(
                            Text.Row(Rows.AthleticsNewFans),
                            Numbers.Grouped(won.Fans) + Text.Row(Rows.PeopleCount, won.Fans),
                            1300,
                            Icons.Fans
                        ),
                        Kit.Row(Text.Of(Interface.Rank2), won.PassionLine, 1300, Icons.Passion)
                    )
            );
    }
}
