namespace Lumenara.Game.Talk;

/// <summary>The main screen's bubble, in which a member says something every 11 to 15 real seconds. It keeps right of
/// the left edge's tabs and left of the office gift's drone, which it would otherwise hide.</summary>
public sealed class Talkbox_controll : Controller
{
    const float ShownSeconds = 5;
    const float ClosingSeconds = 1;

    /// <summary>Right of the tabs and left of the drone: the longest words of a remark ("不——着——急——")
    /// keep the readable size.</summary>
    const float Width = 716;
    const float LeastHeight = 230;
    const float TextWidth = Width - 269;
    const float TwoLines = 136;

    /// <summary>Where its middle stands across the screen: just right of the column of the left edge's tabs.</summary>
    internal const float X = Shops.SidePanel.ColumnRight + Width / 2;

    Node TalkboxOBJ = null!;
    Portrait Head = null!;

    /// <summary>The city map has a speaker of its own, its manager, and low on its left signs that the bubble hides.</summary>
    bool mapOpen;

    static Talkbox_controll? Live => Stage.Find<Talkbox_controll>();
    Label Name = null!;
    Label Talk_t = null!;

    internal Node Build() =>
        new Node("TalkBox")
            .ControlledBy(this)
            .With(
                TalkboxOBJ = Kit.Panel(Width, LeastHeight, Palette.White)
                    .Named("TalkboxOBJ")
                    .Hidden()
                    .With(
                        Head = Kit.Portrait(200, 190, Palette.Rose).At(120 - Width / 2, 0),
                        Name = Kit.Name("", TextWidth).Font(48).Colored(Palette.Berry).LeftAt(244 - Width / 2, 70),
                        Talk_t = Kit.Paragraph("", TextWidth, TwoLines, 48)
                            .Verbatim()
                            .Aligned(Align.Start)
                            .Named("Talk_t")
                            .At(Width / 2 - 25 - TextWidth / 2, -30)
                    )
            );

    /// <summary>
    /// Where the bubble stands when it shows, as tall as a remark of four lines: it comes back every few seconds at the
    /// same place, so that what floats over the screen keeps off it even while it is away.
    /// </summary>
    internal SKRect Reach
    {
        get
        {
            var (low, high) = (
                Node.ToCanvas(new(-Width / 2, -LeastHeight / 2)),
                Node.ToCanvas(new(Width / 2, LeastHeight / 2 + TwoLines))
            );
            return new(
                MathF.Min(low.X, high.X),
                MathF.Min(low.Y, high.Y),
                MathF.Max(low.X, high.X),
                MathF.Max(low.Y, high.Y)
            );
        }
    }

    protected override void OnStart() => Wait();

    /// <summary>Keeps the members quiet while the city map is open, from this moment.</summary>
    public static void MakeRoomForMap(bool open)
    {
        if (Live is not { } talk)
            return;
        talk.mapOpen = open;
        if (open)
            talk.TalkboxOBJ.Active = false;
    }

    void Wait()
    {
        TalkboxOBJ.Active = false;
        AfterReal(Rng.Between(5, 9), SetData);
    }

    void SetData()
    {
        AfterReal(ShownSeconds, CloseTalkbox);
        if (mapOpen || !TalkSwitch.IsOn || Groups.Current.Members is not [_, ..] members)
            return;
        var remark = new MemberTalk(Groups.Current, Rng.Pick(members)).Draw();
        Show(remark.Speaker, remark.Line);
        Head.DestroyChildren();
        Head.Add(new Figure(remark.Face).Still().WithoutShadow().Scaled(0.75f).At(0, -96));
        TalkboxOBJ.Faded(1).PoppingIn().Active = true;
    }

    /// <summary>
    /// Puts a remark in the bubble. One that needs more than two lines at the readable size grows the bubble upward,
    /// its foot kept beside the drone, rather than shrinking its words.
    /// </summary>
    internal void Show(string speaker, string line)
    {
        (Name.Text, Talk_t.Text) = (speaker, line);
        var readable = Talk_t.Style with { MinSize = Kit.ReadableLetters, Size = Kit.ReadableLetters };
        using var laid = TextBlock.Lay(line, readable, new(TextWidth, 0));
        var taller = MathF.Max(0, MathF.Ceiling(laid.Size.Y - TwoLines));
        TalkboxOBJ.Sized(Width, LeastHeight + taller).Y = taller / 2;
        Name.Y = 70 + taller / 2;
        Talk_t.Sized(TextWidth, TwoLines + taller);
    }

    void CloseTalkbox()
    {
        Tween.Run(TalkboxOBJ, 0.4f, t => TalkboxOBJ.Alpha = 1 - t).InRealTime();
        AfterReal(ClosingSeconds, Wait);
    }
}
