namespace Lumenara.Game.UI;

/// <summary>A character on a small card: figure on the rank's colour, name, and a tick box where cards are chosen.</summary>
sealed class IdolCard
{
    public const float Width = 290;
    public const float Height = 390;

    const float FrameWidth = Width - 30;

    readonly Baked picture;
    readonly Node tickBox;
    readonly Node tick;

    public IdolCard(Idol idol, string name, Action<IdolCard> tap)
    {
        Idol = idol;
        // The frame leaves the name two lines at a readable size below it, with room for Thai's marks above the
        // first: "Cheng Xiaotang" takes both, "หลิง" over "หมี่หลาน" too.
        Frame = Kit.RankFrame(idol.Rank.Name, FrameWidth, 250).At(0, 55);
        // A roster scrolls past hundreds of cards: each is one still picture, unless its rank's rays turn.
        picture = new Baked { IsStill = () => Frame.Spin == 0 }.Sized(Width, Height);
        Button = Kit.CardButton(Width, Height, () => tap(this))
            .Showing(
                picture.With(
                    Frame.With(Figure.Idol(idol.Number).Still().Scaled(0.68f).At(0, -37)),
                    Kit.GradeBadge(idol.Rank.Name, 104).At(-96, 144),
                    NameLabel(name).Named("name_t").At(0, -137),
                    tickBox = Kit.Card(76, 76).At(92, 142).Hidden().With(tick = Kit.Icon(Icons.Check, 84).Hidden())
                )
            );
    }

    /// <summary>
    /// The name, as wide as the frame, clear of the card's outline ("เฉิง เสี่ยวถาง" on two lines). A word too long to
    /// stay readable there cannot part, so its line runs nearly to the card's edges: "Ningshuang" stays readable.
    /// </summary>
    static Label NameLabel(string name)
    {
        var label = Kit.Body(name, FrameWidth, 50).Verbatim().MarkedNameBelowReadable(104);
        using var laid = TextBlock.Lay(label.PlainText, label.Style, label.Size);
        return laid.FontSize < Kit.ReadableLetters ? label.Sized(Width - 8, label.Size.Y) : label;
    }

    public Idol Idol { get; }
    public CardButton Button { get; }
    public RankFrame Frame { get; }

    public bool Ticked
    {
        get => tick.Active;
        set
        {
            Button.Selected = tick.Active = value;
            picture.Invalidate();
        }
    }

    public IdolCard WithTickBox(bool ticked = false)
    {
        (tickBox.Active, Ticked) = (true, ticked);
        picture.Invalidate();
        return this;
    }

    /// <summary>A mark in the corner that the tick box would take.</summary>
    public Node Mark(Sprite? icon, string name) => Button.Add(Kit.Icon(icon, 100).Named(name).At(92, 142));
}
