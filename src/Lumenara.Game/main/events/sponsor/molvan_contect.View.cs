using Lumenara.Game.App;

namespace Lumenara.Game.Main;

public sealed partial class molvan_contect
{
    const float PosterY = 300;
    const float FlashLow = -150,
        FlashHigh = 420;
    static readonly Vector2 FlashArea = new(600, 0);

    /// <summary>Where the members stand on the poster: the front row of five, then the row behind it.</summary>
    static readonly float[] RowPlaces = [-17, -197, 171, -358, 361];
    const float PlaceScale = 1.6f;
    const float FrontFeet = -330,
        BackFeet = -150;
    const float FigureScale = 0.92f;
    const float HalfPlace = 109 * PlaceScale;
    const float FrontStep = -47 * PlaceScale;
    static readonly string[] Poses = [Motions.Cool, Motions.Cute, Motions.Pretty, Motions.Sexy, Motions.Wave];

    Node[] screen_molvan = null!;
    Label[] intro_text = null!;
    Node[] introLines = null!;
    Label contract_text = null!;
    KitButton[] Next = null!;
    Label notice_2 = null!;
    KitButton noti2_btn_0 = null!,
        noti2_btn_1 = null!;
    Label last_Text = null!;
    Node contract_panel = null!;
    Node idol_box = null!,
        idol_box_2 = null!;

    [Template("Prefab/molvan_contract")]
    Node Build()
    {
        var window = Kit.Window(Text.Of(Screens.Main.SponsorTitle), btn_exit, 1740, 2560);
        screen_molvan = [CallScreen(window), TalkScreen(window), RenewalScreen(window), ResultScreen(window)];
        return window.With(screen_molvan);
    }

    // ---- the phone call

    Node CallScreen(Window window)
    {
        intro_text = new Label[CallLines.Length];
        introLines = new Node[CallLines.Length];
        var lines = new Node("intro_lines");
        for (var i = 0; i < CallLines.Length; i++)
        {
            var ringing = i == 2;
            intro_text[i] = Kit.Body(Text.Of(CallLines[i]), 1280);
            // A long line ("요즘 매니저랑 같이 나오는 예능이 핫한데 …") takes a second line rather than a smaller size.
            Node card = ringing
                ? Kit.Tag("", Palette.Rose, 700).With(intro_text[i]).At(0, 0)
                : Kit.Card(1380, 136).With(intro_text[i].SecondLineBelowReadable(124).LeftAt(-650, 0));
            introLines[i] = lines.Add(
                new Node($"intro_{i}").With(card).At(ringing ? 0 : (i < 2 ? -40 : 40), 860 - i * 150)
            );
        }
        // The manager at his desk as the phone rings; the call's lines come below, one by one.
        return new Node("screen_call").With(
            Kit.Portrait(1480, 1000, Palette.Sky)
                .At(0, 560)
                .With(
                    Effects.Halo(620, Palette.White).At(330, 120),
                    Kit.Icon(Art.Load("main/phone-ring"), 340).At(330, 140).Bobbing(),
                    Kit.Tag(Text.Of(Screens.Main.SponsorRinging), Palette.Lilac, 600).At(330, -160),
                    Effects.Twinkles(1300, 800),
                    Figure.Manager().Scaled(1.7f).StandingAt(-330, -480)
                ),
            lines.At(0, -1000),
            // On the picture's corner, so that the call's last lines stay clear of it.
            Kit.SecondaryButton(Text.Of(Screens.Main.SponsorSkip), btn_skip, 480, 170).Named("btn_skip").At(480, 150)
        );
    }

    // ---- the brand's talk

    /// <summary>Where the brand's logo stands in its picture, so that the renewal can make it a button.</summary>
    const float BrandY = 620,
        LogoY = BrandY + 100;

    Node Brand() =>
        Kit.Portrait(1480, 760, Palette.Butter)
            .Named("brand")
            .At(0, BrandY)
            .With(
                Effects.Twinkles(1300, 600),
                Kit.Icon(Art.Load("main/ramen-logo"), 420).At(0, LogoY - BrandY),
                Kit.Heading(Text.Of(Screens.Main.SponsorBrand), Palette.Cherry, 760).At(0, -190),
                Kit.Small(Text.Of(Screens.Main.SponsorCaller), 1000).Colored(Palette.Mauve).At(0, -300)
            );

