/*
 * Lays out the casting screen and keeps the nodes that the other methods update later. Build makes
 * five paid cards, the advert card, the featured card and two hidden panels, the premium question
 * and the odds. The paid buttons are gathered in priceButtons, from which ShowPrices sets their
 * price, caption and colour. The nodes must exist before OnStart runs, since it writes to them at
 * once.
 */
using Lumenara.Game.App;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Talent;

public sealed partial class casting_controll
{
    /// <summary>
    /// Filled by PaidCard while Build runs, one entry for each of the five paid kinds. The advert
    /// and featured buttons stay out, so the batch switch leaves them unchanged.
    /// </summary>
    readonly List<(CastingOffer Offer, KitButton Button)> priceButtons = [];

    /// <summary>
    /// AdCastingCount sets its caption and whether it can be pressed, so Build leaves the caption
    /// empty.
    /// </summary>
    KitButton cast_button = null!;
    /// <summary>
    /// The red dot on the advert button, lit only while a casting is left, no rest is running and
    /// the tutorial is finished.
    /// </summary>
    Node CastingNotice = null!;
    /// <summary>
    /// Shown only if the speed buff is held when the screen starts; OnStart sets it once.
    /// </summary>
    Node speed_icon = null!;
    /// <summary>
    /// Its Active flag is also the state that OnBack reads to decide what the back key closes.
    /// </summary>
    Node Probability_Obj = null!;
    Toggle batchSwitch = null!;
    Figure Trainee_obj = null!;
    Label featuredName = null!;

    /// <summary>The question before the premium draw.</summary>
    Node window = null!;

    [Template("Prefab/CASTING")]
    Node Build()
    {
        // Made ahead of the window, because the red dot is attached to it before it goes into its
        // card.
        cast_button = Kit.Button("", CastingByAds, Palette.Turquoise, 460);
        CastingNotice = cast_button.AddRedDot();
        return Kit.Window(Text.Row(Rows.CastingTitle), btn_exit, 1800, 2860, y: -100)
            .With(
                batchSwitch = Kit.Switch(false, SwitchBatch).Named("BatchSwitch").At(-690, 1010),
                Kit.Body(Text.Row(Rows.CastingBatch), 710, 64).LeftAt(-540, 1010),
                speed_icon = Kit.RoundButton(
                        Icons.Fast,
                        () => Popup.Show(Text.Of(Screens.Casting.SpeedBuff)),
                        Palette.Violet,
                        130
                    )
                    .At(255, 1010),
                Kit.Button(Text.Of(Screens.Casting.Odds), Btn_INFO, Palette.Sky, 490, 130)
                    .WithIcon(Icons.Dice)
                    .At(580, 1010),
                PaidCard(CastingKind.Internet, InternetCasting, Palette.Ice).At(-420, 630),
                PaidCard(CastingKind.Street, StreetCasitng, Palette.Mint).At(420, 630),
                PaidCard(CastingKind.DomesticAudition, DomesticAuditon, Palette.Rose).At(-420, 90),
                PaidCard(CastingKind.OverseasAudition, OverseasAuditon, Palette.Lilac).At(420, 90),
                PaidCard(CastingKind.TraineeScout, TraineeScout, Palette.Butter).At(-420, -450),
                Card(CastingKind.Ads, cast_button, Palette.Ice).At(420, -450),
                Featured().At(0, -1090),
                window = FeaturedQuestion().Hidden(),
                Probability_Obj = OddsPanel().Hidden()
            );
    }

    Node PaidCard(CastingKind kind, Action cast, SKColor color)
    {
        // Starts at zero money; ShowPrices gives it the offer's currency and price on start, and
        // again whenever the wallet or the batch switch changes.
        var button = Kit.PriceButton(Currency.Money, 0, cast, 460);
        priceButtons.Add((CastingOffer.Of(kind), button));
        return Card(kind, button, color);
    }

    /// <summary>Shows the lowest and the highest rank that the kind can bring.</summary>
    static Node Card(CastingKind kind, Node button, SKColor color)
    {
        // Taken from the odds that gacha_controll holds, not from the advertised text. GetValues
        // returns the bands in ascending order of value, so the first and last that remain are the
        // ends of the range. A kind needs at least one band with odds above zero, or ranks[0]
        // throws.
        var ranks = Enum.GetValues<RankBand>().Where(rank => gacha_controll.Odds(kind, rank) > 0).ToArray();
        return Kit.Card(810, 510)
            .With(
                Kit.Portrait(290, 460, color).At(-238, 0).With(new Image($"casting/{kind}").Bobbing(6)),
                Kit.Name(CastingOffer.Of(kind).Title, 460).SecondLineBelowReadable(150).At(155, 172),
                Kit.GradeBadge(ranks[0].ToString(), 150).At(40, 14),
                Kit.Body("~", 60, 72).At(155, 14),
                Kit.GradeBadge(ranks[^1].ToString(), 150).At(270, 14),
                button.At(150, -156)
            );
    }

