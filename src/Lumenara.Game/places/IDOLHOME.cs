namespace Lumenara.Game.Places;

/// <summary>The idols' home. It cannot be visited yet; only what other features read of it is here.</summary>
public partial class IDOLHOME
{
    /// <summary>Seconds of one furniture use, after the speed factor. The data start-up loads it.</summary>
    public static float ActTime => MainPlayerprefs.ActTime;
}
