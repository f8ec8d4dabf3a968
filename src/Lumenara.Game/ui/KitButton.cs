namespace Lumenara.Game.UI;

/// <summary>A candy button with a caption, an icon or both. It turns grey while it is not interactable.</summary>
public sealed class KitButton : Button
{
    const float Padding = 28;
    const float IconGap = 16;

    readonly Image picture;

    internal KitButton(Action tap, SKColor color)
        : base(tap)
    {
        Color = color;
        picture = Add(new Image());
        Label = Add(Kit.Outlined());
    }

    public SKColor Color { get; set; }

    /// <summary>One of a row of which the chosen one is Sun, as an open tab is: not the window's one primary button.</summary>
    public bool IsSwitch { get; set; }
    public bool IsRound { get; init; }
    public Label Label { get; }

    public string Caption
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            InvalidateLayout();
        }
    }

    public Sprite? Icon
    {
        get => picture.Sprite;
        set
        {
            picture.Sprite = value;
            InvalidateLayout();
        }
    }

    /// <summary>Looks disabled but still runs its handler, which can then say why it refuses.</summary>
    public bool Greyed
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    protected override bool Arranges => true;

    /// <summary>The least width at which a caption of one line, without an icon, keeps the readable size.</summary>
    public static float WidthFor(string caption, float height = 150)
    {
        var size = CaptionSize(height);
        return TextBlock.Lay(caption, Kit.Sticker(size), default).Size.X * Kit.ReadableLetters / size + 2 * Padding + 4;
    }

    static float CaptionSize(float height) => MathF.Min(84, height * 0.425f);

    bool LooksDisabled => Greyed || !Interactable;

    public KitButton WithIcon(Sprite? icon)
    {
        Icon = icon;
        return this;
    }

    /// <summary>Shows a currency's icon and an amount of it.</summary>
    public KitButton Priced(Currency currency, long amount)
    {
        Caption =
            currency == Currency.Money
                ? Amounts.Units(amount, Amounts.ThreeUnits)
                : amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        return WithIcon(Icons.Of(currency));
    }

    public KitButton AsSwitch()
    {
        IsSwitch = true;
        return this;
    }

    public KitButton Disabled(bool disabled = true)
    {
        Interactable = !disabled;
        return this;
    }

    protected override void OnInteractableChanged() => InvalidateLayout();

    protected override void Layout()
    {
        var lift = MathF.Min(9, Height * 0.055f);
        var alone = Caption == "";
        var side = MathF.Min(Height, Width) * 0.7f;
        picture.Sized(side).At(alone ? 0 : Padding - Width / 2 + side / 2, lift).Faded(LooksDisabled ? 0.55f : 1);

        var size = CaptionSize(Height);
        var style = LooksDisabled ? Kit.Plain(size) with { Color = Palette.Mauve } : Kit.Sticker(size);
        var iconRoom = Icon == null ? 0 : side + GapFromIcon(Width - 2 * Padding - side, style);
        // Several words may take two lines; a single word or an amount shrinks instead of breaking.
        Label
            .Styled(style with { Wrap = Caption.Contains(' '), LineHeight = 1.08f })
            .Sized(MathF.Max(1, Width - 2 * Padding - iconRoom), Height * 0.76f)
            .At(iconRoom / 2, lift);
    }

    /// <summary>
    /// The room kept between the icon and a caption, so that a long one's outline never touches it ("Salvar imagem"),
    /// as far as the caption stays at the readable size: a caption that fits only by shrinking keeps all the room.
    /// </summary>
    float GapFromIcon(float room, TextStyle style)
    {
        if (Caption == "")
            return 0;
        using var laid = TextBlock.Lay(Caption, style with { Wrap = false }, default);
        // A letter to spare, so that a caption just at the readable size stays there.
        return Math.Clamp(room - laid.Size.X * (Kit.ReadableLetters + 1) / style.Size, 0, IconGap);
    }

    protected override void Paint(in Painter painter)
    {
        var radius = IsRound ? Height : MathF.Min(60, Height / 3);
        var (color, line) = LooksDisabled ? (Palette.Fog, Palette.FogLine) : (Color, Palette.Plum);
        new Brush(painter).Candy(Rect, radius, color, line);
    }
}
