namespace Lumenara.Game.Rules;

/// <summary>The drone's gifts to the office: each one taken wins a point of the cat's love, until it is whole.</summary>
public static class OfficeGift
{
    public const int MostLove = 100;

    /// <summary>Seconds that the drone waits with its gift before it leaves with it.</summary>
    public const int StaySeconds = 180;

    const int CatTopic = 39;
    const int Gems = 1;

    public static int CatLove
    {
        get => ProgressKeys.CatLove.Value;
        private set => ProgressKeys.CatLove.Value = value;
    }

    /// <summary>The drone keeps coming while the love is not whole.</summary>
    public static bool Comes => CatLove < MostLove;

    /// <summary>The seconds between the drone's visits, drawn once a run: 100 to 300.</summary>
    public static float DrawInterval() => Rng.Range(100f, 300f);

    /// <summary>Pays a gem and adds a point of love; the last point opens the cat's topic.</summary>
    public static void Take()
    {
        CatLove = Math.Min(MostLove, CatLove + 1);
        if (CatLove == MostLove)
            Topics.Unlock(CatTopic);
        Wallet.Earn(Currency.Gems, Gems);
    }
}
