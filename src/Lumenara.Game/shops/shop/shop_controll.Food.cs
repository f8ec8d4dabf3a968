/*
 * Builds the food page and redraws it, with the drink's upgrade row between the pills and the
 * other foods. FoodPage fills foodRows, bever_img and drinkRow, so it must run before
 * food_shop_controll or bever_upgrade. ResetOrders can run earlier, as OnCreate does, because
 * foodRows starts empty.
 */
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

// The food tab: two pills, the drink's upgrade and five foods.
public sealed partial class shop_controll
{
    FoodRow[] foodRows = [];
    UpgradeRow drinkRow = null!;
    Image bever_img = null!;

    /// <summary>
    /// The row shows this same value that bever_upgrade charges, so the tutorial's free drink is
    /// also shown as free.
    /// </summary>
    static long DrinkUpgradePrice => Tutorial.Running ? 0 : Drinks.UpgradePrice;

    public void bever_upgrade()
    {
        // The tutorial is asked first, so a blocked press never reaches the payment. Only a paid
        // upgrade resets the orders and moves the tutorial on.
        if (Tutorial.Blocks(TutorialStepId.UpgradeDrinks) || !Buy(drinkRow, DrinkUpgradePrice, Drinks.Upgrade))
            return;
        ResetOrders();
        Tutorial.Advance();
    }

    void ResetOrders()
    {
        foreach (var row in foodRows)
            row.Reset();
    }

    void food_shop_controll()
    {
        var level = Drinks.ShopLevel;
        bever_img.Show(Drinks.IconOf(level));
        drinkRow.Info.Text = shop_text.DrinkGain;
        drinkRow.Show(
            new(level, "", DrinkUpgradePrice, level >= Drinks.MaxLevel)
            {
                ChangesLook = (level + 1) % Drinks.LevelsPerBottle == 0,
            }
        );
        foreach (var row in foodRows)
            row.Show();
    }

    ScrollList FoodPage()
    {
        foodRows = [.. Food.All.Select(food => new FoodRow(food))];
        bever_img = Kit.Icon(null, 290).Named("bever_img");
        drinkRow = new(
            Text.Of(Screens.Shop.Drink),
            "",
            bever_img,
            Palette.Butter,
            bever_upgrade,
            height: UpgradeRow.Short
        );
        return PageOf([
            .. foodRows.Where(row => row.Food.IsPill),
            drinkRow.Named("beverage_lv"),
            .. foodRows.Where(row => !row.Food.IsPill),
        ]);
    }
}
