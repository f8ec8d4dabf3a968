/*
 * Fixes the text form of a contestant's record, class/number/name with optional points, and what
 * is derived from it. Parse and ToString must agree, since records are stored as such text and
 * read back. The tests also cover the two sort orders, the name plate and the class that a number
 * of fans gives.
 */
using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests.Survival;

public class ContestantTests : GameFixture
{
    /// <summary>
    /// A fourth field makes a record scored even when it is no number: "oops" reads as 0 points
    /// with Scored true. Missing fields read as 0 or empty and do not throw.
    /// </summary>
    [Theory]
    [InlineData("5/12/Ava", 5, 12, "Ava", 0L, false)]
    [InlineData("3/7//12345678901", 3, 7, "", 12345678901L, true)]
    [InlineData("8/30/Kai/oops", 8, 30, "Kai", 0L, true)]
    [InlineData("4/2", 4, 2, "", 0L, false)]
    [InlineData("", 0, 0, "", 0L, false)]
    public void ARecordReadsEveryFieldAndCountsWhatIsMissingAsNothing(
        string record,
        int code,
        int number,
        string name,
        long points,
        bool scored
    )
    {
        var contestant = Contestant.Parse(record);

        Assert.Equal(
            (code, number, name, points, scored),
            (contestant.Class, contestant.Number, contestant.Name, contestant.Points, contestant.Scored)
        );
    }

    [Fact]
    public void RecordsKeepTheirFormRaisePointsWithoutWrappingAndKnowThePlayer()
    {
        var rival = Contestant.Parse("2/9/Mina");
        var player = Contestant.Parse("6/3//100");

        Assert.Equal("2/9/Mina", rival.ToString());
        Assert.Equal("6/3//150", player.Raise(50).ToString());
        Assert.Equal(long.MaxValue, player.Raise(long.MaxValue).Points);
        Assert.Equal("2/9/Mina/7", rival.WithPoints(7).ToString());
        Assert.Equal("6/3/", player.Unscored().ToString());
        // An empty name marks the player, but a name of one letter is not enough for a rival.
        Assert.True(player.IsPlayer && !player.IsRival && rival.IsRival && !Contestant.Parse("4/1/X").IsRival);
        Assert.Equal(
            ("S", "S", "A", "F", ""),
            (
                Contestant.Parse("1/0/a").Letter,
                rival.Letter,
                Contestant.Parse("4/0/a").Letter,
                Contestant.Parse("8/0/a").Letter,
                Contestant.Parse("9/0/a").Letter
            )
        );
    }

    [Fact]
    public void ChartsSortAsTextAndRankingsKeepTheOrderOfEqualPoints()
    {
        // The text is compared character by character and "/" sorts before "0", so 5/1 comes
        // before 5/10, and 5/10 before 5/2.
        var chart = Contestant.SortAsText(Contestant.ParseAll(["5/2/Bo", "5/10/Cy", "4/30/Di", "5/1/Al"]));
        var ranking = Contestant.SortByPoints(
            Contestant.ParseAll(["5/2/Bo/10", "5/10/Cy/30", "4/30/Di/10", "5/1/Al/30"])
        );

        // Cy and Al both have 30 and stay in the order they were given, as do Bo and Di with 10.
        Assert.Equal(["Di", "Al", "Cy", "Bo"], chart.Select(c => c.Name));
        Assert.Equal(["Cy", "Al", "Bo", "Di"], ranking.Select(c => c.Name));
    }

    [Theory]
    [InlineData("1/4/Ava", "Ava(S)")]
    [InlineData("4/9/Mina", "Mina(A)")]
    [InlineData("8/30/Kai", "Kai(F)")]
    [InlineData("0/5/Kai", "Kai")]
    [InlineData("9/5/Kai", "Kai")]
    public void ANamePlateGivesTheClassInParenthesesAndNoEmptyOnes(string record, string plate) =>
        Assert.Equal(plate, SeasonLook.Label(Contestant.Parse(record)));

    /// <summary>
    /// Each threshold belongs to the better class: 29,999 fans give 7 and 30,000 give 6. A negative
    /// count gives 0, which is no class.
    /// </summary>
    [Theory]
    [InlineData(-1L, 0)]
    [InlineData(0L, 8)]
    [InlineData(999L, 8)]
    [InlineData(1_000L, 7)]
    [InlineData(29_999L, 7)]
    [InlineData(30_000L, 6)]
    [InlineData(200_000L, 5)]
    [InlineData(3_000_000L, 4)]
    [InlineData(20_000_000L, 3)]
    [InlineData(200_000_000L, 2)]
    [InlineData(1_999_999_999L, 2)]
    [InlineData(2_000_000_000L, 1)]
    public void FansGiveTheOpeningClass(long fans, int code) => Assert.Equal(code, ContestantClass.FromFans(fans));
}
