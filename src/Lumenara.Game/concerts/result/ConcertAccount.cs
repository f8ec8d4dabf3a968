namespace Lumenara.Game.Concerts;

/// <summary>What a concert has earned. Nothing is saved until <see cref="Settle"/>.</summary>
/// <param name="income">The tickets sold during the show.</param>
/// <param name="preOrders">The merchandise sold before it.</param>
/// <param name="spending">The venue's price.</param>
/// <param name="collectedExperience">The experience bubbles tapped, before the buff.</param>
/// <param name="loveGems">The pink gem bubbles tapped.</param>
public sealed class ConcertAccount(
    long income,
    long preOrders,
    long spending,
    PaySplit split,
    int collectedExperience,
    int loveGems
)
{
    const float ExperienceBonus = 0.3f;

    public long Income => income;
    public long PreOrders => preOrders;
    public long Spending => spending;
    public PaySplit Split => split;
    public int LoveGems => loveGems;

    long Revenue => Saturating.Add(income, preOrders);

    /// <summary>The members' share; negative when they pay.</summary>
    public long Settlement => Split.Settlement(Revenue);

    /// <summary>What settling pays; negative for a loss. Taken once, so that a buff running out cannot change it.</summary>
    public long Profit { get; } = split.Profit(Saturating.Add(income, preOrders), spending);

    public float Experience =>
        collectedExperience + (Buffs.Has(Buff.Experience) ? collectedExperience * ExperienceBonus : 0);

    /// <summary>Only beating the best profit counts, not equalling it.</summary>
    public bool IsRecord => Profit > Numbers.ParseLong(ConcertsKeys.BestProfit.Value);

    /// <summary>Pays the profit, or takes the loss, and enters the concert in the books.</summary>
    public void Settle()
    {
        if (IsRecord)
            ConcertsKeys.BestProfit.Value = Profit.ToString();
        Wallet.Earn(Currency.PinkGems, LoveGems);
        Wallet.Earn(Currency.Money, Profit);
        Company.Experience += Experience;
        Company.RecordProfit(Profit);

        var group = Groups.Current;
        Quests.Raise(TotalQuest.Concerts);
        Achievements.Raise(Achievement.Concerts);
        History.AddConcert(group, GroupKeys.Concerts[group].Add());
        Tallies.Count(PetDeed.Concerts);
        Tallies.Count(BingoDeed.Concerts);
    }
}
