namespace Lumenara.Game.Concerts;

/// <summary>How the takings are shared: <paramref name="Ratio"/> tenths stay with the company.</summary>
public readonly record struct PaySplit(int Ratio)
{
    public const int Even = 5;

    /// <summary>The members get nothing and pay a tenth on top.</summary>
    public const int Exploiting = 11;

    public int MembersTenths => 10 - Ratio;
    public bool BringsTears => Ratio > Even + 1;

    public int PassionChange =>
        Ratio switch
        {
            <= Even => 2 * (Even - Ratio),
            Exploiting => -100,
            _ => -10 * (Ratio - Even),
        };

    /// <summary>The first of the leader's two lines. The even split has none.</summary>
    public int TalkRow => Rows.FirstLeaderLine + 2 * (Ratio > Even ? Ratio - 1 : Ratio);

    /// <summary>What the members are paid; negative when they pay.</summary>
    public long Settlement(long revenue) => Ratio == 0 ? revenue : (long)(revenue * (MembersTenths / 10.0));

    public long Profit(long revenue, long spending) =>
        Buffs.WithProfitBonus(Saturating.Sum([revenue, -Settlement(revenue), -spending]));

    public void ApplyTo(Idol member)
    {
        if (Ratio == Exploiting)
            member.Set(Stat.Fan, member.Fans / 2);
        member.AddPassion(PassionChange);
    }
}
