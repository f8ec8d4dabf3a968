using Lumenara.Game.Schedule;

namespace Lumenara.Game.Concerts;

/// <summary>The fans in front of the stage, who arrive in waves as the hall fills.</summary>
public sealed class ConcertCrowd : Node
{
    public const int RowSize = 10;

    const int Most = 70;
    const int LastRow = 5;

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
        var row = Math.Min(fans / RowSize, LastRow);
        Templates
            .Spawn(fan_controll.Template, this)
            .At(Rng.Range(-814f, 825f), -300 - 70 * row)
            .Scaled(0.7f + 0.04f * row)
            .PoppingIn();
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

    const int ExperiencePercent = 3;
    const int LoveGemPercent = 9;
    const int Looks = 6;

    static readonly int[] MaleLooks = [1, 2, 3, 5];

    /// <summary>Each row is darker than the one nearer the stage.</summary>
    static readonly SKColor[] Dusk = [0xFF9A76EA, 0xFF8A64DC, 0xFF7A54CC, 0xFF6A46BA, 0xFF5A3AA6, 0xFF4A2E96];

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
        if (Stage.Exists("DRESSROOM(Clone)") && !group.HasDesignedStick)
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
        var draw = Rng.Range(0, 100);
        if (draw >= ExperiencePercent + LoveGemPercent || Stage.Find<concert_result_cont>() != null)
            return;
        Templates
            .Spawn(draw < ExperiencePercent ? "Prefab/EXP_talk" : "Prefab/love_gem_stone", stage)
            .At(stage.FromCanvas(Node.ToCanvas(new(0, BubbleLift))));
    }

    [Template(Template)]
    Node BuildWithStick() => figure = Figure.Fan();
}
