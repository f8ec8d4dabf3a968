namespace Lumenara.Game.Shops;

/// <summary>How a thing that is bought level by level stands now.</summary>
readonly record struct Upgrade(int Level, string Effect, long Price, bool IsAtMax)
{
    /// <summary>It has to wait for the office to grow.</summary>
    public bool IsFull { get; init; }

    /// <summary>The next level brings a new look.</summary>
    public bool ChangesLook { get; init; }

    public bool IsLocked { get; init; }
}

/// <summary>The row of a teacher, the van, the drink, an office room or a room of the home.</summary>
sealed class UpgradeRow : Node
{
    public const float RowWidth = 1700;
    public const float Tall = 510;
    public const float Short = 390;
    public const float ButtonX = 620;

    /// <summary>A home row, whose descriptions run to two lines ("A new house and bedroom every 25 levels.").</summary>
    public const float Home = 440;

    // Half the name's line, and what the description keeps from it and from the strip or tag below.
    const float NameHalfHeight = 50;
    const float InfoMargin = 10;

    const string Max = "MAX";
    const string Full = "FULL";

    readonly Pill level;
    readonly Label effect;
    readonly PriceLabel price;
    readonly Image badge;
    readonly Node newLook;
    readonly Node cover;
    bool beckons;

    /// <param name="requirements">What the cover of a locked row lists.</param>
    public UpgradeRow(
        string name,
        string info,
        Node picture,
        SKColor color,
        Action buy,
        string[]? requirements = null,
        float height = Tall
    )
    {
        // A home row is taller for its description's second line, not for its picture, which would narrow the words.
        var side = (height == Home ? Short : height) - 56;
        var left = side + 68 - RowWidth / 2;
        var room = ButtonX - 230 - left;
        var top = height / 2;
        // The description stands centred in the room between the name and what lies below it: the strip of a locked
        // row, or the level tag, so that two lines keep clear of both.
        var nameBottom = top - 84 - NameHalfHeight;
        var below = requirements is { Length: > 0 } ? StripHeight(requirements) + 22 - top : 80 - top + 38;
        var infoHeight = nameBottom - below - 2 * InfoMargin;
        this.Sized(RowWidth, height)
            .With(
                Kit.Card(RowWidth, height),
                Kit.Portrait(side, side, color).At(left - 40 - side / 2, 0).With(picture),
                newLook = Kit.Heading(Text.Of(Screens.Shop.NewLook), Palette.Pink, 340)
                    .Named("UP_img")
                    .Scaled(0.85f)
                    .At(left - 40 - side / 2, 42 - side / 2)
                    .Pulsing(),
                Kit.Name(name, room).LeftAt(left, top - 84),
                Info = Kit.Paragraph(info, room, infoHeight, 52)
                    .Colored(Palette.Mauve)
                    .LeftAt(left, (nameBottom + below) / 2)
                    .Named("info"),
                level = Kit.Tag("", color, 290).At(left + 145, 80 - top).Named("level"),
                effect = Kit.Body("", 360, 64).Colored(Palette.Pine).LeftAt(left + 320, 80 - top).Named("effect"),
                Button = Kit.Button("", buy, Palette.Leaf, 380, 170).At(ButtonX, 20).Named("upgrade"),
                price = new PriceLabel().At(ButtonX, -125),
                cover = LockCover(requirements ?? [], left)
            );
        badge = Button.Add(Kit.Icon(null, 110).At(160, 80).Animated(Beckon));
    }

    public KitButton Button { get; }

    public Label Info { get; }

    public void Show(Upgrade state)
    {
        level.Text = state.IsAtMax ? Max : shop_text.Level(state.Level);
        effect.Text = state.Effect;
        newLook.Active = state.ChangesLook;
        cover.Active = state.IsLocked;
        level.Active = effect.Active = price.Active = !state.IsLocked;
        Button.Active = !state.IsAtMax && !state.IsLocked;
        Button.Caption = state.IsFull ? Full : Text.Row(Rows.Upgrade);
        Button.Color = state.IsFull ? Palette.Turquoise : Palette.Leaf;
        beckons = !state.IsFull && Wallet.CanPay(Currency.Money, state.Price);
        badge.Show(beckons ? "icon_37" : "icon_37_1");
        badge.Tint = state.IsFull ? Palette.Mint : Palette.White;
        price.Y = state.IsAtMax ? 0 : -125;
        if (state.IsAtMax)
            price.ShowSoldOut(Max);
        else
            price.Show(state.Price);
    }

    public void Celebrate()
    {
        level.Bump();
        Effects.Sparkles(this, new(Height / 2 - RowWidth / 2, 0));
    }

    /// <summary>
    /// Takes the row's presses and says what the row waits for on a soft strip, below a lock where the button stands,
    /// so that the picture, name and description still show what is coming.
    /// </summary>
    Node LockCover(string[] requirements, float left)
    {
        var columns = Math.Min(2, requirements.Length);
        var rows = (requirements.Length + 1) / 2;
        var tall = StripHeight(requirements);
        var strip = new Plate(Palette.Lilac, tall / 2, 6).Sized(RowWidth / 2 - 28 - (left - 8), tall);
        strip.At(left - 8 + strip.Width / 2, strip.Height / 2 + 22 - Height / 2);
        var step = (strip.Width - 80) / Math.Max(1, columns);
        for (var i = 0; i < requirements.Length; i++)
            strip.Add(
                Kit.Body(requirements[i], step - 4, columns == 1 ? 52 : 48)
                    .At(40 - strip.Width / 2 + (i % 2 + 0.5f) * step, ((rows - 1) / 2f - i / 2) * 62)
            );
        return new Node("lock")
            .Sized(Size)
            .Blocking()
            .With(
                Kit.Icon(Icons.Lock, 170).At(ButtonX, (strip.Y + strip.Height / 2 + Height / 2) / 2).Rotated(8),
                strip
            );
    }

    static float StripHeight(string[] requirements) => requirements.Length > 2 ? 150 : 92;

    void Beckon(Image arrow, float time) => arrow.VisualOffset = new(0, beckons ? 12 * Ease.Wave(time, 0.8f) : 0);
}

/// <summary>An amount of money, red while the company cannot pay it.</summary>
sealed class PriceLabel : Captioned
{
    public PriceLabel(float width = 420)
        : base(Kit.Body("", width).Named("price")) => Add(Label);

    public void Show(long price) =>
        (Text, Label.Color) = (Amounts.Price(price), Palette.ForPrice(Currency.Money, price));

    public void ShowSoldOut(string word) => (Text, Label.Color) = (word, Palette.Cherry);
}
