/*
 * Lays out the page on which members are ticked for a meal, and the card that stands for each
 * member. Build makes the cards and keeps in fields the parts that OnCreate and SetPrice_t fill
 * later, so it has to run before them. A tapped card passes itself to SelectMember, which toggles
 * the tick and updates the order.
 */
namespace Lumenara.Game.Shops;

public sealed partial class FoodShop_controll
{
    const int Columns = 4;

    foodshopMember[] cards = [];
    Image food_shop_img = null!;
    Label food_shop_text = null!;
    PriceLabel Price_t = null!;
    KitButton ok = null!;

    [Template("Prefab/SHOP/food_shop_panel")]
    Node Build()
    {
        cards = [.. Drinks.Drinkers.Select(idol => new foodshopMember(idol, SelectMember))];
        // Rounds up to whole rows: 5 cards give (5 + 3) / 4 = 2. No cards would give 0, so Max
        // keeps the room of one row.
        var rows = Math.Max(1, (cards.Length + Columns - 1) / Columns);
        // Each row takes the card's 560 plus a gap of 24, so two rows need 2 * 584 + 30 = 1198.
        var height = rows * (foodshopMember.CardHeight + 24) + 30;
        var window = Kit.Window(Text.Row(Rows.FoodTab), ExitBtn, 1740, height + 680, y: -150);
        var footer = window.FooterY + 20;
        return window.With(
            Kit.Body(Text.Of(Screens.Shop.WhoEats), 1400, 60).At(0, window.Top - 220),
            Kit.List(1608, height, Columns).At(0, window.Top - 290 - height / 2).Show(cards),
            food_shop_img = Kit.Icon(null, 240).At(-640, footer),
            food_shop_text = Kit.Outlined("", 280, 68).At(-540, footer - 80),
            Kit.Patch(640, 130).At(-60, footer),
            Price_t = new PriceLabel(590).At(-60, footer),
            ok = Kit.PrimaryButton(Text.Row(Rows.DigIn), OK_btn, 480).At(540, footer)
        );
    }
}

/// <summary>A member's card with a tick box.</summary>
sealed class foodshopMember : Node
{
    public const float CardHeight = 560;

    const float CardWidth = 356;

    readonly MemberCard card;

    public foodshopMember(Idol idol, Action<foodshopMember> tap)
    {
        Idol = idol;
        card = new MemberCard(CardWidth, CardHeight, () => tap(this)).Show(idol).WithTickBox();
        this.Sized(CardWidth, CardHeight).With(card.Button.Named("FoodMember"));
    }

    public Idol Idol { get; }

    /// <summary>Ticks or unticks the card; true when it is now ticked.</summary>
    public bool Toggle() => card.Ticked = !card.Ticked;
}
