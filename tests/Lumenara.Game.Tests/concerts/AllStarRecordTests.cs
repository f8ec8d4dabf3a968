/*
 * Checks the static record that an all-star concert builds up in allcon_2, and the lookups that
 * read it. A pick number leads to a list of performers, whose fans are averaged and graded.
 * Because the lists are static, the tests that fill them depend on ClearRecord to start or end
 * empty.
 */
namespace Lumenara.Game.Tests.Concerts;

public class AllStarRecordTests : GameFixture
{
    [Fact]
    public void AClearedRecordCarriesNothingIntoTheNextConcert()
    {
        // Every value set here differs from its cleared state, so a field that ClearRecord skipped
        // would show below.
        allcon_2.stage_step = 5;
        allcon_2.select_int[2] = 12;
        allcon_2.select_int_idol_N[2] = 2;
        allcon_2.unit_fan_rate_save[1] = 900;
        allcon_2.stage_con[3] = 40;
        allcon_2.concpet_stage[0] = Concept.Cool;
        allcon_2.Idol_Numbers_List[4][1] = "17";
        allcon_2.Idol_Numbers_[4].Add(17);
        allcon_2.origin_idol_n_list.Add(17);
        allcon_2.group_list.Add(100);
        allcon_2.Vocal_list.AddRange([17, 3]);
        (allcon_2.gem_int, allcon_2.ps_int, allcon_2.em_int, allcon_2.love_f) = (5, 5, 1, 40);
        (allcon_2.all_idol_n, allcon_2.idol_check, allcon_2.unit_stage_check) = (12, 11, 2);

        allcon_2.ClearRecord();

        // The step is the exception: clearing the record must leave it where it was.
        Assert.Equal(5, allcon_2.stage_step);
        Assert.All(allcon_2.select_int.Concat(allcon_2.select_int_idol_N), value => Assert.Equal(0, value));
        Assert.All(allcon_2.unit_fan_rate_save.Concat(allcon_2.stage_con), value => Assert.Equal(0, value));
        Assert.All(allcon_2.concpet_stage, concept => Assert.Null(concept));
        // These entries are strings, and each must be an empty one; a null would fail here.
        Assert.All(allcon_2.Idol_Numbers_List.SelectMany(g => g), Assert.Empty);
        Assert.All(allcon_2.Idol_Numbers_, Assert.Empty);
        Assert.Empty(allcon_2.origin_idol_n_list);
        Assert.Empty(allcon_2.group_list);
        Assert.All(AllStarUnits.All, unit => Assert.Empty(unit.Members()));
        Assert.Equal((0, 0, 0, 0f), (allcon_2.gem_int, allcon_2.ps_int, allcon_2.em_int, allcon_2.love_f));
        Assert.Equal((0, 0, 0), (allcon_2.all_idol_n, allcon_2.idol_check, allcon_2.unit_stage_check));
    }

    /// <summary>
    /// Picks from 1 name groups, one above their index in Idol_Numbers_, and 11 to 15 name units; 0
    /// and 16 give an empty list. The order 8, 2 must survive unsorted.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 4, 9 })]
    [InlineData(11, new[] { 21 })]
    [InlineData(15, new[] { 8, 2 })]
    [InlineData(16, new int[0])]
    public void APickNamesItsPerformersInTheirOrder(int pick, int[] performers)
    {
        allcon_2.ClearRecord();
        allcon_2.Idol_Numbers_[0].AddRange([4, 9]);
        allcon_2.Dance_list.Add(21);
        allcon_2.Game_list.AddRange([8, 2]);

        Assert.Equal(performers, allcon_2.PerformersOf(pick));
        Assert.Equal(pick is >= 11 and <= 15, AllStarUnits.OfPick(pick) is { } unit && unit.PickNumber() == pick);
    }

    /// <summary>
    /// Each grade starts exactly at its lower bound, so 999 is F and 1,000 is D. A negative value
    /// has no grade.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(999, RankBand.F)]
    [InlineData(1_000, RankBand.D)]
    [InlineData(199_999, RankBand.C)]
    [InlineData(200_000, RankBand.B)]
    [InlineData(19_999_999, RankBand.A)]
    [InlineData(20_000_000, RankBand.S)]
    [InlineData(1_999_999_999, RankBand.SS)]
    [InlineData(2_000_000_000, RankBand.P)]
    [InlineData(long.MaxValue, RankBand.P)]
    public void FanValuesAreGradedUpToP(long fans, RankBand? grade) => Assert.Equal(grade, AllStarGrade.Of(fans));

    /// <summary>
    /// The average drops its fraction, 999.5 to 999, and has single precision, which cannot hold
    /// 16,777,217. An empty unit gives 0.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 1_000, 999 }, 999)]
    [InlineData(new long[] { 16_777_217 }, 16_777_216)]
    [InlineData(new long[0], 0)]
    public void AUnitAveragesItsMembersFansAsTheConcertCountsThem(long[] fans, long average)
    {
        for (var i = 0; i < fans.Length; i++)
            new Idol(i).Set(Stat.Fan, fans[i]);

        Assert.Equal(average, AllStarUnits.AverageFans([.. Enumerable.Range(0, fans.Length)]));
    }

    [Theory]
    [InlineData(1, "Sh_p_11", true)]
    [InlineData(2, "Sh_p_11", false)]
    [InlineData(2, "Sh_ct_10", true)]
    [InlineData(3, "Sh_s_922", false)]
    [InlineData(4, "Sh_s_922", true)]
    [InlineData(10, "Sh_p_19", true)]
    public void TheGroupListMovesOnlyItsOwnSpecialHair(int group, string hair, bool moves) =>
        Assert.Equal(moves, allcon_2.AnimatedHairOfGroup(group).Contains(hair));
}
