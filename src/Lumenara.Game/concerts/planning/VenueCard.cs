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

    /// <summary>The all-star card spans two halls' cards and the gap between them.</summary>
    const float AllStarWidth = 2 * CardWidth + 24;

    /// <summary>Where the all-star card's seats and hire stand, right of its title.</summary>
    const float AllStarFacts = AllStarWidth / 4;

    readonly CardButton card;
    readonly Node check_img;

    public VenueCard(Venue venue, Action choose)
    {
        var width = venue.IsAllStar ? AllStarWidth : CardWidth;
        (Venue, Name, Size) = (venue, $"venue_{venue.Number}", new(width, CardHeight));
        card = Add(Kit.CardButton(width, CardHeight, choose).Named($"btn_{venue.Number}"));
        // The finale's card is a wide poster: its note reads on the hall, and its title, seats and hire stand
        // side by side under it.
        var (facts, left) = venue.IsAllStar ? (AllStarFacts, -AllStarFacts - 236) : (0f, -236f);
        card.With(
            venue.IsAllStar ? AllStarPoster(venue).At(0, 140) : Poster(venue).At(0, 140),
            venue.IsAllStar ? AllStarTexts() : VenueName(venue.Name).At(0, -116),
            venue.IsWorldTour ? Flag().At(150, 240) : null,
            Kit.Amount(Icons.Fans, Amounts.Units(venue.Capacity) + Text.Row(Rows.People, venue.Capacity), 480)
                .At(facts, venue.IsAllStar ? -160 : -206),
            Kit.Small(Text.Row(Rows.VenueFee), 160).LeftAt(facts - 236, -300),
            Kit.Body(Amounts.Money(venue.Price), 310).RightAt(facts + 240, -300),
            check_img = Kit.Icon(Icons.Check, 150).At(left + 46, 290).Hidden()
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
        DrawingAhead.Paint(
            new Node()
                .With(Venue.All.DistinctBy(venue => venue.PosterHall).Select(Poster))
                .With(Venue.All.Where(venue => venue.IsAllStar).Select(AllStarPoster))
        );

    static HallPoster Poster(Venue venue) => new(492, 400, focus: 340) { Hall = venue.PosterHall };

    static HallPoster AllStarPoster(Venue venue) => new(AllStarWidth - 48, 400, focus: 300) { Hall = venue.PosterHall };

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
            .Sized(venue.IsAllStar ? AllStarWidth : CardWidth, CardHeight)
            .With(Kit.Icon(Icons.Lock, venue.IsAllStar ? 120 : 190).At(0, venue.IsAllStar ? 300 : 140));

    static Image Flag() =>
        new Image(Language.Code == Language.Portuguese ? "icon_124_12" : "icon_124_7").Named("brazil_indonesia_icon");

    /// <summary>
    /// The note stands on the hall's lower part as a poster's words do, white on the picture under its star and clear
    /// of the chosen mark and the lock; the two-line title is under the picture, left of the seats and the hire.
    /// </summary>
    Node AllStarTexts() =>
        new Node().With(
            new Label(
                $"{Text.Row(Rows.AllStarInfo)}\n{Text.Row(Rows.AllStarCondition)}",
                Kit.Sticker(60) with
                {
                    Wrap = true,
                    LineHeight = 1.2f,
                }
            )
                .Sized(AllStarWidth - 120, 190)
                .Named("allstar_note_text")
                .At(0, 50),
            Kit.Paragraph(TitleOf(Venue), 500, 150, 56).Verbatim().Named("allstar_title").At(-AllStarFacts, -230)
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
