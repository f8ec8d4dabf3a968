/*
 * Checks that items are granted, worn, marked as new, bought and given back without leaving wrong
 * points behind. An item's points are added to the concepts of whoever wears it, so a repeated
 * grant, a change of dress and a departure all have to keep those totals in step. The tests
 * therefore take the concepts before dressing anyone and compare them with the totals afterwards,
 * along with the saved keys.
 */
namespace Lumenara.Game.Tests.Rules;

public class WardrobeTests : RulesTest
{
    static readonly Item GirlsCuteHair = Wardrobe.Find("fh_ct_916")!;

    /// <summary>
    /// Lists the saved keys that mark something as new. Ordinal order keeps the text the same
    /// whatever the machine's culture.
    /// </summary>
    static string Marks =>
        string.Join(
            ' ',
            Prefs.Keys.Where(key => key.StartsWith("New") || key.Contains("InvenNotice")).Order(StringComparer.Ordinal)
        );

    /// <summary>
    /// The rows pin the saved keys of the four catalogues, which aren't formed alike: IdolHair_2
    /// has an underscore before the number and IdolSpHair2 has none.
    /// </summary>
    [Theory]
    [InlineData(Catalogue.Hair, "MyHair_0", "IdolHair_2", "IdolHair_Number2", "NewHair2")]
    [InlineData(Catalogue.Clo, "MyClo_0", "IdolClo_2", "IdolClo_Number2", "NewClo2")]
    [InlineData(Catalogue.SpHair, "MySHair_0", "IdolSpHair2", "IdolSpHair_Number2", "NewSpHair2")]
    [InlineData(Catalogue.SpClo, "MySClo_0", "IdolSpClo2", "IdolSpClo_Number2", "NewSpClo2")]
    public void ARepeatedGrantRaisesEveryWearerAndComesOffCleanly(
        Catalogue kind,
        string entry,
        string id,
        string number,
        string drawn
    )
    {
        var (member, trainee, item) = (Found("A", 1).Members[0], Recruit(2), new Item(kind, 5));
        var (memberBase, traineeBase) = (member.Concepts, trainee.Concepts);
        Assert.True(Wardrobe.Grant(item)!.IsNew);
        // The member wears another item first, so the total below is right only if changing takes
        // that item's points off again.
        Wardrobe.Wear(member, new Item(kind, 6));
        Wardrobe.Wear(member, item);
        Wardrobe.Wear(trainee, item);
        Assert.Equal(
            (5, item.Id, "5", item.Id),
            (Prefs.GetInt(entry), Prefs.GetString(id), Prefs.GetString(number), Prefs.GetString(drawn))
        );

        // The second grant adds the base points once more, and both wearers, a group member and a
        // trainee, must gain them at once.
        var twice = item.BasePoints + item.BasePoints;
        Assert.Equal(new GrantedItem(item, false, item.BasePoints, twice), Wardrobe.Grant(item));
        Assert.Single(Wardrobe.Owned(kind));
        Assert.Equal((memberBase + twice, traineeBase + twice), (member.Concepts, trainee.Concepts));

        // Taking it off must remove the raised points, not just those it had when put on, and must
        // leave the member who still wears it alone.
        Wardrobe.TakeOff(trainee, kind);
        Assert.Equal((memberBase + twice, traineeBase), (member.Concepts, trainee.Concepts));
        Assert.Equal(
            (trainee.BasicId(kind), "", ""),
            (Prefs.GetString(id), Prefs.GetString(number), Prefs.GetString(drawn))
        );
    }

    /// <summary>
    /// The mark follows the item's own sex unless a tab is given, and a draw puts its slot number
    /// at the end of the key.
    /// </summary>
    [Theory]
    [InlineData(null, null, "InvenNotice_f NewHair_Cute_f")]
    [InlineData("m", null, "InvenNotice_m NewHair_Cute_m")]
    [InlineData(null, 3, "InvenNotice_f NewHair_Tuto_Cute_f3")]
    public void ANewItemIsMarked(string? tab, int? draw, string expected)
    {
        Wardrobe.Grant(GirlsCuteHair, new ItemGrant { MarkedSex = tab, Draw = draw });
        Assert.Equal(expected, Marks);
    }

