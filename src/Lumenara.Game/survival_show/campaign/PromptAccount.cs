using Lumenara.Game.Shows;

namespace Lumenara.Game.Survival;

/// <summary>What the four prompts between episodes decide and pay: the article's price, the bonus points, the exits.</summary>
public static class PromptAccount
{
    public const int ArticleBonus = 10_000;

    /// <summary>Articles after episodes 0 to 3, by class band S, A, B, C, D, F.</summary>
    static readonly long[][] Prices =
    [
        [1_000_000_000, 1_000_000_000, 500_000_000, 100_000_000, 50_000_000, 10_000_000],
        [1_000_000_000, 1_000_000_000, 500_000_000, 100_000_000, 50_000_000, 10_000_000],
        [3_000_000_000, 3_000_000_000, 700_000_000, 300_000_000, 70_000_000, 30_000_000],
        [5_000_000_000, 5_000_000_000, 1_000_000_000, 500_000_000, 100_000_000, 50_000_000],
    ];

    static readonly int[] ManagerRows =
    [
        Rows.PleaseWin,
        Rows.HardWorkPays,
        Rows.UnboxingPhotos,
        Rows.PickingUp,
        Rows.ChinUp,
        Rows.StillWorkToDo,
    ];

    /// <summary>The article's price after an episode for a class; none outside the eight classes.</summary>
    public static long? Price(int episode, int code) =>
        ContestantClass.IsValid(code) && episode is >= 0 and <= 3 ? Prices[episode][ContestantClass.Band(code)] : null;

    public static int? ManagerRow(int code) =>
        ContestantClass.IsValid(code) ? ManagerRows[ContestantClass.Band(code)] : null;

    public static int? ContentRow(int code) =>
        ContestantClass.IsValid(code) ? Rows.PromptClassS + ContestantClass.Band(code) : null;

    public static int? OfferRow(int code) =>
        ContestantClass.IsValid(code) ? Rows.OfferClassS + ContestantClass.Band(code) : null;

    /// <summary>The points of episodes 0 and 1 carry on; those of episodes 2 and 3 restart at the prompt.</summary>
    public static void Open(int episode)
    {
        if (episode <= 1)
            Campaign.LoadBonus();
        else
            Campaign.Bonus = 0;
    }

    /// <summary>Buys the article if the money suffices; it is paid when the episode closes.</summary>
    public static bool Buy(long price)
    {
        if (!Wallet.CanPay(Currency.Money, price))
            return false;
        Campaign.ArticlePrice = price;
        Campaign.AddBonus(ArticleBonus);
        return true;
    }

    public static void Refuse() => Campaign.ArticlePrice = 0;

    /// <summary>Pays the article that the episode bought, once.</summary>
    public static void PayArticle()
    {
        if (Campaign.ArticlePrice != 0)
            Wallet.Earn(Currency.Money, -Campaign.ArticlePrice);
        Campaign.ArticlePrice = 0;
    }

    /// <summary>Closes episode 0: the article, the apples, the writer's heart, the contestant no longer special.</summary>
    public static void CloseFirstEpisode()
    {
        PayArticle();
        Wallet.TryPay(Currency.Apples, BroadcastStation.Apples(Programme.Survival));
        SurvivalShow.Episode = 1;
        Campaign.SaveBonus();
        Writers.AddHeart(Programme.Survival);
        if (SpecialTrainee.Current is { } special && special == SurvivalShow.Contestant)
            SpecialTrainee.Current = null;
        SurvivalShow.EpisodeOpen = false;
    }

    /// <summary>Closes episode 2 or 3 with the survivors of its ranking saved for the next.</summary>
    public static void CloseCutEpisode(int next, IReadOnlyList<Contestant> survivors)
    {
        PayArticle();
        SurvivalShow.Episode = next;
        Campaign.SaveBonus();
        for (var place = 0; place < survivors.Count; place++)
            SurvivalShow.RankInfo[place].Value = survivors[place].ToString();
        SurvivalShow.EpisodeOpen = false;
    }
}