    /// <summary>
    /// The two figures at the sides are decoration, picked at random each time the card is built.
    /// The one in the middle is the featured trainee; Casting_SS dresses and turns it and fills in
    /// the name, which starts empty.
    /// </summary>
    Node Featured() =>
        Kit.Card(1650, 690, Palette.Lilac)
            .Named("Featured")
            .With(
                Kit.RankFrame("SS", 800, 640)
                    .At(-400, 0)
                    .With(
                        Figure.Trainee(Rng.Between(110, 129)).Scaled(0.85f).StandingAt(-260, -190),
                        Figure.Trainee(Rng.Between(130, 139)).Scaled(0.85f).StandingAt(260, -190),
                        Trainee_obj = Figure.Trainee(FeaturedTrainee.Number).Scaled(1.1f).StandingAt(0, -250)
                    ),
                Kit.GradeBadge("SS").At(-700, 240).Rotated(10),
                Kit.Heading(CastingOffer.Of(CastingKind.Featured).Title, Palette.Pink, 740).At(410, 272),
                Kit.Small(Text.Row(Rows.Name), 540).Colored(Palette.Mauve).At(320, 178),
                featuredName = Kit.Name("", 540).At(320, 108),
                Kit.RoundButton(Icons.Search, Btn_SS_ShowInfo, Palette.Sky, 140).At(700, 120),
                Kit.Button(Text.Of(Screens.Casting.Refresh), ChangeNewSS, Palette.Turquoise, 740, 140)
                    .WithIcon(Icons.Refresh)
                    .At(410, -50),
                // The price stands beside the button that asks to buy, as the question after it repeats it.
                Kit.Amount(Icons.Of(Currency.Gems), Numbers.Grouped(CastingOffer.Of(CastingKind.Featured).Single), 360)
                    .Named("FeaturedPrice")
                    .At(222, -226),
                Kit.Button(Text.Row(Rows.Buy), window_open, Palette.Leaf, 380, 170).At(590, -226)
            );

    /// <summary>
    /// Shows the three ranks that the featured offer advertises, A, S and SS. Confirming runs
    /// Btn_SS, which hides the question before it checks for room and takes the gems.
    /// </summary>
    Node FeaturedQuestion() =>
        Kit.Dialog(
            CastingOffer.Of(CastingKind.Featured).Title,
            new Node()
                .Sized(1300, 520)
                .With(
                    Kit.GradeBadge("A", 200).At(-280, 130),
                    Kit.GradeBadge("S", 230).At(0, 130),
                    Kit.GradeBadge("SS", 260).At(300, 130).Pulsing(),
                    Kit.Paragraph(Text.Row(Rows.FeaturedRanks), 1300, 220, 64).At(0, -140)
                ),
            confirm: Kit.PriceButton(Currency.Gems, CastingOffer.Of(CastingKind.Featured).Single, Btn_SS, 620, 180),
            close: window_close
        );

    /// <summary>
    /// Lists every offer with its advertised odds, the featured one included. The seven cards take
    /// 7 × 250 + 6 × 20 = 1870 of the window's 2500 height, so another offer needs the layout
    /// checked. The odds are fixed text, so a change to the drawing odds must be made here through
    /// CastingOffer as well.
    /// </summary>
    Node OddsPanel() =>
        Kit.Window(Text.Row(Rows.CastingTitle), Btn_Exit_INFO, 1700, 2500)
            .Named("Probability_Obj")
            .With(
                Grid.Column(20)
                    .At(0, 100)
                    .With(
                        CastingOffer.All.Select(offer =>
                            Kit.Card(1520, 250)
                                .With(
                                    Kit.Icon(Art.Load($"casting/{offer.Kind}"), 210).At(-630, 0),
                                    Kit.Name(offer.Title, 1200).Font(60).LeftAt(-490, 70),
                                    Kit.Paragraph(offer.Odds, 1220, 140, 50).Aligned(Align.Start).At(120, -42)
                                )
                        )
                    ),
                Kit.Paragraph($"{Text.Row(Rows.OddsNote)}\n{Text.Row(Rows.AdNote)}", 1380, 300, 52).At(0, -1020)
            );
}
