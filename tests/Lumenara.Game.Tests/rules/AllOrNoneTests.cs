/*
 * Checks that AllOrNone.Give treats a press as one transaction: when its action throws, what it
 * changed in the saved keys is put back and the caller gets false. Nested calls undo only their
 * own part.
 */
namespace Lumenara.Game.Tests.Rules;

public class AllOrNoneTests : RulesTest
{
    /// <summary>
    /// A key does not tell which type it holds, so each is read as all three. Comparing two such
    /// copies finds keys added, removed or changed.
    /// </summary>
    static Dictionary<string, string> Store() =>
        Prefs.Keys.ToDictionary(key => key, key => $"{Prefs.GetInt(key)} {Prefs.GetFloat(key)} {Prefs.GetString(key)}");

    [Fact]
    public void APressThatFailsHalfWayLeavesWalletWardrobeRosterAndMarkAsTheyWere()
    {
        Wallet.Earn(Currency.Gems, 40);
        // The key exists beforehand with 0, so that the last comparison can tell a restored key
        // from a deleted one.
        Prefs.SetInt("HaveCost7", 0);
        var (gems, money, trainees, hair) = (
            Wallet.Balance(Currency.Gems),
            Wallet.Balance(Currency.Money),
            Roster.Count,
            Wardrobe.Owned(Catalogue.Hair).Count
        );
        var before = Store();

        // The throw comes last, after one change of each kind, so that all of them have to be
        // undone. The exception must not leave Give.
        var given = AllOrNone.Give(() =>
        {
            Prefs.SetInt("HaveCost7", 1);
            Wallet.Earn(Currency.Gems, 100_000);
            Wallet.TryPay(Currency.Money, 1);
            Wardrobe.Grant(Item.Hair(3));
            gacha_controll.Grant(150, TraineeGrant.Gift);
            throw new InvalidOperationException("the last grant fails");
        });

        Assert.False(given);
        Assert.Equal(
            (gems, money, trainees, hair, 0),
            (
                Wallet.Balance(Currency.Gems),
                Wallet.Balance(Currency.Money),
                Roster.Count,
                Wardrobe.Owned(Catalogue.Hair).Count,
                Prefs.GetInt("HaveCost7")
            )
        );
        // Nothing else either: no key is left added, changed or deleted.
        Assert.Equal(before, Store());
    }

    [Fact]
    public void APressThatSucceedsKeepsAllItGaveAndAnInnerFailureTakesBackOnlyItsOwn()
    {
        var gems = Wallet.Balance(Currency.Gems);
        var kept = AllOrNone.Give(() =>
        {
            Wallet.Earn(Currency.Gems, 10);
            Assert.False(
                AllOrNone.Give(() =>
                {
                    Wallet.Earn(Currency.Gems, 5);
                    throw new InvalidOperationException();
                })
            );
            return "given";
        });
        // The inner 5 gems are gone, the outer 10 stay, and a successful Give hands on its
        // action's own result.
        Assert.Equal(("given", gems + 10), (kept, Wallet.Balance(Currency.Gems)));
        // The saved key has to agree with the balance, not just the value in memory.
        Assert.Equal(gems + 10, Prefs.GetInt("alone"));
    }
}
