namespace Lumenara.Game.Incidents;

/// <summary>Which incidents this game has already told, for those that come once.</summary>
public static class IncidentRecord
{
    public static void MarkTold(int incident) => IncidentKeys.Told[incident].Value = 1;

    /// <summary>The fan photographer comes once a save.</summary>
    public static bool HomeMasterCame => IncidentKeys.HomeMaster.Value != 0;

    public static void MarkHomeMasterCame() => IncidentKeys.HomeMaster.Value = 1;
}
