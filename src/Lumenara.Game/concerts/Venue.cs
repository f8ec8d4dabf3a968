namespace Lumenara.Game.Concerts;

/// <summary>A place to hold a concert. Selling one out opens the next.</summary>
public sealed record Venue(int Number, long Price, long Capacity)
{
    const int WorldTour = 18;
    const int Moon = 19;
    const int FirstWithReward = 20;
    const int LastWithReward = 22;
    const int AllStar = 23;
    const int GroupsForAllStar = 3;
    const int FirstRewardItem = 406;
    const int FirstSpaceHall = 13;
    const int LastHall = 15;

    public static readonly Venue[] All =
    [
        new(1, 10_000_000, 1_000),
        new(2, 30_000_000, 3_000),
        new(3, 50_000_000, 5_000),
        new(4, 70_000_000, 7_000),
        new(5, 100_000_000, 10_000),
        new(6, 500_000_000, 50_000),
        new(7, 700_000_000, 70_000),
        new(8, 1_000_000_000, 100_000),
        new(9, 5_000_000_000, 500_000),
        new(10, 10_000_000_000, 1_000_000),
        new(11, 50_000_000_000, 5_000_000),
        new(12, 100_000_000_000, 10_000_000),
        new(13, 500_000_000_000, 50_000_000),
        new(14, 700_000_000_000, 70_000_000),
        new(15, 1_000_000_000_000, 100_000_000),
        new(16, 3_000_000_000_000, 300_000_000),
        new(17, 5_000_000_000_000, 500_000_000),
        new(18, 6_000_000_000_000, 700_000_000),
        new(19, 10_000_000_000_000, 1_000_000_000),
        new(20, 300_000_000_000_000, 10_000_000_000),
        new(21, 1_000_000_000_000_000, 100_000_000_000),
        new(22, 70_000_000_000_000_000, 1_000_000_000_000),
        new(AllStar, 1_000_000_000_000, 50_000),
    ];

    /// <summary>How far the company has come by selling out.</summary>
    public static int all_sell_check
    {
        get => ConcertsKeys.AllSellCheck.Value;
        private set => ConcertsKeys.AllSellCheck.Value = value;
    }

    public string Name => IsAllStar ? "" : Text.Of($"venue.{Number}");
    public bool IsAllStar => Number == AllStar;
    public bool IsWorldTour => Number == WorldTour;

    /// <summary>The seconds before the next concert: three minutes, five after venues 12 to 16.</summary>
    public static int RestAfter(Venue? venue) => venue is { Number: >= 12 and <= 16 } ? 300 : 180;

    /// <summary>The numbers of the hair styles and outfits that each sell-out grants; the first is put on show.</summary>
    public int[] Rewards =>
        Number is >= FirstWithReward and <= LastWithReward
            ? [FirstRewardItem + Number - FirstWithReward, FirstRewardItem + 3 + Number - FirstWithReward]
            : [];

    /// <summary>The hall on the venue's card.</summary>
    public int PosterHall =>
        Number switch
        {
            <= 11 => Number,
            < WorldTour => 7 + (Number - 12) % 5,
            WorldTour => 5,
            AllStar => 11,
            _ => Math.Min(LastHall, FirstSpaceHall + (Number - Moon + 1) / 2),
        };

    public static Venue? Of(int number) => All.ElementAtOrDefault(number - 1);

    /// <summary>The all-star concert's venue, the last of all.</summary>
    public static Venue AllStarVenue => Of(AllStar)!;

    public static bool IsInSpace(int hall) => hall >= FirstSpaceHall;

    public bool IsOpen(int soldOut, int groups) =>
        Number switch
        {
            1 => true,
            <= Moon => soldOut >= Number,
            AllStar => soldOut >= LastWithReward - 1 && groups >= GroupsForAllStar,
            _ => soldOut >= Number - 1,
        };

    /// <summary>
    /// The hall of one show: the tours play somewhere else each time. A decoration (whether it lies in space follows
    /// from the venue), so its draw changes no outcome of the game, whenever it is made.
    /// </summary>
    public int DrawHall() =>
        Number switch
        {
            <= 11 or AllStar => PosterHall,
            < WorldTour => Rng.Decoration(7, 11),
            WorldTour => Rng.Decoration(1, 11),
            _ => Rng.Decoration(FirstSpaceHall, LastHall),
        };

    /// <summary>Opens the next venue and grants this one's rewards.</summary>
    public void RecordSellOut()
    {
        if (!IsAllStar && all_sell_check <= Number)
        {
            all_sell_check = Number <= Moon ? Number + 1 : Number;
            if (Number >= FirstWithReward)
                ConcertsKeys.ConcertQ[Number - Moon].Value = 1;
        }
        foreach (var item in Rewards.SelectMany(number => new[] { Item.Hair(number), Item.Clothes(number) }))
            Wardrobe.Grant(item, new ItemGrant { QuestPoints = 0 });
    }
}
