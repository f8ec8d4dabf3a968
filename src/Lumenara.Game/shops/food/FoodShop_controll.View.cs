namespace Lumenara.Game;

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
        var rows = Math.Max(1, (cards.Length + Columns - 1) / Columns);
        var height = rows * (foodshopMember.CardHeight + 24) + 30;
        var window = Kit.Window(Text.Row(shop_text.FoodTab), ExitBtn, 1740, height + 680, y: -150);
        var footer = window.FooterY + 20;
        return window.With(
            Kit.Body(Text.Of("shop.whoEats"), 1400, 60).At(0, window.Top - 220),
            Kit.List(1608, height, Columns).At(0, window.Top - 290 - height / 2).Show(cards),
            food_shop_img = Kit.Icon(null, 240).At(-640, footer),
            food_shop_text = Kit.Outlined("", 280, 68).At(-540, footer - 80),
            Kit.Patch(640, 130).At(-60, footer),
            Price_t = new PriceLabel(590).At(-60, footer),
            ok = Kit.PrimaryButton(Text.Row(shop_text.Feed), OK_btn, 480).At(540, footer)
        );
    }
}

/// <summary>A member's card with a tick box.</summary>
sealed class foodshopMember : Node
{
    public const float CardHeight = 560;

    const float CardWidth = 356;

    readonly CardButton card;
    readonly Image check;

    public foodshopMember(Idol idol, Action<foodshopMember> tap)
    {
        Idol = idol;
        card = Kit.CardButton(CardWidth, CardHeight, () => tap(this))
            .With(
                Kit.RankFrame(FanTier.Rank(idol.ShownFans).ToString(), 316, 430)
                    .At(0, 45)
                    .With(Figure.Idol(idol).Scaled(0.82f).At(0, -10)),
                Kit.Name(idol.StageName, 316).Font(56).At(0, -220),
                new Plate(Palette.White, 24, 6).Sized(80).At(120, 222),
                check = Kit.Icon(Icons.Check, 110).At(128, 232).Hidden()
            );
        this.Sized(CardWidth, CardHeight).With(card.Named("FoodMember"));
    }

    public Idol Idol { get; }

    /// <summary>Ticks or unticks the card; true when it is now ticked.</summary>
    public bool Toggle() => check.Active = card.Selected = !card.Selected;
}
