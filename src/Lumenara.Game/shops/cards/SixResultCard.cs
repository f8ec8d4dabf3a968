/*
 * Shows the items of one draw as a grid of cards in a single window. Open picks a template path by
 * the first item's kind, though both paths build the same window, and then adds one Slot per item.
 * Leaving also dismisses the draw screen if the card's parent holds one.
 */
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;

namespace Lumenara.Game.Shops;

/// <summary>The six items of a six-draw, each with what the draws have added to it.</summary>
public sealed class SixResultCard : Screen
{
    const string HairTemplate = "Prefab/SHOP/Tuto_Result_Hair";
    const string OutfitTemplate = "Prefab/SHOP/Tuto_Result_Clo";

    public static Node Open(IReadOnlyList<GrantedItem> items, Node? layer = null)
    {
        // The list must not be empty, since its first item decides the template for the whole
        // card.
        var card = Windows.Open(items[0].Item.Kind == Catalogue.Hair ? HairTemplate : OutfitTemplate, layer);
        return card.With(items.Select(Slot));
    }

    public void Exit_Btn()
    {
        audio_controll.btn_1();
        // The parent is looked up before Close, while the card still hangs under it.
        Node.Parent?.Get<FancyGacha_controll>()?.DestroyGacha();
        Close();
    }

    public override void OnBack() => Exit_Btn();

    protected override void OnStart() => audio_controll.yeah();

    static Node Slot(GrantedItem granted, int i)
    {
        var (item, card) = (granted.Item, new ItemCard(granted.Item).Scaled(1.1f));
        // An item still at its base of 100 points shows 100; one raised to 130 shows only the
        // gain, 30.
        card.Show(item.Points == item.BasePoints ? item.BasePoints : item.Points - item.BasePoints);
        // Slots fill rows of three from the left: i = 4 gives x = (1 - 1) * 536 = 0 and y = 330 -
        // 780 = -450, the middle of the second row.
        return Kit.Card(510, 740)
            .Named("slot")
            .At((i % 3 - 1) * 536, 330 - i / 3 * 780)
            .With(card, ItemCard.SexMark(item.Sex).At(-165, 295))
            .With(granted.IsNew ? [Kit.Icon(Icons.New, 150).At(180, 310)] : Array.Empty<Node>())
            .PoppingIn(i * 0.08f);
    }

    [Registers]
    static void RegisterTemplates()
    {
        foreach (var path in new[] { HairTemplate, OutfitTemplate })
            Templates.Register(path, () => new SixResultCard().Build());
    }

    Node Build() =>
        Kit.Window(Text.Row(Rows.GotGems).Trim(), Exit_Btn, 1780, 1860).Framed(Palette.Sun).ControlledBy(this);
}
