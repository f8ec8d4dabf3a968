namespace Lumenara.Game.Concerts;

/// <summary>A cut-out of a hall's picture, around the canvas height <c>focus</c>.</summary>
sealed class HallPoster : Mask
{
    readonly Image picture = new();
    readonly float focus;

    public HallPoster(float width, float height, float focus)
        : base(32)
    {
        this.focus = focus;
        Size = new(width, height);
        Add(picture.Sized(width, height));
    }

    /// <summary>Only the strip that shows is painted: half of the hall on a card, a tenth over the line-up.</summary>
    public int Hall
    {
        set
        {
            var hall = LiveStage.PictureOf(value);
            picture.Sprite = hall?.Part(Shown(hall.Box));
        }
    }

    /// <summary>The strip of the hall's box, as wide as the hall, that the poster shows.</summary>
    SKRect Shown(SKRect box)
    {
        var shown = Size.Y * box.Width / Size.X;
        return SKRect.Create(box.Left, box.MidY - focus - shown / 2, box.Width, shown);
    }
}

/// <summary>A venue to choose, under a lock until the one before it has sold out.</summary>
sealed class VenueCard : Node
{
    const float CardWidth = 540;
    const float CardHeight = 730;
    const float NameMargin = 40;

    readonly CardButton card;
    readonly Node check_img;

    public VenueCard(Venue venue, Action choose)
    {
        (Venue, Name, Size) = (venue, $"venue_{venue.Number}", new(CardWidth, CardHeight));
        card = Add(Kit.CardButton(CardWidth, CardHeight, choose).Named($"btn_{venue.Number}"));
        card.With(
            Poster(venue).At(0, 140),
            venue.IsAllStar ? AllStarTexts() : VenueName(venue.Name).At(0, -116),
            venue.IsWorldTour ? Flag().At(150, 240) : null,
            Kit.Amount(Icons.Fans, Amounts.Units(venue.Capacity) + Text.Row(Rows.People), 480).At(0, -206),
            Kit.Small(Text.Row(Rows.VenueFee), 160).LeftAt(-236, -300),
            Kit.Body(Amounts.Money(venue.Price), 310).RightAt(240, -300),
            check_img = Kit.Icon(Icons.Check, 150).At(-190, 290).Hidden()
        );
        card.Interactable = venue.IsOpen(Venue.all_sell_check, Groups.Count);
        if (!card.Interactable)
            Add(Lock(venue));
        if (venue.Rewards is [var reward, ..])
            Add(new concert_Q(reward).Build().At(0, 140));
    }

    public Venue Venue { get; }

    public bool Chosen
    {
        set => card.Selected = check_img.Active = value;
    }

    /// <summary>Paints the halls of every card on the painting thread, in the strip's order.</summary>
    public static void PaintAhead() =>
        DrawingAhead.Paint(new Node().With(Venue.All.DistinctBy(venue => venue.PosterHall).Select(Poster)));

    static HallPoster Poster(Venue venue) => new(492, 400, focus: 340) { Hall = venue.PosterHall };

    public static string TitleOf(Venue venue) =>
        venue.IsAllStar ? $"{Company.Name}\n{Text.Row(Rows.AllStarTitle)}" : venue.Name;

    /// <summary>
    /// The hall's name keeps clear of the card's edges, as its other lines do; a long one ("หอประชุมมหาวิทยาลัย")
    /// shrinks a little, down to the readable size, and takes a second line below it.
    /// </summary>
    static Label VenueName(string name) =>
        Kit.Name(name, CardWidth - 2 * NameMargin).Font(60).Named("venue_name").SecondLineBelowReadable(110);

    static Node Lock(Venue venue) =>
        new Box(Palette.Grape.Faded(0.15f), 44)
            .Named("lock_img")
            .Sized(CardWidth, CardHeight)
            .With(Kit.Icon(Icons.Lock, venue.IsAllStar ? 120 : 190).At(0, venue.IsAllStar ? 300 : 140));

    static Image Flag() =>
        new Image(Language.Code == Language.Portuguese ? "icon_124_12" : "icon_124_7").Named("brazil_indonesia_icon");

    /// <summary>The note lies on the picture between the chosen mark and the two-line title, clear of both.</summary>
    Node AllStarTexts() =>
        new Node().With(
            Kit.Patch(492, 266, Palette.Lilac).Named("allstar_note").At(0, 85),
            Kit.Paragraph($"{Text.Row(Rows.AllStarInfo)}\n{Text.Row(Rows.AllStarCondition)}", 470, 262, 48)
                .Named("allstar_note_text")
                .At(0, 85),
            Kit.Paragraph(TitleOf(Venue), 500, 120, 48).Verbatim().Named("allstar_title").At(0, -112)
        );
}

/// <summary>The question mark on a top venue, which shows for a moment what selling it out brings.</summary>
sealed class concert_Q(int reward) : Controller
{
    const float PeekSeconds = 3;

    Node btn_open_img = null!;

    public Node Build() =>
        new Node("concert_Q")
            .With(
                btn_open_img = Kit.Portrait(492, 400, Palette.Lemon)
                    .Named("btn_open_img")
                    .Hidden()
                    .With(
                        Figure.Dummy(Item.Hair(reward).Id, Item.Clothes(reward).Id).Scaled(0.62f).At(0, 36),
                        Kit.Outlined(Text.Row(Rows.SellOutReward), 460, 52).At(0, -156)
                    ),
                Kit.RoundButton(Icons.Gift, Peek, Palette.Pink).At(180, 140)
            )
            .ControlledBy(this);

    void Peek()
    {
        btn_open_img.Active = true;
        After(PeekSeconds, Hide);
    }

    void Hide() => btn_open_img.Active = false;
}
