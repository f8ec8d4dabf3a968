using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Shops;

/// <summary>The golden bird that flies in about once an hour and waits before the office with a present.</summary>
public sealed class LuckyBox : Controller
{
    const float FlightSeconds = 4;
    const float FlapSeconds = 0.14f;
    static readonly Vector2 Perch = new(-520, OfficePlan.Ground - 60);

    /// <summary>For each office level: where the flight starts, from the perch, and how often it swoops.</summary>
    static readonly (Vector2 From, int Swoops)[] Flights =
    [
        (new(1700, 1300), 2),
        (new(1700, 1900), 3),
        (new(-700, 2100), 2),
        (new(1700, 2500), 4),
        (new(-700, 2700), 3),
    ];

    Image Img = null!;

    /// <summary>Opens the present, once its advert has been watched.</summary>
    public static void Btn()
    {
        if (LuckyPresent.Special(Rng.Range(0f, 100f)) is { } item && Wardrobe.Grant(item) is { } granted)
            SanginResultCard.Open(granted);
        else
            ResultCard_LuckyBox.OpenPrize();
        Main_controll.Random_LuckyBox();
        Quests.Raise(DailyQuest.LuckyBoxes);
    }

    public void first_btn()
    {
        audio_controll.bird();
        if (Tutorial_controll.Finished)
            sche_notifi_controll.Open(NoticeKind.LuckyBox, Btn);
    }

    protected override void OnStart()
    {
        var (from, swoops) = Flights.ElementAtOrDefault(OfficeLevel.Current);
        Img.Scale = new(from.X < 0 ? -1 : 1, 1);
        Tween.Run(Node, FlightSeconds, t => Fly(from, swoops, t)).Then(AnimStop);
    }

    void Fly(Vector2 from, int swoops, float t)
    {
        var left = 1 - Ease.Out(t);
        Node.Position = Perch + from * left + new Vector2(0, 110 * swoops * left * Ease.Wave(t * swoops, 1));
        Img.Show($"GoldenBird_{1 + (int)(t * FlightSeconds / FlapSeconds) % 2}");
    }

    void AnimStop()
    {
        Img.Show("GoldenBird_0");
        Img.Scale = new(Rng.Chance(0.5f) ? -1 : 1, 1);
    }

    [Template("Prefab/LuckyBox")]
    Node Build() =>
        new Button(first_btn)
            .Sized(280)
            .At(Perch)
            .With(Effects.Halo(420), Img = new Image("GoldenBird_0").Named("Img"), Effects.Twinkles(320, 300));
}
