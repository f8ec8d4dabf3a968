namespace Lumenara.Game.Rules;

/// <summary>
/// How fast an album's sale or a film's run goes on the main screen: the clock's ticks, how often a buyer may set
/// out, and how fast buyers walk. The speed buff doubles it; so does an early finish, for every later sale of its
/// kind until the game is started again.
/// </summary>
public static class SalePace
{
    const float TutorialBuyerSeconds = 0.3f;

    /// <summary>Not saved: the speed-up that an early finish buys lasts only as long as the running game.</summary>
    static bool albumFinishedEarly,
        filmFinishedEarly;

    public static void FinishedEarly(bool film)
    {
        if (film)
            filmFinishedEarly = true;
        else
            albumFinishedEarly = true;
    }

    public static bool IsFast(bool film) => (film ? filmFinishedEarly : albumFinishedEarly) || Buffs.Has(Buff.Speed);

    /// <summary>Seconds between two ticks of the clock. The tutorial's pre-order runs fast as well.</summary>
    public static float TickSeconds(bool film, bool tutorialPreOrder) => IsFast(film) || tutorialPreOrder ? 0.5f : 1;

    /// <summary>Seconds between two chances that a buyer sets out; an early finish does not change it.</summary>
    public static float BuyerSeconds(bool tutorial) =>
        tutorial ? TutorialBuyerSeconds
        : Buffs.Has(Buff.Speed) ? 0.5f
        : 1;

    /// <summary>A buyer's walk, as a share of full speed.</summary>
    public static float WalkShare(bool fast) => fast ? 1 : 0.5f;
}
