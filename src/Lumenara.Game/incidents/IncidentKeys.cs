namespace Lumenara.Game.Incidents;

/// <summary>The saved keys that the incidents own.</summary>
[SavedKeys]
static class IncidentKeys
{
    /// <summary>1 once a member's own incident has been told.</summary>
    public static readonly KeyFamily<int> Told = Key.Ints("eventFromIdol_{0}", null, "45-52");

    /// <summary>1 once the fan site has opened; the incident that opens it is told once.</summary>
    internal static readonly Key<int> FanSite = Key.Int(Event_controller.FanSiteKey);

    /// <summary>1 once the home-master incident has been told.</summary>
    public static readonly Key<int> HomeMaster = Key.Int("HomeMaster")
        .NotSaved("the format has no element for it, so a restore may tell the incident again");
}
