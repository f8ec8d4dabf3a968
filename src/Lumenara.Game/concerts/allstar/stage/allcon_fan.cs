using Lumenara.Game.Main;

namespace Lumenara.Game.Concerts;

/// <summary>
/// A fan in the all-star audience: she supports one of the company's groups, drawn by the groups' shares of the fans,
/// and holds its light stick. When a stage starts her stick lights for her group or dims for another, and she sends
/// hearts for the player to tap; a unit stage has every fan cheering.
/// </summary>
public sealed class allcon_fan(bool frontRow) : Controller
{
    const int Looks = 6;
    static readonly int[] MaleLooks = [1, 2, 3, 5];
    static readonly SKColor Dimmed = new(50, 50, 50, 255);

    /// <summary>The row's silhouettes darken towards the back.</summary>
    static readonly SKColor FrontShade = 0xFF9A76EA;
    static readonly SKColor BackShade = 0xFF6A46BA;

    Image body = null!;
    Node stickPlace = null!;
    Node? stick;

    /// <summary>The fan's group, 0 for the company's first; -1 for none.</summary>
    public int My_idol_N { get; private set; } = -1;

    /// <summary>The chance in percent of a heart at each cheer while a stage runs.</summary>
    int heartChance;

    public static Node Spawn(bool frontRow) => Build(frontRow).ControlledBy(new allcon_fan(frontRow));

    static Node Build(bool frontRow) =>
        new Node(frontRow ? "allcon_fan_front" : "allcon_fan_back").With(
            new Image((Sprite?)null).Named("body"),
            new Node("stick").At(70, 40)
        );

    protected override void OnStart()
    {
        body = (Image)Node.Children[0];
        stickPlace = Node.Children[1];
        setting_fan();
        var phase = Rng.Jitter(0, 0.4f);
        stickPlace.Animated((place, time) => place.Rotation = 16 * Ease.Wave(time + phase, 1.1f));
    }

    /// <summary>Draws the fan's group from the bands of shares, then a look that fits its members and its stick.</summary>
    void setting_fan()
    {
        My_idol_N = GroupOfDraw(Rng.Range(0, 100), allcon_2.group_list);
        var sex = My_idol_N >= 0 ? new Group(My_idol_N).Sex : Sexes.Female;
        var male = sex == Sexes.Male || (sex != Sexes.Female && Rng.Chance(0.5f));
        var look = male ? Rng.Pick(MaleLooks) : Rng.Range(0, Looks);
        body.Sprite = Art.Load($"concert/fan_{look}")?.Recolored(frontRow ? FrontShade : BackShade);
        stick?.Destroy();
        stick = My_idol_N >= 0 ? LightStick.Of(new Group(My_idol_N)) ?? LightStick.Random() : LightStick.Random();
        stickPlace.Add(stick.Scaled(1.15f));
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
            Tint(ours ? SKColors.White : Dimmed);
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

    /// <summary>The closing show: every fan, whatever her group, sends hearts at the best stage's rate.</summary>
    public void setting_heart()
    {
        cancle_invoke();
        Tint(SKColors.White);
        heartChance = AllStarPay.HeartChance(long.MaxValue, groupStage: true);
        Every(Rng.Range(2f, 5f), 5, cheer);
    }

    public void cancle_invoke() => Cancel(cheer);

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
        allcon_2.love_f++;
        Stage.Find<allcon_2>()?.love_fill_amount();
        Node.Destroy();
    }

    void destroy() => Node.Destroy();

    [Template(Template)]
    Node Build()
    {
        var button = Kit.PictureButton(Icons.Heart, btn_click, 120).Named("heart");
        return new Node("allcon_love").With(button.Pulsing(0.12f));
    }
}
