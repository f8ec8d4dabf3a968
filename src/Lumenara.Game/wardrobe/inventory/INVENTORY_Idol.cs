namespace Lumenara.Game.Dressing;

/// <summary>The wardrobe's stage: the idols as they are dressed, and the concept totals of the one tapped last.</summary>
public sealed class INVENTORY_Idol : Mask
{
    public const float FullHeight = 900;

    const float FigureScale = 0.8f;

    readonly Dictionary<Idol, Figure> figures = [];
    readonly Node Idol_parent = new Node("Idol_parent").At(0, -50);
    readonly Node dataCard = new("data_card");
    Node? spotLight;

    public INVENTORY_Idol(Performers performers, float width, float scale)
        : base(44)
    {
        this.Sized(width, FullHeight * scale)
            .With(
                new Node().Scaled(scale).With(new Image("wardrobe/fitting_room"), Idol_parent),
                new Plate(Palette.Clear, 44, 12).Sized(Size),
                Kit.Card(width - 48, 116).At(0, Height / 2 - 80).With(dataCard)
            );
        var lineUp = performers.LineUp();
        for (var index = 0; index < lineUp.Count; index++)
        {
            var (idol, place) = lineUp[index];
            figures[idol] = Figure.Idol(idol).Scaled(FigureScale);
            var slot = new Button(() => select_idol(idol)).Sized(190, 380).Named($"inven_idol_1/{index}/{idol.Number}");
            Idol_parent.Add(slot.At(place).With(figures[idol])).SendToBack();
        }
    }

    public Idol? Selected { get; private set; }

    /// <summary>Takes the data card's place until an idol is tapped.</summary>
    public void ShowHint(string hint)
    {
        if (Selected != null)
            return;
        dataCard.DestroyChildren();
        dataCard.Add(Kit.Body(hint, Width - 140).Colored(Palette.Mauve));
    }

    /// <summary>Redraws everybody; whoever has changed jumps for joy.</summary>
    public void setImg()
    {
        foreach (var (idol, figure) in figures.Where(each => each.Value.Look != Look.Of(each.Key)))
        {
            figure.Dress(Look.Of(idol)).Motion.Play(Motions.JumpState);
            Effects.Sparkles(figure.Parent!, Vector2.Zero);
        }
        SetData();
    }

    [Template("Prefab/spot_light")]
    static Node SpotLight() => new Image("wardrobe/spot_light").OnOrigin();

    void select_idol(Idol idol)
    {
        spotLight?.Destroy();
        spotLight = Templates.Spawn("Prefab/spot_light", figures[idol].Parent!).At(-6, -21);
        spotLight.SendToBack();
        Selected = idol;
        SetData();
    }

    void SetData()
    {
        if (Selected == null)
            return;
        dataCard.DestroyChildren();
        var totals = ConceptLines.All(Selected.Concepts, 4, 292);
        // A well-dressed star's totals run to ten digits and more: they shrink as far as they must to keep apart.
        foreach (var total in totals.Children.OfType<Captioned>())
            total.Label.Styled(total.Label.Style with { MinSize = 1 });
        dataCard.With(
            Kit.Name(Selected.StageName, 350).Font(60).Named("Name_t").LeftAt(60 - Width / 2, 0),
            totals.At(200, 0)
        );
    }
}
