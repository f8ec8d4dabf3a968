using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests.Survival;

public class VoteTurnTests : GameFixture
{
    sealed class StageScreen : Controller;

    [Fact]
    public void ARivalTurnVotesByItselfForElevenSecondsAndEndsItsDanceAtZeroOne()
    {
        var (turns, clock, over, ended) = Turns(mostPerVote: 9, out var shown);

        turns.Begin(2, loveTaps: false, () => ended.Add(2));
        Pass(9.05f);
        Assert.Equal(["00:10", "00:09", "00:08", "00:07", "00:06", "00:05", "00:04", "00:03", "00:02", "00:01"], clock);
        Assert.Single(over);
        Pass(2);

        Assert.Equal(["00:00"], clock.Skip(10).Distinct());
        Assert.Equal([2], ended);
        Assert.InRange(turns.Votes[2], 21, 23 * 9);
        Assert.Equal([0, 0, 0], new[] { turns.Votes[0], turns.Votes[1], turns.Votes[3] });
        Assert.All(shown, entry => Assert.Equal(2, entry.Team));
        var steps = shown.Zip(shown.Skip(1), (before, after) => after.Votes - before.Votes).Prepend(shown[0].Votes);
        Assert.All(steps, step => Assert.InRange(step, 1, 9));
        Pass(3);
        Assert.Equal(turns.Votes[2], shown[^1].Votes);
    }

    [Fact]
    public void TheContestantsTurnGetsOnlyLoveTapsForThirtyOneSeconds()
    {
        var (turns, clock, over, ended) = Turns(mostPerVote: 19, out _);
        Campaign.Bonus = 100;

        turns.Begin(1, loveTaps: true, () => ended.Add(1));
        Pass(1);
        Assert.True(LoveTaps.Enabled);
        Assert.Equal(0, turns.Votes[1]);
        LoveTaps.Tap();
        Assert.Equal(110, Campaign.Bonus);
        Assert.InRange(turns.Votes[1], 1, 3);
        Pass(28.1f);
        Assert.Equal("00:01", clock[^1]);
        Assert.False(LoveTaps.Enabled);
        Assert.Single(over);
        Pass(2);

        Assert.Equal([1], ended);
        Assert.Equal("00:30", clock[0]);
        Assert.Equal(0, turns.Votes[0] + turns.Votes[2] + turns.Votes[3]);
        turns.Finish();
        Assert.Null(LoveTaps.StageScore);
    }

    [Fact]
    public void TheCrowdStopsAtTheSeventyFirstFan()
    {
        Stage.Clear();
        var node = Stage.Canvas.Add(new Node());
        var screen = node.Attach(new StageScreen());
        var crowd = new CheeringCrowd(screen, node);

        crowd.Start();
        Pass(9.1f);
        Assert.Equal(70, crowd.FanN);
        Pass(2);

        Assert.Equal(71, crowd.FanN);
        Assert.Equal(71, node.Children.Count);
        Assert.All(node.Children, fan => Assert.InRange(fan.X, -900, 900));
    }

    static (VoteTurns, List<string>, List<int>, List<int>) Turns(int mostPerVote, out List<(int Team, int Votes)> shown)
    {
        Stage.Clear();
        var screen = Stage.Canvas.Add(new Node()).Attach(new StageScreen());
        var (clock, over, ended, votes) = (
            new List<string>(),
            new List<int>(),
            new List<int>(),
            new List<(int, int)>()
        );
        shown = votes;
        var turns = new VoteTurns(screen, 4, mostPerVote)
        {
            ShowClock = clock.Add,
            CountdownOver = () => over.Add(1),
            ShowVotes = (team, count) => votes.Add((team, count)),
        };
        return (turns, clock, over, ended);
    }

    static void Pass(float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += Clock.FixedDelta)
            Stage.Step(Clock.FixedDelta);
    }
}
