/*
 * Pictures one item on a default model. ModelWearing puts the item on the model; Of chooses a
 * figure, scale and height by catalogue, then lets it turn if asked.
 */
namespace Lumenara.Game.Dressing;

/// <summary>An item by itself, about 270 high: hair on a head, an outfit on a tailor's dummy.</summary>
static class ItemPreview
{
    const int BoyModel = 0;
    const int GirlModel = 18;

    /// <summary>
    /// Only a male item gets the boy model, so an item with no sex goes on the girl.
    /// </summary>
    public static Look ModelWearing(Item item) => Look.Basic(item.Sex == Sexes.Male ? BoyModel : GirlModel).With(item);

    public static Node Of(Item item, bool turning)
    {
        var look = ModelWearing(item);
        var (figure, scale, y) = item.Kind switch
        {
            Catalogue.Hair => (Figure.Head(look), 0.88f, 0),
            Catalogue.SpHair => (Figure.Head(look), 0.74f, -18),
            Catalogue.Clo => (OnDummy(look), 0.8f, 72),
            _ => (new Figure(look).Still(), 0.54f, 0),
        };
        return (turning ? new TurningFigure(figure) : (Node)figure).Scaled(scale).At(0, y);
    }

    /// <summary>
    /// Hides the head and puts the neck image behind the figure's other parts.
    /// </summary>
    static Figure OnDummy(Look look)
    {
        var figure = new Figure(look).Still();
        figure.HeadImage.Active = false;
        figure.Add(new Image("wardrobe/dummy_neck").At(0, 46)).SendToBack();
        return figure;
    }
}
