namespace Lumenara.Game.Fandom;

/// <summary>
/// What the fans send with a month's result, by the month's crowd tier (<see cref="FanTier.Crowd"/>): up to two
/// gifts, each a support item for the home or a campaign in the group's name, which raises the fans of every month's
/// end by one per cent until the game is closed.
/// </summary>
public static class FanGifts
{
    /// <summary>There are seven campaigns, drawn after the support items.</summary>
    public const int Campaigns = 7;

    /// <summary>Chances in ten of a gift from the fans, and of a second one with it, by tier.</summary>
    static readonly (int First, int Second)[] Chances = [(1, 0), (2, 0), (3, 0), (4, 0), (4, 1), (4, 2), (5, 2)];

    /// <summary>How many gifts can be drawn at each tier: the support items in order, then the campaigns.</summary>
    static readonly int[] Pools = [4, 8, 12, 16, 20, 24, 24 + Campaigns];

    /// <summary>The per cent by which every month's end raises the members' fans, until the game is closed.</summary>
    public static int FanBonus { get; set; }

    /// <summary>How many gifts this month's fans send: none, one or two.</summary>
    public static int DrawCount(int crowdTier)
    {
        var (first, second) = Chances[crowdTier];
        return Rng.Range(0, 10) >= first ? 0
            : Rng.Range(0, 10) >= second ? 1
            : 2;
    }

    /// <summary>Draws one gift and gives it: a support item into the home's store, or a campaign to the bonus.</summary>
    public static FanGift Give(int crowdTier)
    {
        var draw = Rng.Range(0, Pools[crowdTier]);
        if (draw < SupportItem.All.Count)
        {
            var item = SupportItem.All[draw];
            return new(item, item.Grant(), -1);
        }
        FanBonus++;
        return new(null, 0, draw - SupportItem.All.Count);
    }
}

/// <summary>A support item with how many the home now has, or else the number of a campaign, from 0.</summary>
public readonly record struct FanGift(SupportItem? Item, int Owned, int Campaign);
