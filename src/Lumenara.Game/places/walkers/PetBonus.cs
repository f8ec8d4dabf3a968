namespace Lumenara.Game.Places;

/// <summary>What a walking pet brings every few minutes, by its kind: the first kind gems, each other kind one point
/// of its ability or concept to every member of the group on show.</summary>
public static class PetBonus
{
    public const int Gems = 10;

    /// <summary>The stat each kind raises; null for the kind that brings gems.</summary>
    static readonly Stat?[] Raises = [null, .. Stats.All.Where(stat => stat != Stat.Fan)];

    public static int Kinds => Raises.Length;

    /// <summary>Gives the kind's bonus; returns the stat it raised, null when it paid the gems.</summary>
    public static Stat? Give(int kind)
    {
        if (Raises[kind] is not { } stat)
        {
            Wallet.Earn(Currency.Gems, Gems);
            return null;
        }
        foreach (var member in Groups.Current.Members)
            member.Add(stat, 1);
        return stat;
    }
}
