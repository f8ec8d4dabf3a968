using Lumenara.Game.Shows;

namespace Lumenara.Game.Production;

/// <summary>A fan on one of the <see cref="BuyerLanes"/>. The node stands on the floor.</summary>
public abstract class LaneFigure : Controller
{
    public BuyerLanes? Lanes { get; set; }
    public Look Look { get; set; } = Look.Fan(0);

    protected Figure Fan { get; } = Figure.Fan(0).Scaled(BuyerLanes.FigureScale).StandingAt(0, 0);

    /// <summary>How far a fixed step takes the fan.</summary>
    protected float Stride => (Lanes?.Sale.Pace ?? 0) * Stage.WorldUnit * Clock.FixedDelta;

    protected void SetOut(Facing facing) => Fan.Dress(Look).Walk(facing).Hold(Lanes?.Sale.Item ?? "icon_154");
}

/// <summary>A fan in the street, on the way to the shop's door.</summary>
public sealed class sell_motion_controll_2 : LaneFigure
{
    const float StartX = 960;
    const float DoorX = -740;
    const float TalkChance = 0.2f;

    protected override void OnStart()
    {
        Look = Look.RandomFan(Groups.Current.Sex);
        SetOut(Facing.Left);
        After(Rng.Between(1, 4), sell_talk);
    }

    protected override void OnFixedStep()
    {
        Node.X -= Stride;
        if (Node.X > DoorX)
            return;
        Node.Destroy();
        Lanes?.fan_drop(Look);
    }

    void sell_talk()
    {
        if (Rng.Chance(TalkChance))
            Templates.Spawn("Prefab/sell_talk", Node).At(-120, 320);
    }

    [Template("Prefab/sell_motion_2")]
    Node Build() => new Node().At(StartX, 0).With(Fan);
}

/// <summary>A fan upstairs, who buys once at the counter; one on fire (<see cref="SalesRun.DrawOnFire"/>) buys far more.</summary>
public sealed class sell_motion_controll : LaneFigure
{
    const float StairsX = -740;
    const float CounterX = 480;
    const float ExitX = 1000;
    const float LingerSeconds = 3;

    readonly Node fire = new Image("album/flame").OnOrigin().Named("fire_sell").Pulsing(0.1f, 0.3f).Hidden();

    bool served;

    protected override void OnStart()
    {
        SetOut(Facing.Right);
        fire.Active = SalesRun.DrawOnFire();
    }

    protected override void OnFixedStep()
    {
        if (served)
            return;
        Node.X += Stride;
        if (Node.X > ExitX)
            Node.Destroy();
        else if (Node.X >= CounterX && Lanes?.Sale.Sell(onFire: fire.Active) is { } amount)
            Celebrate(Lanes, amount);
    }

    void Celebrate(BuyerLanes lanes, long amount)
    {
        served = true;
        Fan.Face(Facing.Front).Play(Motions.FanCheer);
        fire.ScaleTo(1.4f, 0.3f, Ease.Back);
        Effects.Gain(Node, new(0, 40), $"+{amount}", Art.Load(lanes.Sale.Item));
        lanes.Thank();
        After(1, lanes.Beckon);
        // Stepping aside keeps a crowd at the counter from standing in one spot.
        Node.MoveTo(Node.Position - new Vector2(Rng.Jitter(0, 160), 0), 0.6f).Delayed(0.8f);
        Node.FadeTo(0, 0.4f).Delayed(LingerSeconds - 0.4f).Then(Node.Destroy);
    }

    [Template("Prefab/sell_motion")]
    Node Build() => new Node().At(StairsX, 0).With(fire, Fan);
}

/// <summary>A fan's remark, in the street or at the award ceremony.</summary>
public sealed class sell_talk_controll : Controller
{
    const float Seconds = 2;
    const int FilmRemarks = 7;
    const float Width = 520,
        OneLine = 120,
        TwoLines = 160;

    static readonly DrawRange AlbumRemarks = (568, 580);
    internal static readonly DrawRange AwardRemarks = (835, 839);

    Captioned talk_text = null!;

    protected override void OnStart()
    {
        Say(
            Stage.Exists<pre_award>() ? Text.Row(AwardRemarks.Draw())
            : Stage.Find<album_sell_controll>(sale => sale.IsFilm) != null
                ? Text.Of($"album.filmRemark.{Rng.Range(0, FilmRemarks)}")
            : Text.Row(AlbumRemarks.Draw())
        );
        Node.Destroy(Seconds);
    }

    /// <summary>Shows a remark, on a second line where it needs one.</summary>
    internal void Say(string remark)
    {
        talk_text.Text = remark;
        FitWords();
    }

    /// <summary>
    /// A remark that one line would shrink below the readable size, such as "¡Vamos por el número uno!", takes a
    /// second line, and the bubble grows upwards from its tail to hold it.
    /// </summary>
    void FitWords()
    {
        var style = talk_text.Label.Style with { WrapBelow = Kit.ReadableLetters, LineHeight = 1.05f };
        talk_text.Label.Styled(style);
        using var laid = TextBlock.Lay(talk_text.Label.PlainText, style, new(Width - SpeechBubble.Rim.X, 0));
        var height = laid.Lines.Count() < 2 ? OneLine : TwoLines;
        Node.Y += (height - talk_text.Height) / 2;
        talk_text.Height = height;
    }

    [Template("Prefab/sell_talk")]
    Node Build() => talk_text = Kit.Bubble("", Width, OneLine, tailX: 100).PoppingIn();
}
