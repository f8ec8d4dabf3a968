namespace Lumenara.Driver.Tests;

public sealed class KillTests
{
    /// <summary>
    /// The fifty kills of a long kill play try fifty moments: each kill draws its own actions, their count before the
    /// kill and its delay from the play's seed, and the same seed draws the same ones again.
    /// </summary>
    [Fact]
    public void EachKillOfAPlayHasItsOwnMomentAndASeedGivesTheSameRun()
    {
        static (int, int, int) Moment(Kill kill) => (kill.Seed, kill.ActionsBeforeKill, kill.DelayMilliseconds(300));

        var kills = Enumerable.Range(0, 50).Select(n => Kill.Nth(5, n, 200, damaged: false)).ToList();

        Assert.Equal(50, kills.Select(kill => kill.Seed).Distinct().Count());
        Assert.True(kills.Select(kill => kill.ActionsBeforeKill).Distinct().Count() > 25);
        Assert.True(kills.Select(kill => kill.DelayMilliseconds(300)).Distinct().Count() > 25);
        Assert.Equal(kills.Select(Moment), Enumerable.Range(0, 50).Select(n => Moment(Kill.Nth(5, n, 200, false))));
        Assert.NotEqual(Moment(kills[0]), Moment(Kill.Nth(8, 0, 200, false)));
    }

    /// <summary>
    /// A kill's moment is handed over to the process that is killed, and the play's tally of kills and random actions
    /// with it; the line that the play prints of the tally reads back as the same figures, for the suite to add up.
    /// </summary>
    [Fact]
    public void TheMomentAndTheTallySurviveTheHandover()
    {
        var file = Path.GetTempFileName();
        try
        {
            var tally = new RoughTally { Kills = 3, Damaged = 1 };
            tally.Add("", 500);
            tally.Add("pdu_*", 120);
            tally.Add("Main_panel/TVPLAY", 7);
            var progress = new Progress
            {
                Script = new PlayScript(),
                Setup = new Setup(Path.GetTempPath()) { Seed = 5 },
                Rough = tally,
                Kill = Kill.Nth(5, 2, 120, damaged: true),
            };
            progress.Write(file);
            var read = Progress.Read(file);
            Assert.Equal((progress.Kill, $"{tally}"), (read.Kill, $"{read.Rough}"));
            Assert.Equal("random actions: 627 (in Main_panel/TVPLAY 7, pdu_* 120); kills: 3, 1 damaged", $"{tally}");

            var parsed = RoughTally.Parse($"{tally}")!;
            Assert.Equal((627, 500, 3, 1), (parsed.TotalActions, parsed.Actions[""], parsed.Kills, parsed.Damaged));
            parsed.Add(RoughTally.Parse("random actions: 0; kills: 10, 4 damaged")!);
            Assert.Equal("random actions: 627 (in Main_panel/TVPLAY 7, pdu_* 120); kills: 13, 5 damaged", $"{parsed}");
            Assert.Null(RoughTally.Parse("killed: the save is the frame of 10:00:56"));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
