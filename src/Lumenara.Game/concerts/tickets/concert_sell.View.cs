/*
 * Builds the look of the ticket sale: an upper panel, where fans walk along three lanes past a
 * counter, and a lower bar with the countdown, the two concepts, the pre-orders and the buttons.
 * Build stores the nodes in fields that OnStart and its timers write to, so it has to run before
 * them. The bar's widths are measured from the current language's texts once, while building,
 * whereas most of its words follow their rows afterwards.
 */
namespace Lumenara.Game.Concerts;

public sealed partial class concert_sell
{
    const float PanelWidth = 1460;
    const float CounterX = 330;
    /// <summary>
    /// A buyer's size in the panel. The lanes are shrunk by LaneScale, so fan_get divides by that:
    /// 0.66 / 0.21 is about 3.14 inside a lane.
    /// </summary>
    const float BuyerScale = 0.66f;

    /// <summary>The sale bar's words stand between these, and its concepts' patch is at least as wide as the look's.</summary>
    const float BarLeft = -690,
        BarRight = 550,
        BarGap = 20,
        PatchLeft = -300,
        PatchWidth = 420;

    /// <summary>Shrinks the long lanes, so that the counter is reached in about six seconds.</summary>
    const float LaneScale = 0.21f;

    /// <summary>From back to front.</summary>
    static readonly (string Name, float Y)[] Lanes =
    [
        ("fan_folder_3", -31),
        ("fan_folder_2", -74),
        ("fan_folder", -162),
    ];

    Node up_panel = null!;
    Node btm_panel = null!;
    Node[] lanes = [];
    Image[] flower = [];
    Node[] light_stick = [];
    Node[] arrow = [];
    Label time_text = null!;
    Label profit_text = null!;
    Label concept_text = null!;
    Label concept_text_2 = null!;
    Node collapseToggle = null!;
    Node expandToggle = null!;
    Node concert_start_btn = null!;

    [Template("Prefab/Concert_sell")]
    Node Build() => new Node().With(up_panel = Counter(), btm_panel = Bar());

    Node Counter()
    {
        // Puts a walker who stands at lane x 2566 at panel x 330: 330 - 2566 * 0.21 = -208.86. The
        // start line, -2813, then falls at about -800, outside the mask's left edge at -714, so
        // that fans walk into view.
        var laneX = CounterX - sell_motion_concert.Counter * LaneScale;
        // Same order as Lanes, because fan_get uses one index for both the parent node and the
        // height.
        lanes = [.. Lanes.Select((lane, i) => new Node(lane.Name).At(laneX, -90 - i * 12).Scaled(LaneScale))];
        // Four slots match the most that fan_count can ask for: 3 + 1 or 4 + 0.
        flower = [.. Enumerable.Range(0, 4).Select(i => new Image("icon_165_3").At(-30 - i * 190, -40))];
        light_stick = [new Node().At(220, -30).Scaled(0.8f), new Node().At(620, -30).Scaled(0.8f)];
        // Later children lie over earlier ones, so the lanes come last and the fans pass in front
        // of the counter.
        var scene = new Mask(44)
            .Sized(PanelWidth - 32, 648)
            .With(
                new Image("concert/box-office"),
                Kit.Outlined("", 640, 60).Verbatim().Following(() => Groups.Current.Name).At(-310, 200),
                Figure.Manager().Play(Motions.Wave).Scaled(0.72f).At(420, -10),
                new Image("concert/box-office-counter").At(420, -110)
            )
            .With(flower)
            .With(light_stick)
            .With(lanes);
        return Kit.Panel(PanelWidth, 680, Palette.Violet).Named("cBG").Blocking().With(scene);
    }

    Node Bar()
    {
        // ing_controll takes the length of its cycle from this array, so another arrow also adds a
        // beat.
        arrow =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i => Kit.Icon(Icons.Right, 56).Tinted(Palette.Cherry).At(-400 + i * 30, -30)),
        ];
        // Stays hidden until time_check has counted down to zero.
        var start = Kit.PrimaryButton("", concert_go, 700).Named("concert_start_btn").At(370, -190).Pulsing().Hidden();
        start.Label.Following(() => $"{Text.Row(Rows.ConcertTab)} {Text.Row(Rows.Go)}");
        // With short texts the patch runs from -300 to 120, which leaves 370 for the countdown's
        // caption and 410 for the pre-orders.
        var (left, right) = ConceptRoom();
        var middle = (left + right) / 2;
        return Kit.Panel(PanelWidth, 170)
            .Named("interface")
            .Blocking()
            .With(arrow)
            .With(
                Caption(Rows.TimeLeft, left - BarGap - BarLeft).LeftAt(BarLeft, 42),
                time_text = Kit.Body("", 260, 72).Named("time_text").LeftAt(BarLeft, -28),
                Kit.Patch(right - left, 140, Palette.Lilac).At(middle, 0),
                concept_text = Kit.Paragraph("", right - left - 20, 134, 48).Named("concept_text").At(middle, 0),
                // "Tiket dijual sekarang!" takes a second line rather than shrinking.
                concept_text_2 = Kit.Body("", right - left - 30)
                    .SecondLineBelowReadable(134)
                    .Colored(Palette.Berry)
                    .Following(() => Text.Row(Rows.NowSelling))
                    .At(middle, 0),
                Caption(Rows.PreOrders, BarRight - right - BarGap).RightAt(BarRight, 42),
                profit_text = Kit.Body("", BarRight - right - BarGap, 60).Named("profit_text").RightAt(BarRight, -28),
                collapseToggle = Kit.IconButton(Icons.Up, btn_1, size: 140).At(642, 0),
                expandToggle = Kit.IconButton(Icons.Down, btn_2, size: 140).At(642, 0).Hidden(),
                concert_start_btn = start
            );
    }

    /// <summary>
    /// The concepts' patch, as wide as the look's unless the language's longest pair of concepts needs more, and moved
    /// right of the countdown's caption where "A venda termina em" needs the room: the pre-orders keep the rest.
    /// </summary>
    static (float Left, float Right) ConceptRoom()
    {
        var concepts = ConceptPoints.All.Select(NameOf).ToList();
        var lines = concepts
            .Select(name => $"{Text.Row(Rows.MainConcept)} {name}")
            .Concat(concepts.Select(name => $"{Text.Row(Rows.SubConcept)} {name}"));
        // The 20 is the margin that Bar takes off again for concept_text, and 48 is that text's
        // size; change them together or the longest line no longer fits.
        var width = MathF.Max(PatchWidth, lines.Max(line => Width(line, Kit.Plain(48))) + 20);
        // A caption 400 wide gives -690 + 400 + 20 = -270, so the patch starts there instead of at
        // -300 and the pre-orders lose 30.
        var left = MathF.Max(PatchLeft, BarLeft + Width(Text.Row(Rows.TimeLeft), Kit.Small().Style) + BarGap);
        return (left, left + width);
    }

    static float Width(string line, TextStyle style)
    {
        // Laid out just to be measured, and disposed of on return.
        using var laid = TextBlock.Lay(line, style, default);
        return laid.Size.X;
    }

    static Label Caption(int row, float width) => Kit.Small("", width).Following(() => Text.Row(row));
}
