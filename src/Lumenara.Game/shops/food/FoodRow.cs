/*
 * Lets the player set the size of one idol's portion of a food and take it on to the feeding page.
 * The step buttons call Change, which replaces the portion and calls Show to redraw quantity and
 * price; Buy then passes the current portion to FoodShop_controll. The constructor leaves the
 * price at 0 and the quantity label empty, and Reset brings in the unit price and fills both
 * labels.
 */
using Lumenara.Game.App;
using Lumenara.Game.Incidents;
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

/// <summary>A food on the counter, with the size and the price of one idol's portion.</summary>
sealed class FoodRow : Node
{
    const float Left = -448;

    readonly Label quantity = Kit.Body("", 170, 68).Named("quantity");
    readonly PriceLabel price = new();
    readonly KitButton buy;
    Portion portion;

    public FoodRow(Food food)
    {
        portion = new(food, 1, 0);
        this.Sized(UpgradeRow.RowWidth, UpgradeRow.Short)
            .Named($"food_{food.Type}")
            .With(
                Kit.Card(Width, Height),
                Kit.Portrait(334, 334, food.Color).At(-655, 0).With(Kit.Icon(Art.Load(food.Icon), 290)),
                Kit.Name(Text.Row(food.NameRow), 840).LeftAt(Left, 122),
                Kit.Small(Text.Of($"shop.food.{food.Type}"), 840).LeftAt(Left, 40),
                food.Step == 0 ? null : Counter(food.Step).At(Left + 420, -90),
                buy = Kit.Button(Text.Row(Rows.Buy), Buy, Palette.Leaf, 380, 170)
                    .At(UpgradeRow.ButtonX, 20)
                    .Named("buy"),
                price.At(UpgradeRow.ButtonX, -125)
            );
    }

    public Food Food => portion.Food;

    /// <summary>Back to one unit. The tutorial treats the company to everything but the passion pill.</summary>
    public void Reset()
    {
        var free = Tutorial.Running && Food.Type != FoodType.PassionPill;
        portion = new(Food, 1, free ? 0 : ShopPrices.FoodUnit);
        Show();
    }

    public void Show()
    {
        quantity.Text = portion.Quantity.ToString();
        price.Show(portion.Price);
    }

    /// <summary>
    /// With a step of 10 the buttons are -100, -10, +10 and +100; with the age pill's step of 1
    /// they are -10, -1, +1 and +10.
    /// </summary>
    Node Counter(int step) =>
        new Node().With(
            new Plate(Palette.Cream, 36, 6).Sized(400, 112),
            quantity,
            StepButton(-10 * step, -338),
            StepButton(-step, -172),
            StepButton(step, 172),
            StepButton(10 * step, 338)
        );

    KitButton StepButton(int step, float x)
    {
        var button = Kit.Button("", () => Change(step), step < 0 ? Palette.Pink : Palette.Turquoise, 160, 136);
        return button
            .At(x, 0)
            .Named($"{(step < 0 ? "minus" : "plus")}_{Math.Abs(step)}")
            .With(Kit.Outlined($"{step:+0;-0}", 146, 52).At(0, 8));
    }

    void Change(int step)
    {
        audio_controll.btn_1();
        if (Tutorial.Running && Food.Type != FoodType.Hp)
            return;
        // Clamping can shorten a step: from the starting 1, -10 gives 0 and +10 gives 11, but from
        // 0, +10 gives 10.
        var units = Math.Clamp(portion.Quantity + step, 0, Food.Most);
        portion = new(Food, units, units * ShopPrices.FoodUnit);
        Show();
    }

    void Buy()
    {
        audio_controll.btn_1();
        // Pills are refused throughout the tutorial, concept foods only where it blocks BuyFood,
        // and Hp passes because it raises no concept total.
        if (Food.IsPill ? Tutorial.Running : Food.Raises is not null && Tutorial.Blocks(TutorialStepId.BuyFood))
            return;
        // This tests the money for a single idol. The sum for everyone ticked is tested by
        // Portion.Refusal when the order is confirmed.
        if (Wallet.CanPay(Currency.Money, portion.Price))
            FoodShop_controll.Open(portion, buy);
        else
            Popup.ShortOf(Currency.Money);
    }
}
