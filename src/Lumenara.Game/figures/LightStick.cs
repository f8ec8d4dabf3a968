using Lumenara.Game.Management;

namespace Lumenara.Game.Figures;

/// <summary>Light sticks as nodes whose origin is the grip, for a figure's hand or on their own.</summary>
public static class LightStick
{
    const string Folder = "Light_Stick/";
    public const int Designs = 6;

    /// <summary>In the order of the colour numbers, from 1. The athletics day's uniforms are named by them.</summary>
    public static readonly string[] ColourWords =
    [
        "red",
        "orange",
        "pink",
        "yellow",
        "green",
        "lightblue",
        "blue",
        "purple",
        "mint",
        "white",
    ];

    /// <summary>A group's designed or bought stick; null when it has neither.</summary>
    public static Node? Of(Group group)
    {
        if (group.HasDesignedStick)
            return Designed(
                StickLayer.Light.PartOf(group),
                StickLayer.Stick.PartOf(group),
                StickLayer.Deco.PartOf(group)
            );
        return group.LightStick == "" ? null : Bought(group.LightStick);
    }

    /// <param name="id">Design and colour, such as "3_1".</param>
    public static Node Bought(string id) => new Node("stick").With(Part("lightstick_" + id));

    /// <summary>Parts are named like "light_4_11"; an empty name leaves that part out.</summary>
    public static Node Designed(string light, string stick, string deco) =>
        new Node("stick").With(Part(stick), Part(light), Part(deco));

    public static Node Random() => Bought($"{Rng.Range(0, Designs)}_{Rng.Between(1, ColourWords.Length)}");

    static Image? Part(string name) => name == "" ? null : new Image(Folder + name).OnOrigin();
}
