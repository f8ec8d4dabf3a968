namespace Lumenara.Game.Main;

public partial class MoneyBar
{
    const float BarY = 1618;

    /// <summary>
    /// The row that the three counters share, above the company's badge: the plates' outer edges, and the gap that a
    /// counter's icon reaches into on its left. They stand from the right, the money's reaching as far left as it needs.
    /// </summary>
    const float RowLeft = -888;

    const float RowRight = 946;

    /// <summary>The gap holds the whole of the next counter's icon and a margin, so that no plate ends under it.</summary>
    const float Gap = CurrencyCounter.IconReach + 6;

    /// <summary>What each counter takes while its amount is short: money, gems, pink gems.</summary>
    static readonly float[] ShortWidths = [640, 370, 350];

    CurrencyCounter money = null!;
    CurrencyCounter gems = null!;
    CurrencyCounter pinkGems = null!;
    Label living_P = null!;
    Label alone_P = null!;
    Label idol_P = null!;
    Node dont_have_money_obj = null!;

    /// <summary>The money counter's plate, which turns red in debt.</summary>
    Plate no_money = null!;

    internal Node Build()
    {
        money = new CurrencyCounter(Icons.Money, Main_controll.open_cashshop_money).Named("bbtn_money");
        gems = new CurrencyCounter(Icons.Gem, Main_controll.open_cashshop_gamstone).Named("bbtn_gam");
        pinkGems = new CurrencyCounter(Icons.LoveGem, Main_controll.open_cashshop_pinkgamstone).Named("bbtn_pinkgam");
        (living_P, alone_P, idol_P, no_money) = (money.Amount, gems.Amount, pinkGems.Amount, money.Plate);
        return new Node("Money_panel")
            .With(
                new Node("content").At(0, BarY).With(money, gems, pinkGems),
                dont_have_money_obj = Kit.Panel(1400, 170, Palette.Rose)
                    .Hidden()
                    .With(Kit.Body("", 1300, 68).Following(() => Text.Row(Rows.NotEnoughMoney)))
            )
            .ControlledBy(this);
    }

    /// <summary>
    /// Shares the row by the amounts: a counter whose amount is long takes the room it needs, which the others give
    /// up down to what keeps their own amounts at the smallest readable size, the pink gems first and the money last.
    /// When even that leaves the money too little room for one line, its unit groups take two, whole as ever.
    /// </summary>
    void Fit()
    {
        CurrencyCounter[] counters = [money, gems, pinkGems];
        var widths = counters
            .Select((counter, i) => Math.Max(ShortWidths[i], counter.Needs(counter.Amount.Style.Size)))
            .ToArray();
        var over = widths.Sum() - (RowRight - RowLeft - Gap * (counters.Length - 1));
        for (var i = counters.Length - 1; i >= 0 && over > 0; i--)
        {
            var given = Math.Clamp(widths[i] - counters[i].Needs(CurrencyCounter.Smallest), 0, over);
            (widths[i], over) = (widths[i] - given, over - given);
        }
        if (over > 0)
        {
            var given = Math.Clamp(widths[0] - money.NeedsOnTwoLines(CurrencyCounter.Smallest), 0, over);
            (widths[0], over) = (widths[0] - given, over - given);
        }
        widths[0] -= Math.Max(0, over);
        var right = RowRight;
        foreach (var (counter, width) in counters.Zip(widths).Reverse())
        {
            counter.Sized(width, CurrencyCounter.PlateHeight).At(right - width / 2, 0);
            right -= width + Gap;
        }
    }

    /// <summary>
    /// A currency's counter: the icon over the plate's left end, the amount, the shop's plus. The amount keeps to one
    /// line while it can at the readable size, else parts between its unit groups onto two.
    /// </summary>
    sealed class CurrencyCounter : Button
    {
        public const float PlateHeight = 108;
        public const float Smallest = 48;

        const float IconSize = 136;
        const float IconX = 6;

        /// <summary>How far the icon reaches out of the plate's left end.</summary>
        public const float IconReach = IconSize / 2 - IconX;
        const float PlusX = 44;
        const float PlusSize = 76;

        /// <summary>What keeps the amount's letters off the icon and the plus, so that each reads on its own.</summary>
        const float Clearance = 10;

        /// <summary>The plate's width that the icon and the plus take beside the amount, each with its clearance.</summary>
        const float Beside = IconX + IconSize / 2 + PlusX + PlusSize / 2 + 2 * Clearance;

        /// <summary>Two lines of the smallest letters, close set, fill the plate inside its outline.</summary>
        const float AmountHeight = 104;

        readonly Image icon;
        readonly Image plus = new Image("main/plus").Sized(PlusSize).Named("plus");

        public CurrencyCounter(Sprite? icon, Action openShop)
            : base(openShop)
        {
            this.icon = Kit.Icon(icon, IconSize).Named("icon");
            Amount = new Label(
                "",
                Kit.Plain(58) with
                {
                    Color = Palette.White,
                    MinSize = 26,
                    Wrap = true,
                    WrapBelow = Smallest,
                    LineHeight = 1.02f,
                }
            );
            Add(Plate = new Plate(Palette.Plum, 54, 8));
            Add(this.icon);
            Add(Amount);
            Add(plus);
        }

        public Label Amount { get; }
        public Plate Plate { get; }

        /// <summary>The plate's width that shows the amount whole at the given letter size.</summary>
        public float Needs(float size) => OneLine(Amount.PlainText, size) + Beside;

        /// <summary>The plate's width that shows the amount on two lines at the given size, parted where it is narrowest.</summary>
        public float NeedsOnTwoLines(float size)
        {
            var text = Amount.PlainText;
            var narrowest = OneLine(text, size);
            for (var i = text.IndexOf(' '); i > 0; i = text.IndexOf(' ', i + 1))
                narrowest = MathF.Min(narrowest, MathF.Max(OneLine(text[..i], size), OneLine(text[(i + 1)..], size)));
            return narrowest + 1 + Beside;
        }

        float OneLine(string text, float size) =>
            TextBlock
                .Lay(text, Amount.Style with { Size = size, MinSize = size, Wrap = false }, new(100_000, 0))
                .Size.X;

        protected override bool Arranges => true;

        protected override void Layout()
        {
            Plate.Sized(Width, PlateHeight);
            icon.At(IconX - Width / 2, 2);
            Amount.Sized(Width - Beside, AmountHeight).RightAt(Width / 2 - PlusX - PlusSize / 2 - Clearance, 0);
            plus.At(Width / 2 - PlusX, 0);
        }
    }
}
