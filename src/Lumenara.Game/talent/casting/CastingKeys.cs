namespace Lumenara.Game.Talent;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class CastingKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    /// <summary>How many draws the domestic and the overseas audition have made.</summary>
    public static readonly KeyFamily<int> Auditions = Key.Ints("audition_{0}", null, "1,2");

    public static readonly Key<int> AdCastingCount = Key.Int("ad_Casting_Count").NotSaved(NotInFormat);

    /// <summary>The day whose advert castings were refilled.</summary>
    public static readonly Key<string> AdDay = Key.Text("TodayStartCasting")
        .NotSaved("the day's advert castings, which each device refills itself");
}
