using Lumenara.Game.Events;

namespace Lumenara.Game.Shows;

/// <summary>A seat of the gala's audience, seen from behind, who now and then throws a red packet during an act.</summary>
public sealed class SpringFan_controll : Controller
{
    public const string Template = "Prefab/SpringFestival/SpringFan";

    const float Lift = 250;

    // Each show seats its audience from a few looks and light sticks, so that every part is drawn several times a
    // frame and the whole crowd draws from one shared page.
    const int Looks = 10;
    const int Sticks = 3;
    const float StickShare = 0.7f;

    static int[] looks = [300];
    static string[] sticks = ["0_1"];

    Figure figure = null!;

    /// <summary>Draws the looks of a new audience: items 300 to 499 and light sticks of a few designs.</summary>
    public static void NewAudience()
    {
        looks = [.. Enumerable.Range(0, Looks).Select(_ => Rng.Range(300, 500))];
        sticks =
        [
            .. Enumerable
                .Range(0, Sticks)
                .Select(_ => $"{Rng.Range(0, LightStick.Designs)}_{Rng.Between(1, LightStick.ColourWords.Length)}"),
        ];
    }

    public string hair_id { get; private set; } = "";

    public string clo_id { get; private set; } = "";

    /// <summary>Draws for a packet a second after the act starts and at every chance after.</summary>
    public void Reapting_redpack()
    {
        StopDrops();
        Every(1, GalaSeason.ThrowSeconds, Redpack_get);
    }

    public void StopDrops() => Cancel(Redpack_get);

    /// <summary>A chance of a packet (<see cref="GalaSeason.DrawThrow"/>), while an act is on.</summary>
    public void Redpack_get()
    {
        if (Stage.Find("Cross_talk") is not { IsShown: true } && Stage.Find("Sketch") is not { IsShown: true })
        {
            StopDrops();
            return;
        }
        if (!GalaSeason.DrawThrow() || Stage.Find("Down_fan") is not { } drops)
            return;
        Templates.Spawn(click_redpack.Template, drops).At(Node.X, Node.Y + Lift);
    }

    [Template(Template)]
    Node Build()
    {
        var n = Rng.Pick(looks);
        hair_id = Item.Hair(n).Id;
        clo_id = Item.Clothes(n).Id;
        figure = new Figure(Look.Dummy(hair_id, clo_id), Facing.Back).Play(Motions.FanCheer).WithoutShadow();
        figure.Motion.Speed = Rng.Range(0.7f, 1f);
        if (Rng.Chance(StickShare))
            figure.Hold(LightStick.Bought(Rng.Pick(sticks)));
        return figure;
    }
}
