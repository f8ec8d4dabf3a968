namespace Lumenara.Game.Schedule;

/// <summary>One week of the month, with the job that is booked into it.</summary>
sealed class WeekSlot : Node
{
    const float StripLetters = 48;

    /// <summary>How wide a week is in the strip above a running month.</summary>
    internal const float StripWidth = 316;

    static readonly SKColor Waiting = new(150, 140, 170);

    readonly Pill caption;
    readonly Portrait frame;
    readonly Node vacancy;
    readonly Image icon;
    readonly Image mark;
    readonly Label title;

    WeekSlot(int index)
        : base($"week_{index + 1}") =>
        this.Sized(340, 520)
            .With(
                Kit.Card(340, 500).At(0, -10),
                frame = Kit.Portrait(300, 290).At(0, 40),
                vacancy = Kit.Icon(Icons.Plus, 150).At(0, 30),
                icon = Kit.Icon(null, 240).Named("icon").At(0, 30),
                mark = Kit.Icon(null, 110).Named("mark").At(108, -62),
                title = Kit.Paragraph("", 310, 130, 48).At(0, -182),
                caption = Kit.Heading(Text.Row(Rows.WeekFirst + index), width: 320).At(0, 222)
            );

    // The strip above a running month has a third of the board's height. Scaled down, its weeks' words would fall below
    // the smallest type, so a week there is a flat card of its own: the job's colour and name, which takes up to four lines.
    // Its picture is left to the panel beside the strip, which shows the running job's.
    WeekSlot(int index, float width)
        : base($"week_{index + 1}")
    {
        (vacancy, icon, mark) = (new Node(), new Image(), new Image());
        this.Sized(width, 316)
            .With(
                Kit.Card(width, 316),
                frame = Kit.Portrait(width - 24, 236).At(0, -36),
                title = Kit.Paragraph("", width - 24, 226, StripLetters).At(0, -36),
                caption = Kit.Heading(Text.Row(Rows.WeekFirst + index), width: width - 32)
                    .Sized(width - 32, 72)
                    .At(0, 118)
            );
        StripText(title);
    }

    /// <summary>
    /// Keeps a label of the running strip from shrinking below the smallest type: it wraps, or overflows. The strip is
    /// short, so its lines stand close.
    /// </summary>
    internal static Label StripText(Label label) =>
        label.Styled(label.Style with { MinSize = StripLetters, LineHeight = 1.15f });

    public static WeekSlot[] Month() => [.. Enumerable.Range(0, schedule_controll.Weeks).Select(i => new WeekSlot(i))];

    /// <summary>The four weeks as the strip above a running month shows them.</summary>
    public static WeekSlot[] Strip() =>
        [.. Enumerable.Range(0, schedule_controll.Weeks).Select(i => new WeekSlot(i, StripWidth))];

    public Label TitleLabel => title;

    public void Show(Offer? offer, bool isNext)
    {
        var job = offer?.Job;
        (icon.Active, mark.Active, vacancy.Active) = (job != null, job != null, isNext);
        caption.Color = isNext ? Palette.Pink : Palette.Violet;
        frame.Color =
            job != null ? JobCard.ColorOf(job)
            : isNext ? Palette.Toast
            : Palette.Track;
        title.Text = offer?.Title ?? Text.Of(Screens.Schedule.Free);
        title.Color = job == null ? Palette.Mauve : Palette.Plum;
        if (job == null)
            return;
        icon.Show(job.Icon);
        mark.Show(job.IsSolo ? "icon_122" : "icon_122_1");
    }

    public void Highlight(bool running)
    {
        Shade = running ? Palette.White : Waiting;
        caption.Color = running ? Palette.Pink : Palette.Violet;
        title.Alpha = running ? 1 : 0.8f;
    }
}
