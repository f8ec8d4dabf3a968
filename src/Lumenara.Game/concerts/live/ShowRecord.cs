namespace Lumenara.Game.Concerts;

/// <summary>What one live show keeps in the saved game until its result is settled.</summary>
public static class ShowRecord
{
    public static void Forget()
    {
        foreach (
            var key in new[]
            {
                LiveKeys.ConcertExp,
                LiveKeys.ConcertLoveGem,
                ConcertsKeys.TicketPriceInt,
                LiveKeys.VenueCapacity,
            }
        )
            key.Value = 0;
        SaleConcepts.ClearTotals();
        LiveKeys.GoodsProfit.Value = "0";
    }

    /// <summary>Keeps the show's takings for its result.</summary>
    public static void Settle(long goodsProfit, int experience, int loveGems)
    {
        LiveKeys.GoodsProfit.Value = goodsProfit.ToString();
        LiveKeys.ConcertExp.Value = experience;
        LiveKeys.ConcertLoveGem.Value = loveGems;
    }
}
