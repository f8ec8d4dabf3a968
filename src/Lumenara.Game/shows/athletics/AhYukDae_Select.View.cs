/*
 * Builds the three pages of the entry window and redraws them when a choice changes. Build puts
 * the invitation, the opening and the selection into Ah_ in the order of the page numbers that
 * ShowPage takes. Selection also fills the fields that ShowAthlete and ShowSport change later, so
 * Build has to run before either. The number of a Sport serves as the index into the handlers,
 * figures, cards and motions, which therefore share one order.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Shows;

public sealed partial class AhYukDae_Select
{
    /// <summary>
    /// Follows the numbering of Sport, so Hurdles, number 2, gets Cheer. A further sport needs an
    /// entry here, or ShowSport would index past the end.
    /// </summary>
    static readonly string[] SportMotions = [Motions.Run, Motions.HoldUp, Motions.Cheer, Motions.Training];

    /// <summary>
    /// Filled by AthleteCard while the strip is built, so that ShowAthlete can find the card to
    /// tick.
    /// </summary>
    readonly Dictionary<Idol, MemberCard> memberCards = [];

    Node[] Ah_ = null!;
    CardButton[] Game_Btn = null!;
    Figure[] sportFigures = null!;
    Label ex_text = null!;
    Node img_archery = null!;
    Image sportPicture = null!;
    Pill sportName = null!;

    [Template("Prefab/AhYukDae_Select")]
    Node Build()
    {
        // The invitation starts visible and the other two hidden, which matches ShowPage(0).
        Ah_ = [Invitation(), Opening().Hidden(), Selection().Hidden()];
        return Kit.Backdrop(Palette.Turquoise).With(new Image("athletics/bunting").At(0, 1590)).With(Ah_);
    }

    Node Invitation() =>
        Kit.Window(Text.Row(Rows.AthleticsTitle), ExitBtn, 1720, 1440, y: 90)
            .Modeless()
            .With(
                Figure.Manager().Scaled(1.4f).Play(Motions.Wave).At(-540, 10),
                Kit.Bubble(Text.Row(Rows.Invitation), 1040, 300, -400).At(240, 450),
                Grid.Column(28).At(260, -30).With(Enumerable.Range(1, 3).Select(PrizeRow)),
                Kit.PrimaryButton(Text.Row(Rows.Ok), Ok_Btn, 500).At(521, -450)
            );

    /// <summary>
    /// Place 1 reads the first row of the prize table, 100 gems. Taking the number from there keeps
    /// the invitation in step with what is paid.
    /// </summary>
    static Node PrizeRow(int place) =>
        Kit.Card(980, 160)
            .With(
                Kit.Icon(Icons.Medal(place), 150).At(-390, 0),
                Kit.Body(
                        $"{Text.Row(Rows.Gold + place - 1)} : {AthleticsPrize.GemsFor(place)}{Text.Row(Rows.Gems)}",
                        740,
                        64
                    )
                    .LeftAt(-280, 0)
            );

    static Node Opening() =>
        new Node().With(
            Effects.Halo(1700).At(0, 250),
            new Image("athletics/emblem").At(0, 330).PoppingIn(),
            Kit.Outlined(Text.Row(Rows.LogoTop), 1500, 130).At(0, -100).PoppingIn(0.3f),
            Kit.Outlined(Text.Row(Rows.LogoMain), 1700, 230).Colored(Palette.Lemon).At(0, -330).PoppingIn(0.6f),
            Kit.Outlined(string.Join(" ", Enum.GetValues<Sport>().Select(AthleticsEntry.NameOf)), 1700, 80)
                .At(0, -570)
                .PoppingIn(1),
            Kit.Outlined(Text.Row(Rows.Motto), 1700).At(0, -710).PoppingIn(1.4f),
            Grid.Row(-30)
                .At(0, -1150)
                .With(
                    Groups.Current.Members.Select(member =>
                        new Figure(AthleticsEntry.InUniform(member)).Play(Motions.Cheer)
                    )
                )
        );

    Node Selection()
    {
        // The position in this array is cast to Sport below, so the order must be that of the
        // enum: index 3 is Wrestling and needs Btn_Ssireum.
        Action[] handlers = [Btn_Race, Btn_Archery, Btn_Hurdles, Btn_Ssireum];
        // Made before the cards, because SportCard takes its figure out of this array.
        sportFigures =
        [
            .. handlers.Select(_ => new Figure(AthleticsEntry.InUniform(athlete)).Still().Scaled(0.7f).At(-70, 50)),
        ];
        Game_Btn = [.. handlers.Select((tap, sport) => SportCard((Sport)sport, tap))];
        var members = Kit.Strip(1680, 560).At(0, 500);
        members.Show(Groups.Current.Members.Select(AthleteCard));
        return Kit.Window(Text.Row(Rows.AthleticsTitle), ExitBtn, 1840, 2900, y: -80)
            .Modeless()
            .With(
                Figure.Manager().Scaled(0.7f).At(-680, 1040),
                Kit.Bubble(Text.Row(Rows.ChooseWell), 1300, 170, -560).At(130, 1080),
                Kit.Heading(Text.Row(Rows.Athlete), Palette.Pink).At(0, 830),
                members,
                Kit.Heading(Text.Row(Rows.Event)).At(0, 130),
                Grid.Row(24).At(0, -220).With(Game_Btn),
                Kit.Card(1680, 600, Palette.Butter)
                    .At(0, -860)
                    .With(
                        Kit.Portrait(400, 480, Palette.Ice)
                            .At(-600, 0)
                            .With(Effects.Halo(380), sportPicture = Kit.Icon(Art.Load("athletics/emblem"), 340)),
                        sportName = Kit.Heading(Text.Row(Rows.AthleticsTitle), Palette.Orange, 620).At(200, 300),
                        ex_text = Kit.Paragraph(Text.Row(Rows.Motto), 1160, 300, 64).At(200, 40),
                        img_archery = new Image("athletics/zones").Scaled(0.84f).At(200, -200).Hidden()
                    ),
                Kit.PrimaryButton(Text.Of(Interface.Go), StartBtn, 480).At(600, -1330)
            );
    }

    CardButton SportCard(Sport sport, Action tap) =>
        Kit.CardButton(402, 540, tap)
            .With(
                Kit.Portrait(366, 410, Palette.Ice)
                    .At(0, 48)
                    .With(SportProp(sport), sportFigures[(int)sport].At(-70, 0)),
                Kit.Body(AthleticsEntry.NameOf(sport), 360, 64).At(0, -210)
            );

    /// <summary>What names the sport beside the athlete: the flag, the target, the hurdle, or the ring at her feet.</summary>
    static Node SportProp(Sport sport) =>
        sport == Sport.Wrestling
            ? new Image($"athletics/sport-{sport}").Scaled(0.8f).At(-40, -130)
            : new Image($"athletics/sport-{sport}").At(80, -70);

    Node AthleteCard(Idol member, int slot)
    {
        // Stores the card that Show returns. A tap on it goes to Pick, which comes back to
        // ShowAthlete to move the tick.
        var card = memberCards[member] = new MemberCard(300, 460, () => Pick(member)).Show(member, member.Rank.Name);
        return card.Button.Named($"Idol/{slot}/{member}");
    }

    void ShowPage(int page)
    {
        // Shows the page with this index and hides the others, so pages need not be closed one by
        // one.
        foreach (var (index, shown) in Ah_.Index())
            shown.Active = index == page;
    }

    void ShowAthlete(Idol picked)
    {
        foreach (var (member, card) in memberCards)
            card.Ticked = member == picked;
        // The figures of all the sports are dressed, not just the chosen one, since each sport
        // card shows the picked athlete.
        foreach (var figure in sportFigures)
            figure.Dress(AthleticsEntry.InUniform(picked));
    }

    void ShowSport(Sport chosen)
    {
        foreach (var (sport, card) in Game_Btn.Index())
        {
            card.Selected = sport == (int)chosen;
            // The discard is there because C# does not accept a conditional expression as a
            // statement. The chosen figure moves and the others are stilled, which also ends the
            // motion of the previous choice.
            _ = card.Selected ? sportFigures[sport].Play(SportMotions[sport]) : sportFigures[sport].Still();
        }
        // Has to be set before the rules text below, which reads Active to decide whether to add
        // the archery hint.
        img_archery.Active = chosen == Sport.Archery;
        // The enum member's name is part of the path, as in "athletics/sport-Archery", so renaming
        // a Sport means renaming its picture too.
        sportPicture.Sprite = Art.Load($"athletics/sport-{chosen}");
        sportName.Text = AthleticsEntry.NameOf(chosen);
        ex_text.Text =
            Text.Row(Rows.FirstRules + (int)chosen) + (img_archery.Active ? "\n" + Text.Row(Rows.ArcheryHint) : "");
    }
}