    Node TalkScreen(Window window)
    {
        contract_text = Kit.Paragraph("", 1320, 600, 64);
        Next =
        [
            Kit.PrimaryButton(Text.Of(Screens.Main.SponsorNext), btn_0, 560, 170).Named("btn_next_0"),
            Kit.PrimaryButton(Text.Of(Screens.Main.SponsorNext), btn_1, 560, 170).Named("btn_next_1"),
            Kit.PrimaryButton(Text.Of(Screens.Main.SponsorSign), btn_2, 620, 180)
                .Priced(Currency.Gems, Sponsor.Gems)
                .Named("btn_next_2"),
        ];
        var talk = new Node("screen_talk").With(
            Brand(),
            Kit.Panel(1480, 700, Palette.Cream).At(0, -330).With(contract_text.Named("contract_text"))
        );
        foreach (var next in Next)
            talk.Add(next.At(0, window.FooterY));
        return talk;
    }

    Node RenewalScreen(Window window)
    {
        notice_2 = Kit.Paragraph("", 1320, 600, 64);
        noti2_btn_0 = Kit.PrimaryButton(Text.Of(Screens.Main.SponsorNext), notifi2_btn_0, 560, 170)
            .Named("noti2_btn_0");
        noti2_btn_1 = Kit.PrimaryButton(Text.Of(Screens.Main.SponsorRenew), notifi2_btn_1, 620, 180)
            .Priced(Currency.Gems, Sponsor.Gems)
            .Named("noti2_btn_1");
        // A tap on the brand tells its thanks once more.
        return new Node("screen_renewal").With(
            Brand(),
            Kit.CardButton(460, 460, notifi2_first)
                .Named("notifi2_first")
                .At(0, LogoY)
                .With(Kit.Icon(Art.Load("main/ramen-logo"), 380)),
            Kit.Panel(1480, 700, Palette.Cream).At(0, -330).With(notice_2.Named("notice_2")),
            noti2_btn_0.At(0, window.FooterY),
            noti2_btn_1.At(0, window.FooterY)
        );
    }

    // ---- the photo shoot

    Node ResultScreen(Window window)
    {
        last_Text = Kit.Paragraph("", 1380, 260, 68).Named("last_Text");
        contract_panel = new Mask(36).Named("contract_panel").Sized(1480, 1120).At(0, PosterY);
        contract_panel.With(
            new Image("main/ad-poster").Sized(1480, 1120),
            Kit.Icon(Icons.Sunburst, 1600).Tinted(Palette.White.Faded(0.35f)).At(0, 200).Spinning(),
            Kit.Icon(Art.Load("main/ramen-logo"), 220).At(-580, 400),
            Kit.Heading(Text.Of(Screens.Main.SponsorBrand), Palette.Cherry, 640).At(120, 430),
            idol_box_2 = new Node("idol_box_2"),
            idol_box = new Node("idol_box")
        );
        return new Node("screen_result").With(
            contract_panel,
            Kit.Panel(1480, 300, Palette.Butter).At(0, -520).With(last_Text),
            Kit.PrimaryButton(Text.Of(Interface.Ok), btn_exit, 560, 170).Named("btn_ok").At(0, window.FooterY)
        );
    }

    /// <summary>
    /// Up to five in front and five behind, the best in the middle; a row of an even count stands half a place to the
    /// right, and with two rows the front row steps down.
    /// </summary>
    void idol_spwan(IReadOnlyList<Idol> ranked)
    {
        var n = ranked.Count;
        var twoRows = n > 5;
        idol_box.Position = new(!twoRows && n % 2 == 0 ? HalfPlace : 0, twoRows ? FrontStep : 0);
        idol_box_2.Position = new(twoRows && n % 2 == 1 ? HalfPlace : 0, 0);
        // The back row first, so that the front row stands before it.
        for (var rank = 5; rank < n; rank++)
            Place(idol_box_2, ranked[rank], (rank == 8 ? -385 : RowPlaces[rank - 5]) * PlaceScale, BackFeet, rank);
        for (var rank = 0; rank < Math.Min(n, 5); rank++)
            Place(idol_box, ranked[rank], RowPlaces[rank] * PlaceScale, FrontFeet, rank);
    }

    static void Place(Node row, Idol idol, float x, float feet, int rank)
    {
        var figure = Figure.Idol(idol).Named($"sche_idol_1/{idol.Number}").Scaled(FigureScale);
        row.Add(figure.StandingAt(x, feet));
        figure.Play(Poses[rank % Poses.Length]);
    }
}
