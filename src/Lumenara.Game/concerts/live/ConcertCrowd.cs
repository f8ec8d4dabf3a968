using Lumenara.Game.Schedule;

namespace Lumenara.Game.Concerts;

/// <summary>The fans in front of the stage, who arrive in waves as the hall fills.</summary>
public sealed class ConcertCrowd : Node
{
    public const int RowSize = 10;

    const int Rows = 7;
    const int Most = Rows * RowSize;

    /// <summary>Rows stand this far apart, the first just below the stage's edge; every fan has one size.</summary>
    const float FirstRowY = -240;
    const float RowStep = 75;
    const float SeatStep = 182;
    const float FanScale = 0.9f;

    /// <summary>Each row fills from its middle outwards, so that a small crowd gathers before the stage.</summary>
    static readonly int[] SeatOrder = [4, 5, 3, 6, 2, 7, 1, 8, 0, 9];

    /// <summary>While the hall's filled share lies between two bounds, the crowd grows up to a size.</summary>
    static readonly (double Above, double Below, int Size)[] Waves =
    [
        (0, 0.1, 11),
        (0.1, 0.2, 21),
        (0.3, 0.4, 31),
        (0.5, 0.6, 41),
        (0.7, double.MaxValue, Most),
    ];

    /// <summary>Adds one fan if a wave is arriving.</summary>
    public void Grow(float spectators, long seats)
    {
        var fans = Children.Count;
        if (!Waves.Any(wave => spectators > wave.Above * seats && spectators < wave.Below * seats && fans < wave.Size))
            return;
        Templates.Spawn(fan_controll.Template, this).At(Seat(fans)).Scaled(FanScale).PoppingIn();
    }

    /// <summary>The seat of the n-th fan to come: rows from the stage outwards, every other row half a seat aside.</summary>
    static Vector2 Seat(int n)
    {
        var (row, seat) = (n / RowSize, SeatOrder[n % RowSize]);
        var shift = row % 2 == 0 ? 0 : SeatStep / 2;
        return new(
            (seat - (RowSize - 1) / 2f) * SeatStep - SeatStep / 4 + shift + Rng.Range(-18f, 18),
            FirstRowY - RowStep * row
        );
    }

    /// <summary>The hall's floor under the crowd, already dark with the fans that stand beyond the seats we draw,
    /// so that no floor shows between the fans of a half-empty hall. It goes just behind the crowd, on its place.</summary>
    public static Node Pit(bool fromSpace)
    {
        // Still, so it is drawn once, as one picture.
        var pit = new Baked().Sized(2100, 1500).At(0, -530);
        pit.Add(new Box(fan_controll.Dusk[^1].Faded(0.92f), 60).Sized(2100, 1200).At(0, -150));
        for (var row = 0; row < 3; row++)
        for (var seat = 0; seat < 11; seat++)
            pit.Add(
                new Image(fromSpace ? "concert/fan_space" : $"concert/fan_{(seat + row) % fan_controll.Looks}")
                    .Recolored(fan_controll.Dusk[^(1 + row)])
                    .At((seat - 5) * SeatStep + (row % 2) * SeatStep / 2, 360 - 190 * row)
                    .Scaled(FanScale)
                    .Faded(0.85f)
            );
        return new Node("crowd_pit").With(pit);
    }

    public void Play(string state)
    {
        foreach (var fan in Children.OfType<Figure>())
            fan.Motion.Play(state);
    }
}

/// <summary>A fan with a light stick. At a concert the fan sends bubbles; in a job scene, what any keen fan does.</summary>
public sealed class fan_controll : fan_controll_3
{
    public const string Template = "schedule/prefab/sche_fan_1_1";

    internal const int Looks = 6;

    static readonly int[] MaleLooks = [1, 2, 3, 5];

    /// <summary>Each row is darker than the one nearer the stage.</summary>
    internal static readonly SKColor[] Dusk = [0xFF9A76EA, 0xFF8A64DC, 0xFF7A54CC, 0xFF6A46BA, 0xFF5A3AA6, 0xFF4A2E96];

    /// <summary>Beyond the Earth the fans are bears.</summary>
    public static Look FromSpace(Look look) => look with { SpecialHair = "Sh_co_0" };

    protected override float Interval => Buffs.Has(Buff.Speed) ? base.Interval / 2 : base.Interval;

    protected override void OnStart()
    {
        base.OnStart();
        if (Node.Above<LiveStage>() is { } stage)
            StandInTheDark(Venue.IsInSpace(stage.Hall));
        else
            figure.Hold(Stick());
    }

    protected override void love_get()
    {
        if (Node.Above<LiveStage>() is { } stage)
            SendBubble(stage);
        else if (Node.Above<JobScene>() != null)
            base.love_get();
    }

    static Node? Stick()
    {
        var group = Groups.Current;
        if (Stage.Exists<Dressing.Dress_room>() && !group.HasDesignedStick)
            return LightStick.Random();
        return LightStick.Of(group) ?? (Stage.Exists("fan_box") ? LightStick.Random() : null);
    }

    /// <summary>One silhouette and its light stick: seventy whole dolls would outshine the stage and cost too much to draw.</summary>
    void StandInTheDark(bool fromSpace)
    {
        var sex = Groups.Current.Sex;
        var male = sex == Sexes.Male || (sex != Sexes.Female && Rng.Chance(0.5f));
        var look = male ? Rng.Pick(MaleLooks) : Rng.Range(0, Looks);
        var depth = Math.Min(Node.Order / ConcertCrowd.RowSize, Dusk.Length - 1);
        var body = figure.HeadOnly().HeadImage;
        body.Sprite = fromSpace
            ? Art.Load("concert/fan_space")
            : Art.Load($"concert/fan_{look}")?.Recolored(Dusk[depth]);
        var phase = Rng.Jitter(0, 0.3f);
        body.With(
            Stick()
                ?.At(114, 46)
                .Scaled(1.15f)
                .Animated((stick, time) => stick.Rotation = 16 * Ease.Wave(time + phase, 1.1f))
        );
    }

    void SendBubble(LiveStage stage)
    {
        if (ConcertShow.DrawBubble() is not { } bubble || Stage.Find<concert_result_cont>() != null)
            return;
        Templates
            .Spawn(bubble == ShowBubble.Experience ? "Prefab/EXP_talk" : "Prefab/love_gem_stone", stage)
            .At(stage.FromCanvas(Node.ToCanvas(new(0, BubbleLift))));
    }

    [Template(Template)]
    Node BuildWithStick() => figure = Figure.Fan();
}
