/*
 * Checks the sponsor's rules: the band chosen by a group's stored fan average, the signing and its
 * later renewal, and the order in which members pose. The contract test is one long path, because
 * each step depends on the state and the calendar month left by the one before.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Tests.Main;

public class SponsorTests : RulesTest
{
    [Theory]
    [InlineData("", 0)]
    [InlineData("999.9", 0)]
    [InlineData("1000", 1)]
    [InlineData("29999", 1)]
    [InlineData("30000", 2)]
    [InlineData("199999", 2)]
    [InlineData("200000", 3)]
    [InlineData("2999999", 3)]
    [InlineData("3000000", 4)]
    [InlineData("19999999", 4)]
    [InlineData("20000000", 5)]
    [InlineData("199999999", 5)]
    [InlineData("200000000", 6)]
    [InlineData("1999999999", 6)]
    [InlineData("2000000000", 7)]
    [InlineData("90000000000", 7)]
    public void TheStoredFanAverageChoosesTheBandAndOneNeverStoredIsTheFirst(string stored, int band)
    {
        var group = Found("A", 1);
        // The empty case writes nothing, so it reads a group whose average was never stored.
        if (stored != "")
            GroupKeys.FanAverage[group.Index].Value = stored;
        Assert.Equal(band, Sponsor.Band(Sponsor.StoredFanAverage(group)));
    }

    [Fact]
    public void ASigningPaysOnceAndTheRenewalComesSixCompanyMonthsLaterOnce()
    {
        var gems = Wallet.Balance(Currency.Gems);
        Assert.True(Sponsor.IconShown);
        Sponsor.SkipCall();
        Assert.Equal(SponsorState.CallSkipped, Sponsor.State);
        Assert.True(Sponsor.Sign());
        Assert.False(Sponsor.Sign());
        Assert.Equal((SponsorState.Signed, false), (Sponsor.State, Sponsor.IconShown));

        for (var month = 0; month < 5; month++)
            Calendar.AdvanceMonth();
        // Five months after signing the renewal is still refused; the sixth brings the icon back.
        Assert.False(Sponsor.Renew());
        Calendar.AdvanceMonth();
        Assert.True(Sponsor.IconShown);
        Assert.True(Sponsor.Renew());
        Assert.False(Sponsor.Renew());
        // Two payments in all: the refused Sign and Renew calls added nothing.
        Assert.Equal(gems + 2 * Sponsor.Gems, Wallet.Balance(Currency.Gems));
    }

    [Fact]
    public void MembersPoseByFansAndEqualFansKeepTheirOrder()
    {
        var group = Found("A", 3, 4, 5, 6);
        foreach (var (member, fans) in group.Members.Zip([10, 500, 10, 900]))
            member.Set(Stat.Fan, fans);
        // Member 6 has 900 fans and member 4 has 500; 3 and 5 tie at 10 and stay in group order.
        Assert.Equal([6, 4, 3, 5], molvan_contect.FindBestIdols(group).Select(idol => idol.Number));
    }
}
