namespace Lumenara.Game.Concerts;

/// <summary>The hall of a live show with its rig, its effects, the members and the crowd.</summary>
public sealed partial class LiveStage : Node
{
    const int RowSeats = 5;
    const float RowY = 201;
    const float EvenRowShift = 106;

    // The seats are the show's own, and a sixth member's is right behind the centre's: at this size her face stands
    // clear above the centre's hair, and neighbours' hair keeps apart in a row of five.
    const float MemberScale = 0.64f;

    static readonly float[] SeatX = [15.1f, -182.5f, 213.5f, -382, 413.3f];

    readonly Node frontRow = new("Idol_folder");
    readonly Node backRow = new("Idol_folder_2");

    public LiveStage(Venue venue)
    {
        (Name, Size, Hall) = (
            "BG_panel",
            Stage.Size,
            coming?.Venue == venue.Number ? coming.Value.Hall : venue.DrawHall()
        );
        coming = null;
        var small = Hall <= 3;
        this.With(
            Rig(Hall),
            Effect(StageEffect.Lasers, Lasers()),
            Effect(StageEffect.Beams, Beams()),
            Kit.Outlined(Groups.Current.Name, 1200, 170).Verbatim().At(0, 790),
            Kit.Outlined(venue.Name, 1200, 80).Colored(Palette.Lemon).At(0, 620),
            Lamps(),
            small ? null : FloorLamps(),
            Effect(StageEffect.Haze, Haze().At(0, Hall > 5 ? -192 : -160)),
            water = Water(),
            Effect(StageEffect.Fireworks, Fireworks()),
            new Node("cast").At(-27, -588).Scaled(1.8f).With(backRow, frontRow),
            Effect(StageEffect.Twinkles, Effects.Twinkles(1800, 1500).At(0, 400)),
            ConcertCrowd.Pit(Venue.IsInSpace(Hall)).At(Crowd.Position).Scaled(Crowd.Scale.X),
            Crowd,
            Effect(StageEffect.Petals, Petals())
        );
        Show(StageEffect.Beams);
        this.Animated((_, _) => effectTime += Clock.Delta * effectSpeed);
    }

    public int Hall { get; }

    public ConcertCrowd Crowd { get; } = new ConcertCrowd().Named("Down_fan").At(0, -770).Scaled(1.08f);

    /// <summary>The hall and its floor fill the screen between them.</summary>
    protected override SKRect Solid => SKRect.Inflate(default, Stage.Height, Stage.Height);

    public static Sprite? PictureOf(int hall) => Art.Load($"concert/_{hall}");

    /// <summary>
    /// Draws the hall of the show whose tickets go on sale, and paints on the painting thread, while they sell, the
    /// scenery that the show's first frame would otherwise wait for: the hall over the whole screen, its rig, the lamps
    /// and their beams, some thirty milliseconds of painting.
    /// </summary>
    public static void PaintAhead(Venue venue)
    {
        // A sale's strip opened again while the game runs keeps its hall; a new run draws one anew.
        if (coming?.Venue != venue.Number)
            coming = (venue.Number, venue.DrawHall());
        var hall = coming.Value.Hall;
        DrawingAhead.Paint(
            new Node().With([
                Rig(hall),
                Lamps(),
                hall <= 3 ? null : FloorLamps(),
                .. BeamColours.Distinct().Select(Beam),
            ])
        );
    }

    /// <summary>The hall drawn for the show whose tickets are selling, and its venue's number.</summary>
    static (int Venue, int Hall)? coming;

    /// <summary>The hall and its rig never move: one picture, so the see-through rig is not blended in every frame.</summary>
    static Baked Rig(int hall)
    {
        var (small, large) = (hall <= 3, hall > 5);
        var speakerX = small ? 769 : 842;
        return new Baked { IsOpaque = true, Patience = 20 }
            .Named("hall")
            .Sized(Stage.Size)
            .With(
                new Image(PictureOf(hall)).Named("hall_img"),
                small || large ? new Image("concert/truss").Named("steel_1").At(0, small ? 560 : 590) : null,
                large ? null : new Image("concert/speakers").Named("speaker_1").At(-speakerX, 155),
                large ? null : new Image("concert/speakers").Named("speaker_2").At(speakerX, 155)
            );
    }

    static Image Lamps() => new Image("concert/lights").Named("light_1").At(0, LampY);

    static Image FloorLamps() => new Image("concert/floor-lights").Named("light_2").At(0, -110);

    /// <summary>Seats the members from the middle of the front row outwards.</summary>
    public void idol_spwan(IReadOnlyList<Idol> members)
    {
        foreach (var (index, seats) in members.Chunk(RowSeats).Index())
        {
            var row = (index == 0 ? frontRow : backRow).At(seats.Length % 2 == 0 ? EvenRowShift : 0, RowY);
            foreach (var (seat, member) in seats.Index().Reverse())
                idol_controll.Spawn(member, row).Node.At(SeatX[seat], index == 0 ? -88.4f : 113).Scaled(MemberScale);
        }
    }

    /// <summary>A full house.</summary>
    public void Celebrate()
    {
        Show(StageEffect.Fireworks);
        Crowd.Play("fan_motion_11");
        foreach (var member in frontRow.Children.Concat(backRow.Children).OfType<Figure>())
            member.Motion.Play(Motions.JumpState);
    }

    public void CloseShow()
    {
        Show(StageEffect.Fireworks, false);
        Show(StageEffect.Petals);
        Crowd.Play("fan_motion_10");
    }
}
