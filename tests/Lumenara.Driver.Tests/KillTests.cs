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

    /// <summary>A kill's moment is handed over to the process that is killed, and the play's count of kills with it.</summary>
    [Fact]
    public void TheMomentSurvivesTheHandover()
    {
        var file = Path.GetTempFileName();
        try
        {
            var progress = new Progress
            {
                Script = new PlayScript(),
                Setup = new Setup(Path.GetTempPath()) { Seed = 5 },
                Kills = 3,
                Kill = Kill.Nth(5, 2, 120, damaged: true),
            };
            progress.Write(file);
            var read = Progress.Read(file);
            Assert.Equal((progress.Kill, 3), (read.Kill, read.Kills));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
