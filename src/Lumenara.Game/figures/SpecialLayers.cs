namespace Lumenara.Game.Figures;

/// <summary>Which special items move and which are worn in front, and how an image shows one.</summary>
public static class SpecialLayers
{
    const string HairFolder = "Character/Idols/Sp_Hair/";
    const string ClothesFolder = "Character/Idols/Sp_Clo/";

    /// <summary>The few that move even in crowded line-ups.</summary>
    public static IReadOnlySet<string> ShortAnimatedHair { get; } = Ids("Sh_co_3", "Sh_p_3", "Sh_ct_10");

    /// <summary>Those that move on the figures of job scenes.</summary>
    public static IReadOnlySet<string> LongAnimatedHair { get; } =
        Ids([.. ShortAnimatedHair, "Sh_p_11", "Sh_p_15", "Sh_p_18", "Sh_p_19", "Sh_ct_11", "Sh_ct_17"]);

    public static IReadOnlySet<string> AnimatedHair { get; } = Ids([.. LongAnimatedHair, "Sh_s_922"]);
    public static IReadOnlySet<string> AnimatedClothes { get; } = Ids("Sc_co_0", "Sc_co_7", "Sc_p_5");

    public static IReadOnlySet<string> ClothesInFront { get; } =
        Ids(
            "Sc_co_3",
            "Sc_co_4",
            "Sc_co_6",
            "Sc_co_7",
            "Sc_co_8",
            "Sc_ct_2",
            "Sc_ct_3",
            "Sc_ct_4",
            "Sc_ct_5",
            "Sc_ct_6",
            "Sc_p_3",
            "Sc_p_6",
            "Sc_s_3",
            "Sc_s_4"
        );

    /// <summary>Special hair has one side view, which is mirrored for the right.</summary>
    public static void ShowHair(Image layer, string id, Facing facing, bool animated)
    {
        var view = facing switch
        {
            Facing.Front => "_b",
            Facing.Back => "_d",
            _ => "_c",
        };
        layer.Mirror = facing == Facing.Right;
        Show(layer, HairFolder, id, view, animated);
    }

    public static void ShowClothes(Image layer, string id, Facing facing)
    {
        var view = facing switch
        {
            Facing.Front => "_a",
            Facing.Back => "_c",
            _ => "_b",
        };
        layer.Mirror = facing == Facing.Right;
        Show(layer, ClothesFolder, id, view, AnimatedClothes.Contains(id));
    }

    static void Show(Image layer, string folder, string id, string view, bool animated)
    {
        layer.Sprite = id == "" ? null : Art.Load(folder + id + view);
        if (!animated)
        {
            layer.Get<Animator>()?.Use();
            return;
        }
        var animator = (layer.Get<Animator>() ?? layer.Attach(new Animator())).Load($"{folder}Anim/{id}");
        // Keeping only this view's state stops the layer from turning to the front when it is shown again.
        if (Animations.Find(animator.Path)?.FirstOrDefault(clip => clip.Name == id + view) is { } state)
            animator.Use(state);
    }

    static HashSet<string> Ids(params string[] ids) => [.. ids];
}
