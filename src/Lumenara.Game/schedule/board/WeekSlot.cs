namespace Lumenara.Game;

/// <summary>One week of the month, with the job that is booked into it.</summary>
sealed class WeekSlot : Node
{
    const int FirstWeekRow = 288;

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
                caption = Kit.Heading(Text.Row(FirstWeekRow + index), width: 280).At(0, 222)
            );

    public static WeekSlot[] Month() => [.. Enumerable.Range(0, schedule_controll.Weeks).Select(i => new WeekSlot(i))];

    public void Show(JobCard? card, bool isNext)
    {
        var job = card?.Offer.Job;
        (icon.Active, mark.Active, vacancy.Active) = (job != null, job != null, isNext);
        caption.Color = isNext ? Palette.Pink : Palette.Violet;
        frame.Color =
            job != null ? JobCard.ColorOf(job)
            : isNext ? Palette.Toast
            : Palette.Track;
        title.Text = card?.Offer.Title ?? Text.Of("schedule.free");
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
        title.Alpha = running ? 1 : 0.6f;
    }
}
