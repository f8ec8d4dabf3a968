using Lumenara.Game.Main;

namespace Lumenara.Game.Talent;

/// <summary>The pupil in a training room, with the bar that shows how far the lesson is.</summary>
public sealed class TrainMeImage : Controller
{
    /// <summary>The bar is full this long before the lesson ends.</summary>
    const float BarLead = 0.3f;

    static readonly string[] Dances = ["idol_dance", "idol_dance_2", "idol_dance_3"];

    Figure figure = null!;
    Bar Time_bar = null!;

    public Lesson? Lesson { get; set; }

    /// <summary>The dance that pupil and teacher share in the dance room.</summary>
    public string Dance { get; } = Rng.Pick(Dances);

    /// <summary>A better room makes everybody in it move faster.</summary>
    public static float PaceIn(OfficeRoom room) => 1 + room.Effect / 100;

    protected override void OnStart()
    {
        if (Lesson is not { } lesson)
            return;
        audio_controll.Increase_bell_1();
        figure.Dress(Look.Of(lesson.Idol.Number));
        Perform(lesson.Stat);
        figure.Motion.Speed = PaceIn(lesson.Teacher.Room);
        Time_bar.Color = Palette.Of(lesson.Stat);
        var seconds = MathF.Max(Clock.FixedDelta, Buffs.Shorten(lesson.Seconds - BarLead));
        Tween.Run(Time_bar, seconds, t => Time_bar.Value = t, Ease.Linear);
    }

    [Template("Character/Teachers/Me_Class_AI")]
    Node Build() =>
        new Node().With(
            Effects.Twinkles(420, 420).At(0, 260),
            figure = Figure.Idol(0).StandingAt(0, 0),
            Time_bar = Kit.Bar(Palette.Sun, 320, 50).Named("TimeBar").At(0, 530)
        );

    void Perform(Stat stat)
    {
        if (stat == Stat.Dance)
        {
            figure.Motion.Play(Dance);
            return;
        }
        var (facing, motion) = stat switch
        {
            Stat.Sing => (Facing.Front, Motions.Sing),
            Stat.Variety => (Facing.Front, Motions.Laugh),
            Stat.Act => (Facing.Left, Motions.Talk),
            _ => (Facing.Right, Motions.Work),
        };
        figure.Face(facing).Play(motion);
        if (stat == Stat.Write)
            figure.Hold(HandProps.Pen);
    }
}
