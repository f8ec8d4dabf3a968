using Lumenara.Game.Main;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Concerts;

/// <summary>
/// A fan in the all-star audience: she supports one of the company's groups, drawn by the groups' shares of the fans,
/// and holds its light stick. When a stage starts her stick lights for her group or dims for another, and she sends
/// hearts for the player to tap; a unit stage has every fan cheering.
/// </summary>
public sealed class allcon_fan(bool frontRow) : Controller
{
    /// <summary>The fan sets: a female fan wears any of them, a male fan the middle three; both may come in costume.</summary>
    static readonly int[] Sets = [136, 137, 138, 139, 140];
    static readonly int[] MaleSets = [137, 138, 139];

    /// <summary>Another group's stick, switched off: it sinks into the dark hall in the crowd's violet, never black.</summary>
    public static readonly SKColor Unlit = new(0xFF9A86C8);
    const float AirplaneSeconds = 20;

    Image body = null!;
    Node stickPlace = null!;
    Node heartSign = null!;
    Node airplane = null!;
    Node? stick;

    /// <summary>The fan's group, 0 for the company's first; -1 for none.</summary>
    public int My_idol_N { get; private set; } = -1;

    /// <summary>The chance in percent of a heart at each cheer while a stage runs.</summary>
    int heartChance;

    public static Node Spawn(bool frontRow) => Build(frontRow).ControlledBy(new allcon_fan(frontRow));

    static Node Build(bool frontRow) =>
        new Node(frontRow ? "allcon_fan_front" : "allcon_fan_back").With(
            new Image((Sprite?)null).Named("body"),
            new Node("stick").At(70, 40),
            new Image("allstar/heart_sign").Named("heart_sign").At(95, 100).Scaled(0.8f).Hidden(),
            new Image("allstar/paper_airplane").Named("paper_airplane").At(110, 60).Hidden()
        );

    protected override void OnStart()
    {
        body = (Image)Node.Children[0];
        stickPlace = Node.Children[1];
        heartSign = Node.Children[2];
        airplane = Node.Children[3];
        setting_fan();
        var phase = Rng.Jitter(0, 0.4f);
        stickPlace.Animated((place, time) => place.Rotation = 16 * Ease.Wave(time + phase, 1.1f));
        heartSign.Animated((sign, time) => sign.Rotation = 10 * Ease.Wave(time + phase, 0.9f));
        Node.Animated(
            (fan, time) =>
                fan.VisualOffset = cheering
                    ? new(0, 26 * MathF.Abs(Ease.Wave(time + phase, 1.1f)))
                    : new(6 * Ease.Wave(time + phase, 2.6f), 0)
        );
    }

    /// <summary>Draws the fan's group from the bands of shares, then a look that fits its members and its stick.</summary>
    void setting_fan()
    {
        My_idol_N = GroupOfDraw(Rng.Range(0, 100), allcon_2.group_list);
        var sex = My_idol_N >= 0 ? new Group(My_idol_N).Sex : Sexes.Female;
        var male = sex == Sexes.Male || (sex != Sexes.Female && Rng.Chance(0.5f));
        body.Sprite = Art.Load(LookOf(frontRow, male, Rng.Range(0, (male ? MaleSets : Sets).Length + 1)));
        stick?.Destroy();
        stick = My_idol_N >= 0 ? LightStick.Of(new Group(My_idol_N)) ?? LightStick.Random() : LightStick.Random();
        stickPlace.Add(stick.Scaled(1.15f));
        stickPlace.Active = true;
    }

    /// <summary>The sprite of a drawn look: one of the sets that fit the fan, or the costume one draw past them.</summary>
    public static string LookOf(bool frontRow, bool male, int draw)
    {
        var sets = male ? MaleSets : Sets;
        return draw < sets.Length ? $"allstar/fan_{sets[draw]}{(frontRow ? "" : "_2")}"
            : frontRow ? "allstar/costume_b"
            : "allstar/costume_d";
    }

    /// <summary>
    /// The group of a draw of 0 to 99 among the bands' upper ends: the first group whose band holds it, the last
    /// one above every band. Any number of groups from one to ten has all its fans; with no group there is none.
    /// </summary>
    public static int GroupOfDraw(int draw, IReadOnlyList<int> bands)
    {
        if (bands.Count == 0)
            return -1;
        for (var g = 0; g < bands.Count - 1; g++)
            if (draw <= bands[g])
                return g;
        return bands.Count - 1;
    }

    /// <summary>A stage begins: on a group stage only that group's fans light up and cheer; on a unit stage all do.</summary>
    public void light_trun_off(int pick, long fanValue)
    {
        cancle_invoke();
        float interval;
        if (pick <= allcon_2.MostGroups)
        {
            var ours = pick == My_idol_N + 1;
            Tint(ours ? SKColors.White : Unlit);
            if (!ours)
                return;
            heartChance = AllStarPay.HeartChance(fanValue, groupStage: true);
            interval = Rng.Range(5f, 6f);
        }
        else
        {
            Tint(SKColors.White);
            heartChance = AllStarPay.HeartChance(fanValue, groupStage: false);
            interval = frontRow ? Rng.Range(5f, 9f) : Rng.Range(5f, 6f);
        }
        if (heartChance > 0)
            Every(interval + 8, interval, cheer);
    }

