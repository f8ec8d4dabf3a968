/*
 * Checks the rules of the roster, groups, ranks, prices and collection. A seeded random run
 * compares the game with a simple set of owned idols after every turn; the other tests pin single
 * rules at their boundaries. All of them work on static state such as Roster, Groups and Wallet,
 * so the order of steps within a test matters.
 */
namespace Lumenara.Game.Tests.Management;

public sealed class CompanyTests : RulesTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NobodyIsLostOrDoubledWhateverThePlayerDoes(int seed)
    {
        Rng.Seed(seed);
        // The expected owners: casting adds an idol, a transfer uses one up, and every other
        // action only moves idols about. Being a set, it ignores a repeated casting, and the game
        // must do the same.
        HashSet<Idol> owned = [];
        for (var turn = 0; turn < 400; turn++)
        {
            var trainee = Roster.Count > 0 ? Rng.Pick(Roster.Trainees) : null;
            // The picked group also becomes the current one, so the actions below run with
            // changing selections.
            var group = Groups.Count > 0 ? Groups.Current = Rng.Pick(Groups.All) : null;
            // An action whose guard fails does nothing, but the checks after the switch still run
            // for that turn.
            switch (Rng.Range(0, 9))
            {
                case < 3:
                    var cast = new Idol(Rng.Range(0, Idol.Count));
                    gacha_controll.Grant(cast.Number, TraineeGrant.Casting);
                    owned.Add(cast);
                    break;
                case 3 when trainee != null && Groups.Count < Groups.Most:
                    Groups.Found($"G{turn}", Sexes.Mixed, [trainee]);
                    break;
                case 4 or 5 when trainee != null:
                    group?.AddMembers([trainee]);
                    break;
                case 6 when group?.MemberCount > 1:
                    group.ReturnToRoster(Rng.Pick(group.Members));
                    break;
                case 7 when trainee != null && group != null:
                    AbilityTransfer.Give(trainee, Rng.Pick(group.Members));
                    owned.Remove(trainee);
                    break;
                case 8 when Groups.Count > 1:
                    Groups.Disband(group!);
                    break;
            }
            // Sorted by number, since moves between roster and groups change the order but must
            // not change who is there.
            Assert.Equal(owned.OrderBy(idol => idol.Number), Roster.Everyone.OrderBy(idol => idol.Number));
            Assert.Equal(Roster.Count, Roster.Trainees.Count);
        }
    }

    [Fact]
    public void TransferHalvesTowardsZeroAndStopsAtTheCap()
    {
        var (trainee, member) = (new Idol(1), new Idol(2));
        Roster.Append(trainee);
        foreach (
            var (stat, given, held) in new[]
            {
                (Stat.Sing, 7L, 10L),
                (Stat.Dance, -7, 10),
                (Stat.Fan, Stats.Cap, Stats.Cap),
            }
        )
        {
            trainee.Set(stat, given);
            member.Set(stat, held);
        }
        // Half of each stat is added: 7 gives 3, so 10 becomes 13; -7 gives -3, so 10 becomes 7,
        // where rounding down would leave 6. Fans already at the cap stay there.
        Assert.True(AbilityTransfer.Give(trainee, member));
        // The first transfer used the trainee up, so a second is refused and adds nothing to the
        // stats checked below.
        Assert.False(AbilityTransfer.Give(trainee, member));
        Assert.Equal((13, 7, Stats.Cap), (member.Get(Stat.Sing), member.Get(Stat.Dance), member.Fans));
    }

    [Fact]
    public void DamagedRosterLosesItsTwinsAndGaps()
    {
        foreach (var number in new[] { 4, 9, 4, 6 })
            Roster.Append(new Idol(number));
        // Blanks the second place, which held 9. Repair then drops the gap and the second 4,
        // leaving 4 and 6, so 6 moves up to index 1.
        Prefs.SetString("Trainee_Numbers_1", "");
        Roster.Repair();
        Assert.Equal((2, "6"), (Roster.Count, Prefs.GetString("Trainee_Numbers_1")));
    }

    [Theory]
    [InlineData(150_000, 0)]
    [InlineData(200_000, 1)]
    [InlineData(5_000_000, 2)]
    [InlineData(20_000_000, 3)]
    [InlineData(3_000_000_000, 4)]
    public void FirstAccountsComeOnceAndByFans(long fans, int accounts)
    {
        var member = new Idol(3);
        member.Set(Stat.Fan, fans);
        SocialAccount.SettleFirst(member);
        // The later rise to three billion fans must add no accounts, even in the row where the
        // first settling gave none.
        member.Set(Stat.Fan, 3_000_000_000);
        SocialAccount.SettleFirst(member);
        Assert.Equal(accounts, SocialAccount.Held(member).Length);
    }

    /// <summary>
    /// The next thresholds follow from the sums: 999 + 1 = 1,000 and 1,000 + 29,000 = 30,000. From
    /// 100 billion on there is no higher letter to reach.
    /// </summary>
    [Theory]
    [InlineData(999, 1)]
    [InlineData(1_000, 29_000)]
    [InlineData(60_000_000_000, 40_000_000_000)]
    [InlineData(100_000_000_000, 0)]
    public void FansToTheNextRank(long fans, long missing) => Assert.Equal(missing, Grade.MissingToNextLetter(fans));

    /// <summary>
    /// The gem rows fit 1,000 × (purchases + 1); the eleventh purchase is the first to cost money.
    /// </summary>
    [Theory]
    [InlineData(0, Currency.Gems, 1_000)]
    [InlineData(9, Currency.Gems, 10_000)]
    [InlineData(10, Currency.Money, 100_000_000_000_000)]
    public void CapacityTurnsFromGemsToMoney(int purchases, Currency currency, long price) =>
        Assert.Equal((currency, price), Roster.PriceAfter(purchases));

    /// <summary>
    /// Purchases are worked out from the capacity, which starts at 30 and grows by 5: (140 − 30) /
    /// 5 = 22.
    /// </summary>
    [Theory]
    [InlineData(30, 0, true)]
    [InlineData(140, 22, true)]
    [InlineData(145, 23, false)]
    public void PlacesCanBeBoughtTwentyThreeTimes(int capacity, int purchases, bool more)
    {
        Roster.Capacity = capacity;
        Assert.Equal((purchases, more), (Roster.Purchases, Roster.CanBuyPlaces));
    }

    /// <summary>
    /// The rows fit 300 gems per group slot held, and 1,000 per member slot beyond the fourth.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 300, 1_000)]
    [InlineData(3, 9, 900, 5_000)]
    public void EachSlotCostsMoreGemsThanTheLast(int groupSlots, int memberSlots, int groupPrice, int memberPrice)
    {
        Groups.Slots = groupSlots;
        Groups.Current.MemberSlots = memberSlots;
        Assert.Equal((groupPrice, memberPrice), (Groups.SlotPrice, Groups.Current.SlotPrice));
    }

    /// <summary>
    /// The rows fit 4 − year for the years and 13 − month for the months. The share is a fraction
    /// of 48 months, compared to four decimals because it is a float.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 4, 12)]
    [InlineData(2, 5, 31 / 48f, 2, 8)]
    public void ContractRunsDown(int year, int month, float share, int years, int months)
    {
        var left = Group.ContractLeft(year, month);
        Assert.Equal(share, left.Share, 4);
        Assert.Equal((years, months), (left.Years, left.Months));
    }

    [Fact]
    public void DrawsCompleteTheCollectionWithoutARepeat()
    {
        // OfType drops nulls and the set drops repeats, so a single early null or repeated part
        // would bring the count below 288.
        var drawn = Enumerable.Range(0, 288).Select(_ => StickLayer.Draw()?.Part).OfType<string>().ToHashSet();
        Assert.Equal(288, drawn.Count);
        Assert.Null(StickLayer.Draw());
        // A whole collection's prize is pink gems instead of a part.
        var pink = Wallet.Balance(Currency.PinkGems);
        Assert.Null(StickLayer.Prize());
        Assert.Equal(pink + StickLayer.WholeCollectionPinkGems, Wallet.Balance(Currency.PinkGems));
    }
}
