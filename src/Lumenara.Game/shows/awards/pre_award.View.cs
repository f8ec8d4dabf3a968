using Lumenara.Game.Main;
using Lumenara.Game.Schedule;
using Lumenara.Game.Talk;

namespace Lumenara.Game.Shows;

// How the awards look: the red carpet of the arrivals, and the ceremony's hosts, curtain, candidates and winners.
public sealed partial class pre_award
{
    const float FrontFloor = -400;
    const float NomineeSpacing = 460;
    const float NomineeY = -40;

    /// <summary>The hall's fans: two tidy rows at one size in the seats below the stage, the front row between the
    /// back row's fans, so that none hides another and all stay below the winners' feet.</summary>
    static readonly (int Count, float Y)[] AudienceRows = [(8, -860), (7, -1060)];

    const float AudienceSpacing = 235;
    const float AudienceScale = 0.62f;

    static readonly string[] Concepts = ["co", "ct", "p", "s"];

    /// <summary>
    /// Where the fans' calls stand, taken in turn, over the stage's edge and the back row's hair. Side by side,
    /// neighbours' bubbles are wider than the gap between them, so every second one from the left stands lower by more
    /// than a bubble of two lines is tall, and none covers another's words; the lower ones leave the fans' faces in view.
    /// </summary>
    internal static readonly Vector2[] CheerPlaces =
    [
        new(-220, CheerY),
        new(660, CheerY),
        new(-660, CheerY - CheerStagger),
        new(220, CheerY - CheerStagger),
    ];

    const float CheerY = -530;

    const float CheerStagger = 190;

    /// <summary>How far a call strays sideways from its place.</summary>
    internal const float CheerSway = 20;

    readonly talk_box_controll talk_box = new();
    readonly Dictionary<string, Figure> hosts = [];
    readonly int main_prize_img_int = Rng.Between(2, 9);

    Node panel_1 = null!;
    Node candidate = null!;
    Node winners = null!;
    Node confetti = null!;
    Node[] curtain = [];
    Node light = null!;
    Node ending_effect = null!;
    Node Down_fan = null!;
    Node mc_talk = null!;
    Image TTrophy = null!;
    Figure presenter = null!;

    Node panel_0 = null!;
    Node fan_back = null!;
    Node fan_front = null!;
    Node arrivals = null!;
    Node effect_fodler = null!;
    Idol? coHost;

    /// <summary>Leaves the carpet for the hall.</summary>
    public void BeginCeremony()
    {
        CancelAll();
        BlackPanel.Shown?.Get<Animator>()?.Play("black_panel2_2");
        panel_0.Destroy();
        panel_1.Active = true;
        schedule_controll.Live?.EnterHall();
        if ((coHost = schedule_controll.SoloIdol) is { } idol)
        {
            var host = hosts[idol.Sex].Hidden();
            var figure = idol_controll.Spawn(idol, host.Parent!).Figure.At(host.Position).Scaled(host.Scale.X);
            // Narrow and over the host's own side, so that the nominees stay in view.
            var x = MathF.Min(figure.X - 100, 690);
            panel_1.Add(
                mc_talk = Kit.Bubble(idol.StageName + Text.Row(Rows.ThatsUs), 520, 170, figure.X - x)
                    .Named("mc_talk")
                    .At(x, figure.Y + 320)
                    .Hidden()
            );
        }
        foreach (var (_, place) in Seats())
            SeatFan(Down_fan, place);
        var script = award_controll().GetEnumerator();
        talk_box.start_3(() => script.MoveNext() ? script.Current : null);
    }

    /// <summary>Where the hall's fans stand, the back row's first.</summary>
    internal static IEnumerable<(int Row, Vector2 Place)> Seats() =>
        AudienceRows.SelectMany(
            (row, index) =>
                Enumerable
                    .Range(0, row.Count)
                    .Select(seat => (index, new Vector2((seat - (row.Count - 1) / 2f) * AudienceSpacing, row.Y)))
        );

    internal static Figure? SeatFan(Node hall, Vector2 place) =>
        (
            Templates.Spawn(schedule_controll_2.Prefabs + "sche_fan_1_1", hall).At(place).Scaled(AudienceScale)
            as Figure
        )?.Face(Facing.Back);

    static Look McLook(string sex) =>
        Look.Dummy($"{sex}h_{Rng.Pick(Concepts)}_{Rng.Between(0, 24)}", sex == Sexes.Male ? "mc_p_19" : "fc_s_13");

    static Figure McFigure(string sex, float x) =>
        new Figure(McLook(sex)).Play(Motions.Talk).Scaled(0.85f).StandingAt(x, FrontFloor);

