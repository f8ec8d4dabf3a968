using static Lumenara.Game.Figures.DollMarkup;

namespace Lumenara.Game.Figures;

/// <summary>How an outfit's top meets what is below it.</summary>
public enum Cut
{
    /// <summary>A bodice and a skirt of the same cloth.</summary>
    Dress,

    /// <summary>A short top and a skirt in the lower colour.</summary>
    Split,

    /// <summary>A hip-long top; a skirt, if any, in the lower colour.</summary>
    Coat,

    /// <summary>A hip-long top whose cloth goes on below the hips.</summary>
    Long,
}

/// <summary>The shapes of an outfit. An empty name leaves that piece out.</summary>
/// <param name="Sleeve">A shape name, with ":white" or ":accent" when it is not of the main cloth.</param>
public sealed record OutfitDesign(
    Cut Cut,
    string Front,
    string Collar,
    string Skirt,
    string Sleeve,
    string Leg,
    string Print,
    string Behind
)
{
    public bool HasWaist => Cut is Cut.Dress or Cut.Split;
}

/// <summary>An outfit in its colours. The body's origin is the neck, an arm's the shoulder, a leg's the hip.</summary>
public sealed record OutfitLook(OutfitDesign Design, DollPalette Palette)
{
    /// <summary>A body seen from the side is only narrowed, so that one drawing serves both directions.</summary>
    internal const string Turned = "scale(0.84 1)";

    const string LeftShoulder = "translate(-38 24) scale(-1 1)";
    const string RightShoulder = "translate(38 24)";

    static readonly SKRect BodyBox = new(-128, -16, 128, 232);
    static readonly SKRect ArmBox = new(-40, -24, 72, 100);
    static readonly SKRect LegBox = new(-34, -6, 34, 148);

    /// <summary>A brooch, named by concept code; empty for none.</summary>
    public string Pin { get; init; } = "";

    /// <summary>The sprite of a view, or of its piece "_body", "_arm" or "_armbent"; null for any other piece.</summary>
    public Sprite? ToSprite(string path, DollView view, string piece = "") =>
        piece switch
        {
            "" => Compose(path, BodyBox, () => Markup(view)),
            "_body" => Compose(path, BodyBox, () => Seen(view, Body(view))),
            "_arm" => Compose(path, ArmBox, () => Arm("")),
            "_armbent" => Compose(path, ArmBox, () => Arm("-bent")),
            _ => null,
        };

    public Sprite LegSprite(string path) => Compose(path, LegBox, Leg);

    public string Markup(DollView view)
    {
        var hanging = Moved("rotate(-26)", Arm(""));
        var onHip = Moved($"rotate(-46) {Mirror}", Arm("-bent"));
        var left = Moved(LeftShoulder, view == DollView.Front ? onHip : hanging);
        return Seen(view, Body(view) + left + Moved(RightShoulder, hanging));
    }

    public string Leg() => Use("leg", Skin) + Use("leg-" + Design.Leg, Palette.Lower, Palette.Shoes);

    static string Seen(DollView view, string markup) =>
        view is DollView.Left or DollView.Right ? Moved(Turned, markup) : markup;

    string Body(DollView view)
    {
        var behind = Piece("behind", Design.Behind);
        var waist = Design.HasWaist && Design.Front != "wrap" ? Piece("waist", Waist) : "";
        if (view != DollView.Back)
            return behind
                + Skirt()
                + Top(Piece("front", Design.Front))
                + waist
                + Piece("collar", Design.Collar)
                + Piece("pin", Pin);
        var tiedAtBack = Design.Cut == Cut.Dress ? Piece("rear", "bow") : "";
        var back = Piece("rear", Design.Collar is "zip" or "hood" or "crew" ? "star" : "seam");
        return Skirt() + Top(back + Piece("collar", "rear")) + waist + behind + tiedAtBack;
    }

    string Waist =>
        Design.Cut == Cut.Split ? "buckle"
        : Design.Skirt is "gown" or "ball" or "mermaid" or "train" or "ruffle" ? "gold"
        : "belt";

    string Top(string details)
    {
        var print = Design.HasWaist ? "" : Piece("print", Design.Print);
        return Cloth(Design.HasWaist ? "bodice" : "coat", Palette.Main, print + details + Use("top-shade"));
    }

    string Skirt()
    {
        if (Design.Skirt == "")
            return "";
        var shape = "skirt-" + Design.Skirt;
        var cloth = Design.Cut is Cut.Dress or Cut.Long ? Palette.Main : Palette.Lower;
        var print = Design.Cut == Cut.Coat ? "" : Piece("print", Design.Print);
        return Use(shape + "-under", cloth, Palette.Accent)
            + Cloth(shape, cloth, print + Use("skirt-shade"))
            + Use(shape + "-trim", cloth, Palette.Accent);
    }

    string Arm(string bend)
    {
        var sleeve = Design.Sleeve.Split(':');
        var (cloth, cuff) = sleeve[^1] switch
        {
            "white" => (White, Palette.Main),
            "accent" => (Palette.Accent, Palette.Main),
            _ => (Palette.Main, Palette.Accent),
        };
        return Use("arm" + bend, Skin) + Use($"sleeve-{sleeve[0]}{bend}", cloth, cuff);
    }

    string Piece(string family, string name) => Optional(family, name, Palette.Main, Palette.Accent);
}
