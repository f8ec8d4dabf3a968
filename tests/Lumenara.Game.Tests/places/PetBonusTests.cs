/*
 * Calls PetBonus.Give once per case and compares the wallet and the members' stats with copies
 * taken before it.
 */
using Lumenara.Game.Places;

namespace Lumenara.Game.Tests.Places;

public class PetBonusTests : RulesTest
{
    [Theory]
    [InlineData(0, 10, null)]
    [InlineData(1, 0, 0)]
    [InlineData(10, 0, 9)]
    public void APetPaysGemsOrRaisesOneStatOfEveryMemberOnShow(int kind, long gems, int? raised)
    {
        var group = Found("Stars", 1, 2);
        // With Fan left out, the kind less one is the index of the raised stat: kind 1 raises
        // stats[0] and kind 10 raises stats[9].
        var stats = Stats.All.Where(stat => stat != Stat.Fan).ToArray();
        // ToArray copies the numbers now; a lazy query would read them after the bonus and hide
        // the change.
        var before = group.Members.Select(member => stats.Select(member.Get).ToArray()).ToArray();
        var wallet = Wallet.Balance(Currency.Gems);

        var stat = PetBonus.Give(kind);

        Assert.Equal(raised is { } r ? stats[r] : null, stat);
        Assert.Equal(wallet + gems, Wallet.Balance(Currency.Gems));
        for (var m = 0; m < group.Members.Count; m++)
        for (var s = 0; s < stats.Length; s++)
            Assert.Equal(before[m][s] + (s == raised ? 1 : 0), group.Members[m].Get(stats[s]));
    }
}
