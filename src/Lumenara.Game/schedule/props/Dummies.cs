using Lumenara.Game.Shows;

namespace Lumenara.Game.Schedule;

/// <summary>A performer who is none of the player's: a rival, a guest or a fellow contestant.</summary>
public sealed class dummy_idol_controll : Controller
{
    /// <summary>The one numbered act that is a whole row of dancers.</summary>
    const int RowAct = 9;
    const int Acts = 13;
    const int LooksPerFamily = 24;

    static readonly (string Hair, string Clothes)[] ActLooks =
    [
        ("fh_ct_3", "fc_ct_12"),
        ("mh_co_6", "mc_co_14"),
        ("fh_p_9", "fc_p_17"),
        ("mh_s_4", "mc_s_10"),
        ("fh_co_12", "fc_co_8"),
        ("mh_p_15", "mc_p_21"),
        ("fh_s_18", "fc_s_6"),
        ("mh_ct_20", "mc_ct_9"),
        ("fh_ct_22", "fc_ct_19"),
        ("mh_co_17", "mc_co_22"),
        ("fh_p_20", "fc_p_5"),
        ("mh_s_13", "mc_s_16"),
    ];

    /// <summary>The act of a number, 1 to 13, with its "trophy_" and number in hand unless that is left out.</summary>
    public static Node Spawn(int act, Node parent, bool withTrophy = true)
    {
        var dummy = Templates.Spawn(PathOf(act), parent);
        if (!withTrophy)
            dummy.Find($"trophy_{act}")?.Destroy();
        return dummy;
    }

    /// <summary>A co-performer in a random look of one family, such as "m" and "co".</summary>
    public static Figure OfFamily(string name, string sex, string concept)
    {
        var number = Rng.Range(0, LooksPerFamily);
        return Single($"{sex}h_{concept}_{number}", $"{sex}c_{concept}_{number}").Named(name);
    }

    protected override void OnStart()
    {
        var figure = ((Figure)Node).Play(Motions.Random());
        if (Stage.Exists<pre_runinng_w>())
            figure.Dress(figure.Look.WithBasicClothes("basic_c"));
        if (Stage.Exists<AhYukDae>())
            figure.Dress(figure.Look with { Body = BodyViews.Fixed("AhyukDae/defalt_clo_a", "AhyukDae/clo_d") });
    }

    static string PathOf(int act) => $"{schedule_controll_2.Prefabs}dummy_idol_{act}";

    static Figure Single(string hair, string clothes) =>
        Figure.Dummy(hair, clothes).ControlledBy(new dummy_idol_controll());

    [Registers]
    static void RegisterActs()
    {
        foreach (var act in Enumerable.Range(1, Acts))
            Templates.Register(PathOf(act), () => Build(act));
    }

    static Node Build(int act)
    {
        var trophy = new Image("Light_Stick/trophy_2").OnOrigin().Named($"trophy_{act}").Scaled(0.8f);
        if (act == RowAct)
            return new Node().With(
                // Drawn larger than its dancers, so that the row keeps their size with room between their heads.
                new Node("dummy_idol_9")
                    .Scaled(1.15f)
                    .ControlledBy(new dummy_idol_controll_2()),
                trophy.At(20, -200)
            );
        var (hair, clothes) = ActLooks[act < RowAct ? act - 1 : act - 2];
        return Single(hair, clothes).Hold(trophy);
    }
}

/// <summary>Fills its node with a row of five dancers.</summary>
public sealed class dummy_idol_controll_2 : Controller
{
    static readonly float[] Places = [-173, -83, 17, 117, 217];

    protected override void OnStart() => dummy_drop();

    void dummy_drop()
    {
        foreach (var x in Places)
            Templates.Spawn<dummy_9_1_controll>(Node).Node.At(x, 0);
    }
}

/// <summary>A dancer of the row. The first four looks are handed out once a run; all later dancers wear the fifth.</summary>
public sealed class dummy_9_1_controll : Controller
{
    static readonly (string Hair, string Clothes)[] Looks =
    [
        ("fh_co_15", "fc_s_19"),
        ("fh_co_16", "fc_co_19"),
        ("fh_ct_15", "fc_s_0"),
        ("fh_p_23", "mc_co_1"),
        ("fh_p_4", "mc_co_0"),
    ];

    static int taken;

    /// <summary>Small enough that each dancer's hair stays off her neighbours' faces, 90 to 100 apart in the row.</summary>
    const float Size = 0.5f;

    [Template("schedule/prefab/idol9_1")]
    Node Build()
    {
        var (hair, clothes) = Looks[taken];
        taken = Math.Min(taken + 1, Looks.Length - 1);
        return Figure.Dummy(hair, clothes).Play(Motions.Random()).Scaled(Size);
    }
}
