namespace Lumenara.Game;

public partial class cashshop_controll
{
    /// <summary>The tab that the shop opens on: 1 money, 2 gems, 3 pink gems.</summary>
    public static int cash_shop_N;
}
