namespace Lumenara.Game;

public partial class BuyOrNot_controll
{
    /// <summary>Asks, takes the price once and runs the grant.</summary>
    public static void Ask(string question, Currency currency, long price, Action grant) =>
        Pending.Feature("purchase confirmation");
}
