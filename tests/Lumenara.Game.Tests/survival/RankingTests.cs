using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests;

public class RankingTests : GameFixture
{
    [Theory]
    [InlineData(2, 35)]
    [InlineData(3, 21)]
    [InlineData(4, 13)]
    public void EveryLayoutSeatsEachFigureOnASeatOfItsOwnAndUsesTheWholeGrid(int episode, int figures)
    {
        var grid = RankingSeats.Grid(episode).Order().ToList();
        for (var layout = 0; layout < RankingSeats.LayoutCount; layout++)
        {
            var seats = RankingSeats.Layout(episode, layout);
            Assert.Equal(figures, seats.Count);
            Assert.Equal(grid, seats.Order());
        }
    }

    [Fact]
    public void EachSecondOfTheFinalRaisesRivalsAndGivesThePlayerItsOwnTotal()
    {
        var records = Contestant.ParseAll(["5/1/Ann/100", "3/2//500", "4/3/Bea/100"]);

        var after = FinalVote.Pass(records, 800);

        Assert.Equal(["Ann", "", "Bea"], after.Select(c => c.Name));
        Assert.Equal(800, after[1].Points);
        Assert.All([after[0], after[2]], rival => Assert.InRange(rival.Points, 101, 1099));
        var tied = Contestant.SortByPoints(Contestant.ParseAll(["5/1/Ann/100", "3/2//100", "4/3/Bea/200"]));
        Assert.Equal(["Bea", "Ann", ""], tied.Select(c => c.Name));
    }

    [Fact]
    public void LoveTapsGiveVotesInTheFinalAndPointsOnAStage()
    {
        (LoveTaps.StageScore, LoveTaps.FinalVotes, Campaign.Bonus) = (null, 0, 0);
        LoveTaps.Tap();
        Assert.InRange(LoveTaps.FinalVotes, 1, 399);
        Assert.Equal(0, Campaign.Bonus);

        var team = 0;
        LoveTaps.StageScore = points => team += points;
        LoveTaps.Tap();
        LoveTaps.StageScore = null;
        Assert.Equal(10, Campaign.Bonus);
        Assert.InRange(team, 1, 3);
    }
}
