/*
 * Builds the idol's node: a button around her figure, an HP bar and the hidden marks. The fields
 * filled here are used by the rest of the class, so Build must have run before OnStart.
 */
namespace Lumenara.Game.Places;

public sealed partial class Select_IdolInOffice
{
    static readonly Vector2 MarkerSpot = new(0, 560);
    /// <summary>
    /// KeepNameClear measures from this spot, not from the label's present place, so a slide never
    /// adds to the last one.
    /// </summary>
    static readonly Vector2 NameSpot = new(0, 580);

    Figure figure = null!;
    Node marks = null!;
    Label Name_t = null!;
    Bar HpBar_Img = null!;

    public Me_Idol_controll Walk { get; private set; } = null!;
    public Button Me_button { get; private set; } = null!;

    internal Figure Figure => figure;
    internal Node HpBar => HpBar_Img;

    /// <summary>
    /// The figure is assigned while the children are built, before the walk controller at the end
    /// takes it.
    /// </summary>
    [Template("Character/Idols/Me_Idol_AI")]
    Node Build() =>
        new Node()
            .With(
                Me_button = new Button(SelectBtn)
                    .Named("Me_button")
                    .Sized(200, 2 * Figure.Soles)
                    .At(0, Figure.Soles)
                    .With(figure = Figure.Idol(Idol)),
                HpBar_Img = Kit.Bar(Palette.Leaf, 170, 32).Named("HpBar").At(0, 506),
                marks = new Node("Arrow")
                    .Hidden()
                    .With(
                        Name_t = Kit.Outlined("", 460, 76).Verbatim().Named("Name_t").At(NameSpot),
                        new Image("office/pointer").Named("Pointer").At(0, 690).Bobbing(12, 0.8f)
                    )
            )
            .ControlledBy(Walk = new Me_Idol_controll(figure));
}
