using static Lumenara.Game.Figures.DollMarkup;

namespace Lumenara.Game.Figures;

// Light sticks. All share one box with the origin at the grip, so the three parts of a design stack as they are.
public static partial class DollArt
{
    const string Sticks = "Light_Stick/";
    const string Variant = @"_(?<colour>\d|1[01])";

    static readonly SKRect StickBox = new(-72, -188, 72, 48);

    /// <summary>The first ten are the colours of the ready-made sticks.</summary>
    static readonly string[] StickColours =
    [
        "#FF4D5E",
        "#FF8F3C",
        "#FF8FBC",
        "#FFD83F",
        "#6FD65B",
        "#6FD8FF",
        "#4F7CF0",
        "#A070F2",
        "#5FEBCB",
        "#F6F2FF",
        "#D6336F",
        "#6A5AA8",
    ];

    /// <summary>The first six are the shapes of the ready-made sticks.</summary>
    static readonly string[] Lights =
    [
        "tube",
        "globe",
        "heart",
        "star",
        "gem",
        "flower",
        "crown",
        "moon",
        "cat",
        "bear",
        "rabbit",
        "note",
        "bolt",
        "cloud",
        "planet",
        "butterfly",
    ];

    static void RegisterLightSticks()
    {
        Stick(
            Sticks + "lightstick_",
            "(?<n>[0-5])_(?<colour>[1-9]|10)",
            ask => ReadyMade(ask.Number(), ask.Number("colour") - 1)
        );
        Stick(Sticks + "light_", @"(?<n>\d|1[0-5])" + Variant, ask => Light(ask.Number(), ask.Number("colour")));
        Stick(
            Sticks + "stick_",
            "(?<n>[0-2])" + Variant,
            ask => Use("stick-" + ask["n"], StickColours[ask.Number("colour")])
        );
        Stick(
            Sticks + "deco_",
            "(?<n>[0-4])" + Variant,
            ask => Use("deco-" + ask["n"], StickColours[ask.Number("colour")])
        );

        // What fans hold when it is not the group's own stick.
        Stick("icon_152_", "1", _ => Use("placard", "#FF6FA5", "#FFBF0F"));
        Stick("icon_152_", "2", _ => ReadyMade(0, 2));
        Stick("icon_152_", "3", _ => ReadyMade(0, 8));
    }

    static void Stick(string prefix, string pattern, Func<Request, string> markup) =>
        Source(prefix, pattern, ask => Compose(ask.Path, StickBox, () => markup(ask)));

    static string ReadyMade(int shape, int colour) =>
        Light(shape, colour) + Use($"stick-{shape / 2}", White, StickColours[colour]);

    static string Light(int shape, int colour) =>
        Use("glow", StickColours[colour]) + Use("light-" + Lights[shape], StickColours[colour]);
}