    [Fact]
    public void SpecialItemsHaveTheirOwnMarksAndContestItemsNone()
    {
        // Granting without marks still counts towards the item quest, hence a progress of 2 with
        // marks from the second item only.
        Wardrobe.Grant(GirlsCuteHair, new ItemGrant { Marks = false });
        Wardrobe.Grant(Item.SpecialClothes(1));
        Assert.Equal(("NewSpClo S_InvenNotice", 2f), (Marks, TotalQuest.Items.Progress));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5_000)]
    public void AnUnknownNumberGrantsAndCountsNothing(int number)
    {
        var keys = Prefs.Keys.Count;
        Assert.Null(Wardrobe.Grant(Item.Hair(number)));
        Assert.Equal(keys, Prefs.Keys.Count);
    }

    [Fact]
    public void ALeavingMemberKeepsOnlyTheHairEvenWhenPointsAreUnreadable()
    {
        var group = Found("A", 20);
        var idol = group.Members[0];
        // The hair's points are included because she keeps it. This has to be worked out before
        // Wear changes her concepts.
        var expected = idol.Concepts + GirlsCuteHair.Points;
        Prefs.SetString("SClo_N_1_cool", "?");
        foreach (var item in new[] { GirlsCuteHair, Item.Clothes(245), Item.SpecialHair(1), Item.SpecialClothes(1) })
            Wardrobe.Wear(idol, item);
        idol.Traits = (1, 2);

        Groups.Disband(group);
        Assert.Equal((expected, (0, 0)), (idol.Concepts, idol.Traits));
        Assert.Equal([GirlsCuteHair, null, null, null], Catalogues.All.Select(idol.Worn));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhoeverLeavesTheCompanyLeavesHerDressSoThatAGiftBringsHerBackInHerOwnTotals(bool memberLeaves)
    {
        var idol = memberLeaves ? Found("A", 20).Members[0] : Recruit(20);
        var own = idol.Concepts;
        Wardrobe.Grant(GirlsCuteHair);
        Wardrobe.Wear(idol, GirlsCuteHair);
        if (memberLeaves)
            Changes.Expulsion(new Incident(0, idol));
        else
            Assert.True(Roster.Expel(idol));
        // She is gone by now, so this repeat raises the hair's points but must not reach her saved
        // concepts.
        Wardrobe.Grant(GirlsCuteHair);

        gacha_controll.Grant(idol.Number, TraineeGrant.Gift);
        Assert.Equal(own, idol.Concepts);
        Assert.All(Catalogues.All, kind => Assert.Null(idol.Worn(kind)));
    }

    [Theory]
    [InlineData(Currency.EventPoints, 200, 200, true)]
    [InlineData(Currency.EventPoints, 199, 200, false)]
    [InlineData(Currency.MerchandisePoints, 500, 300, true)]
    public void ABuyPaysAndGrantsInOneStepOrDoesNeither(Currency currency, long balance, long price, bool bought)
    {
        // Earning the difference, which may be negative, sets the balance exactly, whatever the
        // wallet held before.
        Wallet.Earn(currency, balance - Wallet.Balance(currency));

        var granted = Wardrobe.TryBuy(GirlsCuteHair, currency, price);

        // The pattern is also false for null, so one line covers both the purchase and the
        // refusal.
        Assert.Equal(bought, granted is { IsNew: true });
        Assert.Equal(bought, GirlsCuteHair.IsOwned);
        Assert.Equal(bought ? balance - price : balance, Wallet.Balance(currency));
    }

    [Fact]
    public void AnItemOutsideTheCatalogueCostsNothing()
    {
        // The balance covers the price of 200, so the refusal can only come from the unknown item.
        Wallet.Earn(Currency.EventPoints, 500);
        Assert.Null(Wardrobe.TryBuy(new Item(Catalogue.Hair, 99_999), Currency.EventPoints, 200));
        Assert.Equal(500, Wallet.Balance(Currency.EventPoints));
    }
}