    /// <summary>The closing show's first pose: the stick goes down and a heart sign goes up, and the fan sends hearts
    /// at the best rate, whatever her group.</summary>
    public void setting_heart()
    {
        stickPlace.Active = airplane.Active = false;
        heartSign.Active = true;
        CheerForTheClose();
    }

    /// <summary>The closing show's other pose: the fan folds a paper airplane, throws it at the stage, and then
    /// cheers with empty hands.</summary>
    public void setting_paper()
    {
        stickPlace.Active = heartSign.Active = false;
        airplane.Active = true;
        airplane.Position = new(110, 60);
        (airplane.Alpha, airplane.Rotation, airplane.VisualScale) = (1, 0, 1);
        After(3, motion_reset);
    }

    /// <summary>The throw: up and away towards the stage, curving to one side or the other.</summary>
    void motion_reset()
    {
        var side = Rng.Range(0, 2) == 0 ? -1 : 1;
        var from = airplane.Position;
        Tween.Run(
            airplane,
            2.4f,
            t =>
            {
                airplane.Position = from + new Vector2(side * 420 * t + 160 * Ease.Arc(t), 900 * Ease.Out(t));
                airplane.Rotation = side * 40 * t;
                airplane.VisualScale = 1 - 0.55f * t;
                airplane.Alpha = MathF.Min(1, (1 - t) * 3);
            },
            Ease.Linear
        );
        After(AirplaneSeconds, motion_reset2);
    }

    void motion_reset2()
    {
        airplane.Active = false;
        setting_fan();
        stickPlace.Active = false;
        CheerForTheClose();
    }

    void CheerForTheClose()
    {
        cancle_invoke();
        Tint(SKColors.White);
        heartChance = AllStarPay.HeartChance(long.MaxValue, groupStage: true);
        Every(10, 5, cheer);
    }

    public void cancle_invoke() => Cancel(cheer);

    bool cheering;

    /// <summary>While a stage runs the fan jumps to the music; between stages she stands and sways.</summary>
    public void Cheering(bool on) => cheering = on;

    /// <summary>What the fans shout in the closing show.</summary>
    static readonly int[] Shouts =
    [
        Rows.YoureGlowing,
        Rows.FirstFanCheer,
        Rows.EncoreEncore,
        Rows.OverHere,
        Rows.PleaseWin,
        Rows.ShiningAsEver,
        Rows.SeeYouNextTime,
        Rows.GetSomeRest,
        Rows.CantStopLaughing,
        Rows.NewSongOnRepeat,
        Rows.ThanksAll,
    ];

    const float TalkEvery = 3;
    const int TalksOneIn = 10;

    /// <summary>From the closing show on, the fan now and then shouts something; it goes on until the concert ends.</summary>
    public void talk_invoke() => Every(0, TalkEvery, talk_box_cont_on);

    void talk_box_cont_on()
    {
        if (Rng.Range(0, TalksOneIn) != 0 || Stage.Find<allcon_2>() is not { } stage)
            return;
        stage.FanSays(Node, Text.Row(Shouts[Rng.Range(0, Shouts.Length)]));
    }

    void cheer()
    {
        if (Rng.Range(0, 100) >= heartChance || Stage.Find<allcon_2>() is not { } stage)
            return;
        stage.SendHeart(Node);
    }

    void Tint(SKColor tint)
    {
        foreach (var image in stickPlace.Subtree().OfType<Image>())
            image.Tint = tint;
    }
}

/// <summary>A heart that a fan sent: a tap adds it to the gauge; untapped it fades after a few seconds, unless the
/// automation buff collects it.</summary>
public sealed class allcon_love : Controller
{
    public const string Template = "Prefab/allcon_love";

    protected override void OnStart()
    {
        var delay = allcon_talkbox.talk_step == allcon_talkbox.EncoreStep ? 5f : 3f;
        After(delay, Buffs.Has(Buff.Automation) ? btn_click : destroy);
    }

    public void btn_click()
    {
        if (Node.IsDestroyed)
            return;
        audio_controll.btn_1();
        var paid = allcon_2.AddHeart();
        Stage.Find<allcon_2>()?.ShowHeart(paid);
        Node.Destroy();
    }

    void destroy() => Node.Destroy();

    [Template(Template)]
    Node Build()
    {
        // A job's heart, the live show's bubble with the word "Tap": a bare heart was lost among the light sticks.
        var button = Bubble.Look(btn_click, Icons.Heart, Palette.Pink, hint: true).Named("heart");
        return new Node("allcon_love").With(button);
    }
}
