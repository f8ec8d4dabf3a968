using static Lumenara.Game.Figures.DollMarkup;

namespace Lumenara.Game.Figures;

/// <summary>A face with its hair. The origin is the neck.</summary>
public sealed record HeadLook
{
    /// <summary>Slides eyes and mouth to where a head turned to the right has them.</summary>
    internal const string FeaturesTurned = "translate(22 0) scale(0.8 1)";

    internal static readonly SKRect Box = new(-184, -296, 184, 128);

    public required string Hair { get; init; }
    public required string Fringe { get; init; }
    public required string Colour { get; init; }
    public required string Eyes { get; init; }
    public required string Iris { get; init; }
    public required string Mouth { get; init; }

    /// <summary>Its main colour is also that of the hair ties.</summary>
    public required Accessory Ornament { get; init; }

    /// <summary>The colour of a dyed lock; empty for none.</summary>
    public string Streak { get; init; } = "";

    public Sprite ToSprite(string path, DollView view) => Compose(path, Box, () => Markup(view));

    public string Markup(DollView view) =>
        view switch
        {
            DollView.Front => Front(),
            DollView.Back => Use("nape", Skin) + Moved(Mirror, Locks($"hair-{Hair}-rear")) + Ornament.OnHead(view),
            DollView.Right => Side(),
            _ => Moved(Mirror, Side()),
        };

    string Front() =>
        Locks("hair-" + Hair) + Use("face", Skin) + Features() + Bangs() + Ornament.OnHead(DollView.Front);

    string Side() =>
        Moved("translate(-6 0)", Locks("hair-" + Hair))
        + Use("face-side", Skin)
        + Moved(FeaturesTurned, Features())
        + Locks("side-hair")
        + Bangs()
        + Ornament.OnHead(DollView.Right);

    string Features() => Use("eyes-" + Eyes, accent: Iris) + Use("mouth-" + Mouth);

    string Bangs() => Locks("fringe-" + Fringe) + (Streak == "" ? "" : Use("streak", Streak));

    string Locks(string shape) => Use(shape, Colour, Ornament.Palette.Main);
}
