namespace Lumenara.Game.Questing;

/// <summary>One line of the bingo card: a count to reach, what it pays, and whether it was claimed.</summary>
public sealed record BingoLine(Key<int> Count, int Goal, Key<int> Claimed, Currency Currency, int Amount)
{
    public bool IsClaimed => Claimed.Value == 1;

    public bool Reached => Count.Value >= Goal;

    public bool Ready => Reached && !IsClaimed;

    /// <summary>How full the line's bar is: a count past the goal keeps it full.</summary>
    public float Progress => Math.Clamp(Count.Value / (float)Goal, 0, 1);
}

/// <summary>
/// The bingo card: four long goals counted by the whole game, and a fifth that asks for the other four and pays the
/// opening set's two outfits and its special hair. Each line pays once a player; nothing resets the card.
/// </summary>
[SavedKeys]
public static class Bingo
{
    const string OutsideTheGame = "the bingo card counts across games and the snapshot format has no element for it";

    public static readonly Key<int> AlbumsClaimed = Key.Int("complet_album").NotSaved(OutsideTheGame);
    public static readonly Key<int> ConcertsClaimed = Key.Int("complet_concert").NotSaved(OutsideTheGame);
    public static readonly Key<int> DrawsClaimed = Key.Int("complet_hair").NotSaved(OutsideTheGame);
    public static readonly Key<int> MonthsClaimed = Key.Int("complet_sche").NotSaved(OutsideTheGame);
    public static readonly Key<int> AllClaimed = Key.Int("complet_all").NotSaved(OutsideTheGame);

    public static readonly BingoLine Albums = new(BingoKeys.Albums, 10, AlbumsClaimed, Currency.Emeralds, 30);
    public static readonly BingoLine Concerts = new(BingoKeys.Concerts, 10, ConcertsClaimed, Currency.Apples, 100);
    public static readonly BingoLine Draws = new(BingoKeys.Draws, 20, DrawsClaimed, Currency.Gems, 100);
    public static readonly BingoLine Months = new(BingoKeys.Months, 30, MonthsClaimed, Currency.PinkGems, 100);

    /// <summary>The four counted lines, in the card's order.</summary>
    public static readonly BingoLine[] Lines = [Albums, Concerts, Draws, Months];

    /// <summary>The fifth line counts the claims of the other four; it pays items, not a currency.</summary>
    public static readonly BingoLine All = new(BingoKeys.Claims, Lines.Length, AllClaimed, Currency.Gems, 0);

    public static bool AnyReady => Lines.Append(All).Any(line => line.Ready);

    /// <summary>Pays a counted line once it has reached its goal; false, changing nothing, before that or once paid.</summary>
    public static bool Claim(BingoLine line)
    {
        if (line == All || !line.Ready)
            return false;
        Wallet.Earn(line.Currency, line.Amount);
        BingoKeys.Claims.Add();
        line.Claimed.Value = 1;
        return true;
    }

    /// <summary>
    /// Grants the set once all four lines are claimed, and says what its items became; none, changing nothing,
    /// otherwise. Null when an item failed and the whole set was taken back.
    /// </summary>
    public static IReadOnlyList<GrantedItem>? ClaimAll()
    {
        if (!All.Ready)
            return [];
        return AllOrNone.Give(() =>
        {
            var granted = SpecialQuests.GrantSet();
            AllClaimed.Value = 1;
            return granted;
        });
    }
}
