/*
 * Kills a trading process at random moments and checks what the next one finds in the same folder.
 * Trade runs in the child and reports through its output, while KillRepeatedly runs in the test
 * and compares those reports with the saved figures. The trader takes one coin and adds one good
 * in each frame, so in any whole frame money is minus goods.
 */
namespace Lumenara.Desktop.Tests;

public class KillTests
{
    const int Folders = 10;
    const int KillsEach = 10;

    /// <summary>
    /// KillRepeatedly blocks, so each folder gets a thread of its own, and all ten run at the same
    /// time.
    /// </summary>
    [Fact]
    public Task AHundredKillsNeverSplitAFrameNorLoseMoreThanASecond() =>
        Task.WhenAll(
            Enumerable
                .Range(0, Folders)
                .Select(seed => Task.Factory.StartNew(() => KillRepeatedly(seed), TaskCreationOptions.LongRunning))
        );

    /// <summary>The subject: buys one of the goods every frame and tells how many it has.</summary>
    internal static int Trade(string folder)
    {
        using var session = Session.Open(folder);
        Console.WriteLine($"found {Prefs.GetInt("money")} {Prefs.GetInt("goods")} {Store.Notices.Count}");
        Stage.Canvas.Attach(new Trader());
        // Bounded, in case the test itself dies.
        for (var frame = 0; frame < 3600; frame++)
            Stage.Step(1f / 60);
        return 0;
    }

    static void KillRepeatedly(int seed)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("lumenara").FullName;
        var bought = 0;
        for (var kills = 0; ; kills++)
        {
            using var game = Child.Playing(nameof(Trade), folder);
            var found = game.Expect("found ").Split(' ').Select(int.Parse).ToArray();
            var (money, goods, notices) = (found[0], found[1], found[2]);
            // A save from the middle of a frame would show the coin gone without the good, such as
            // -8 and 7.
            Assert.Equal((-goods, 0), (money, notices));
            // If 120 was printed last and 90 is found, 30 are lost, which is allowed. More than
            // 50, or more goods than were reported, fails.
            Assert.InRange(bought - goods, 0, Trader.FramesPerSecond);
            // The eleventh start only checks what the tenth kill left.
            if (kills == KillsEach)
                break;

            Thread.Sleep(random.Next(2000));
            game.Kill();
            // A game killed before its first purchase has printed no number, so the goods it found
            // stand.
            bought = game.Unread.Select(int.Parse).LastOrDefault(goods);
        }
        Directory.Delete(folder, recursive: true);
    }

    sealed class Trader : Controller
    {
        public const int FramesPerSecond = 50;

        protected override void OnFrame()
        {
            Prefs.AddInt("money", -1);
            // Nearly all of the time passes while the two keys disagree.
            Thread.Sleep(1000 / FramesPerSecond);
            Console.WriteLine(Prefs.AddInt("goods"));
        }
    }
}
