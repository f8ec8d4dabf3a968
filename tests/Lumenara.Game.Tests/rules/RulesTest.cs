namespace Lumenara.Game.Tests;

/// <summary>Starts each test on an otherwise empty save whose tutorial is over.</summary>
public abstract class RulesTest : IDisposable
{
    /// <summary>The languages whose texts the game ships, for tests that must hold in each.</summary>
    public static TheoryData<string> ShippedLanguages => [Language.Simplified, Language.Traditional, Language.English];

    protected RulesTest()
    {
        GameHost.Register();
        Prefs.DeleteAll();
        Rng.Seed(1);
        Tutorial_controll.Tutorial_N = 1;
        Money_controll.Load();
    }

    public void Dispose()
    {
        Stage.Clear();
        Prefs.DeleteAll();
        Language.Code = Language.Simplified;
    }

    protected static Idol Recruit(int character)
    {
        gacha_controll.Grant(character, TraineeGrant.Casting);
        return new Idol(character);
    }

    protected static Group Found(string name, params int[] characters) =>
        Groups.Found(name, Sexes.Mixed, [.. characters.Select(Recruit)]);

    protected static int[] NumbersOf(IEnumerable<Idol> idols) => [.. idols.Select(idol => idol.Number)];
}
