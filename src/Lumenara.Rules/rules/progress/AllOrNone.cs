namespace Lumenara.Game.Rules;

/// <summary>
/// A press that gives several things gives all of them or none. When one grant fails half-way, everything the press
/// changed (the wallet, the wardrobe, the roster, the claimed mark) is put back as it was, so that the player can
/// press again and the screen says that nothing was given.
/// </summary>
public static class AllOrNone
{
    /// <summary>Runs a press's grants; false when one failed and all of them were taken back.</summary>
    public static bool Give(Action give) =>
        Give<object>(() =>
        {
            give();
            return true;
        }) != null;

    /// <summary>The same, handing back what the press gave; null when it was taken back.</summary>
    public static T? Give<T>(Func<T> give)
        where T : class
    {
        var wallet = (Money_controll.living, Money_controll.alone, Money_controll.idol);
        using var checkpoint = Prefs.Remember();
        try
        {
            return give();
        }
        catch (Exception error)
        {
            checkpoint.Restore();
            (Money_controll.living, Money_controll.alone, Money_controll.idol) = wallet;
            Money_controll.G_controll();
            Log.Warn("a press was taken back, nothing was given: " + error);
            return null;
        }
    }
}
