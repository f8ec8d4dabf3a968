/*
 * Plays the bingo card through its tallies: a line can be claimed once its count reaches the goal,
 * and four claimed lines open the set, which ClaimAll hands out once. Tallies, claims, wallet and
 * wardrobe are shared saved state, so the tests copy values first and compare the differences
 * afterwards.
 */
using Lumenara.Game.Questing;

namespace Lumenara.Game.Tests.Questing;

public class BingoTests : RulesTest
{
    [Fact]
    public void EachLinePaysOnceInAnyOrderAndTheFourthClaimOpensTheSet()
    {
        Tallies.Count(BingoDeed.Albums, 9);
        Tallies.Count(BingoDeed.Concerts, 12);
        Tallies.Count(BingoDeed.Draws, 20);
        Tallies.Count(BingoDeed.Months, 30);
        Tallies.Count(BingoDeed.Films, 50);
        var before = Currencies;

        // Nine albums are short of the goal, so the refused claim must leave the wallet as it was.
        Assert.False(Bingo.Claim(Bingo.Albums));
        Assert.Equal(before, Currencies);
        Assert.Empty(Bingo.ClaimAll()!);

        Assert.True(Bingo.Claim(Bingo.Months));
        Assert.True(Bingo.Claim(Bingo.Concerts));
        Assert.False(Bingo.Claim(Bingo.Concerts));
        Assert.True(Bingo.Claim(Bingo.Draws));
        // The repeated Concerts claim is inside this comparison, so a second payment would show
        // here.
        Assert.Equal((before.Emeralds, before.Apples + 100, before.Gems + 100, before.Pink + 100), Currencies);
        Assert.False(Bingo.All.Ready);

        // A count that passes its goal keeps the bar full.
        Tallies.Count(BingoDeed.Albums, 3);
        Assert.Equal(1f, Bingo.Albums.Progress);
        Assert.True(Bingo.Claim(Bingo.Albums));
        Assert.Equal(before.Emeralds + 30, Wallet.Balance(Currency.Emeralds));
        Assert.Equal((4, true), (BingoKeys.Claims.Value, Bingo.All.Ready));
        // The set is refused here even when ready; it is collected through ClaimAll.
        Assert.False(Bingo.Claim(Bingo.All));
    }

    [Fact]
    public void TheSetGrowsAnOwnedOutfitAndItsWearerAndCountsOnlyTheOutfits()
    {
        foreach (var line in Bingo.Lines)
        {
            line.Count.Value = line.Goal;
            Bingo.Claim(line);
        }
        var member = Found("A", 1).Members[0];
        var outfit = Item.Clothes(843);
        Wardrobe.Grant(outfit);
        Wardrobe.Wear(member, outfit);
        // Read after Grant and Wear, so the differences below come from ClaimAll alone.
        var (concepts, items) = (member.Concepts, TotalQuest.Items.Progress);

        var granted = Bingo.ClaimAll()!;

        // Outfit 843 was already owned, hence the first false. Being worn, it also raises its
        // wearer's concepts by BasePoints.
        Assert.Equal([false, true, true], granted.Select(grant => grant.IsNew));
        Assert.Equal(concepts + outfit.BasePoints, member.Concepts);
        Assert.Equal(items + 2, TotalQuest.Items.Progress);
        Assert.Equal(1, Bingo.AllClaimed.Value);
        // The new special hair lights the wardrobe's dot and no new-item mark of its own.
        Assert.Equal((1, 0), (ItemKeys.SpecialNotice.Value, Prefs.GetInt("NewSpHair")));
        Assert.Empty(Bingo.ClaimAll()!);
        Assert.False(Bingo.AnyReady);
    }

    /// <summary>
    /// Reads the wallet anew on each use; a tuple stored from it stays a fixed copy.
    /// </summary>
    static (long Emeralds, long Apples, long Gems, long Pink) Currencies =>
        (
            Wallet.Balance(Currency.Emeralds),
            Wallet.Balance(Currency.Apples),
            Wallet.Balance(Currency.Gems),
            Wallet.Balance(Currency.PinkGems)
        );
}
