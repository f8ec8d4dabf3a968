namespace Lumenara.Game.Figures;

public enum Facing
{
    Front,
    Back,
    Left,
    Right,
}

/// <summary>The sprite paths of a head. Most staff and fans are drawn from one side only.</summary>
public sealed record HeadViews(string Front, string Back, string Left, string Right)
{
    public string this[Facing facing] =>
        facing switch
        {
            Facing.Front => Front,
            Facing.Back => Back,
            Facing.Left => Left,
            _ => Right,
        };

    public static HeadViews Turning(string stem) => new(stem + "_b", stem + "_d", stem + "_c", stem + "_a");

    public static HeadViews Fixed(string path) => new(path, path, path, path);
}

/// <summary>The sprite paths of an outfit; both legs show the same one.</summary>
public sealed record BodyViews(string Front, string Back, string Side, string Leg)
{
    public string this[Facing facing] =>
        facing switch
        {
            Facing.Front => Front,
            Facing.Back => Back,
            _ => Side,
        };

    public static BodyViews Turning(string stem) => new(stem + "_a", stem + "_c", stem + "_b", stem + "_d");

    public static BodyViews Fixed(string path, string leg) => new(path, path, path, leg);
}

/// <summary>Everything that a figure wears. The special items are ids, empty for none.</summary>
public sealed partial record Look(HeadViews Head, BodyViews Body, string SpecialHair = "", string SpecialClothes = "")
{
    const string TraineeHair = "Character/Trains/Train_hair/";
    const string TraineeClothes = "Character/Trains/Train_clo/";
    const string IdolHair = "Character/Idols/Idol_Hair/";
    const string IdolClothes = "Character/Idols/Idol_Clo/";

    /// <summary>The special hair that moves on this figure; any other is drawn still.</summary>
    public IReadOnlySet<string> AnimatedHair { get; init; } = SpecialLayers.AnimatedHair;

    /// <summary>What a character wears now.</summary>
    public static Look Of(Idol idol)
    {
        var look = Basic(idol.Number) with
        {
            SpecialHair = idol.WornId(Catalogue.SpHair),
            SpecialClothes = idol.WornId(Catalogue.SpClo),
        };
        if (WardrobeId(idol, Catalogue.Hair) is { } hair)
            look = look.WithHair(hair);
        return WardrobeId(idol, Catalogue.Clo) is { } clothes ? look.WithClothes(clothes) : look;
    }

    public static Look Of(int character) => Of(new Idol(character));

    /// <summary>A character as first cast, whatever has been put on since.</summary>
    public static Look Basic(int character) =>
        Basic(MasterData.Character(character).BasicHair, MasterData.Character(character).BasicClo);

    public static Look Basic(string hair, string clothes) =>
        new(HeadViews.Turning(TraineeHair + hair), BodyViews.Turning(TraineeClothes + clothes));

    /// <summary>Nobody in particular, in catalogue hair and clothes: "fh_co_15", "fc_s_19".</summary>
    public static Look Dummy(string hair, string clothes) =>
        new(HeadViews.Turning(IdolHair + hair), BodyViews.Turning(IdolClothes + clothes));

    public Look WithHair(string id) => this with { Head = HeadViews.Turning(IdolHair + id) };

    public Look WithClothes(string id) => this with { Body = BodyViews.Turning(IdolClothes + id) };

    public Look WithBasicClothes(string id) => this with { Body = BodyViews.Turning(TraineeClothes + id) };

    /// <summary>The same look with an item tried on in its own slot.</summary>
    public Look With(Item item) => With(item.Kind, item.Id);

    public Look With(Catalogue kind, string id) =>
        kind switch
        {
            Catalogue.Hair => WithHair(id),
            Catalogue.Clo => WithClothes(id),
            Catalogue.SpHair => this with { SpecialHair = id },
            _ => this with { SpecialClothes = id },
        };

    public Look WithoutSpecials() => this with { SpecialHair = "", SpecialClothes = "" };

    /// <summary>The art of the wardrobe item in a slot; null while the basic one is worn.</summary>
    static string? WardrobeId(Idol idol, Catalogue kind)
    {
        var worn = idol.WornId(kind);
        if (worn == idol.BasicId(kind))
            return null;
        return idol.DrawnId(kind) is { Length: > 0 } drawn ? drawn : worn;
    }
}