    Node Ceremony() =>
        new Image("awards/ceremony")
            .Named("panel_1")
            .With(
                light = Effects.Halo(1500).At(0, 200).Hidden(),
                candidate = new Node("candidate"),
                new Node("curtain").With(
                    curtain = [new Image("awards/curtain").At(-480, 690), new Image("awards/curtain").At(480, 690)]
                ),
                Kit.Outlined(Text.Row(Rows.YearEndAwards), 1300, 110).At(0, 760),
                presenter = McFigure(Sexes.Female, -790),
                new Image("awards/lectern").OnOrigin().At(-590, FrontFloor),
                TTrophy = new Image().OnOrigin().Named("TTrophy").At(-590, FrontFloor + 250),
                hosts[Sexes.Male] = McFigure(Sexes.Male, 620),
                hosts[Sexes.Female] = McFigure(Sexes.Female, 810),
                // The confetti and the grand prize's twinkles fall behind the winners: nothing stands in front of them.
                confetti = new Node("confetti"),
                ending_effect = Effects.Twinkles(1800, 1400).At(0, 300).Hidden(),
                winners = new Node("candidate_2").At(0, -215).Scaled(1.05f),
                JobScene.Bodyguard(-860, -700),
                Down_fan = new Node("Down_fan")
            );

    string TrophyOf(Prize prize) => HandProps.Trophy((int)prize, main_prize_img_int)!;

    Node HeldTrophy(Prize prize) => new Image(TrophyOf(prize)).OnOrigin().Named("TTTrophy").Scaled(0.8f);

    /// <summary>Each award has an empty stage, its own presenter and its trophy on the stand.</summary>
    void ResetStage(Prize prize)
    {
        if (prize >= Prize.Main)
            audio_controll.award();
        candidate.DestroyChildren();
        winners.DestroyChildren();
        presenter.Dress(McLook(Rng.Pick([Sexes.Male, Sexes.Female])));
        TTrophy.Show(TrophyOf(prize));
        TTrophy.Active = true;
    }

    void DrawCurtain(bool open)
    {
        foreach (var half in curtain)
            half.MoveTo(new(MathF.Sign(half.X) * (open ? 1400 : 480), half.Y), 1.2f);
    }

    void ShowCandidate(int act, int place)
    {
        // Forward on the stage and nearly the winners' size, between the lectern and the hosts.
        var spot = candidate.Add(new Node().At((place - 1) * NomineeSpacing, NomineeY).Scaled(0.85f).PoppingIn());
        if (act != OwnGroup)
        {
            dummy_idol_controll.Spawn(act, spot, withTrophy: false);
            return;
        }
        idol_spwan(spot.Scaled(Groups.Current.MemberCount > 3 ? 0.7f : 0.85f));
        fan_talk();
        if (coHost == null)
            return;
        mc_talk.Active = true;
        After(1.5f, () => mc_talk.Active = false);
    }

    void Celebrate(Prize prize)
    {
        audio_controll.bbangbba();
        light.Active = TTrophy.Active = false;
        DrawCurtain(open: false);
        Templates.Spawn("Prefab/Confetti/Confetti", confetti).Destroy(6);
        if (prize != Prize.Grand)
            return;
        ending_effect.Active = true;
        foreach (var fan in Down_fan.Children.OfType<Figure>())
            fan.Play(Motions.FanCheer);
    }

    void random_prize(int act, Prize prize)
    {
        candidate.DestroyChildren();
        (dummy_idol_controll.Spawn(act, winners).PoppingIn().Find($"trophy_{act}") as Image)?.Show(TrophyOf(prize));
    }

    void pize_idol_spwan(Prize prize)
    {
        candidate.DestroyChildren();
        idol_spwan(winners)?.Hold(HeldTrophy(prize)).Play(Motions.HoldUp);
        foreach (var winner in winners.Children.OfType<Figure>())
            winner.Tears = Rng.Range(0, 3) == 0;
    }

    /// <summary>The fans call out for four seconds, four calls at a time.</summary>
    void fan_talk()
    {
        for (var call = 0; call < 8; call++)
        {
            var place = CheerPlaces[call % CheerPlaces.Length];
            After(
                call * 0.5f,
                () =>
                    Templates.Spawn("Prefab/sell_talk", panel_1).At(place.X + Rng.Range(-CheerSway, CheerSway), place.Y)
            );
        }
    }

    static Node Cameraman(int index) =>
        Templates
            .Create($"{schedule_controll_2.Prefabs}camera_man_{1 + index % 2}")
            .Scaled(0.85f)
            .At(index % 7 * 270 - 850, index < 7 ? -830 : -1010);

    [Template("schedule/prefab/pre_award")]
    Node Build() =>
        new Node()
            .Sized(schedule_controll.SceneSize)
            .With(
                panel_0 = new Image("awards/red-carpet")
                    .Named("panel_0")
                    .With(
                        Kit.Outlined(Text.Row(Rows.YearEndAwards), 1300, 110).At(0, 690),
                        fan_front = new Node("fan_front").At(0, 170).Scaled(0.7f),
                        new Image(Van.Icon).Named("ven_img").Sized(620).At(-620, -130),
                        fan_back = new Node("fan_back").At(0, -330).Scaled(0.8f),
                        arrivals = new Node("idol_folder_0_0_0").At(0, -340),
                        effect_fodler = new Node("effect_fodler")
                    ),
                panel_1 = Ceremony().Hidden(),
                new Node("talk_box").ControlledBy(talk_box)
            );
}
