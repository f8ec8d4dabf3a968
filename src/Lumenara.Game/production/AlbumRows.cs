using Lumenara.Game.App;

namespace Lumenara.Game.Production;

/// <summary>Names of stats and concepts as the album screens show them.</summary>
static class AlbumRows
{
    public static string NameOf(Stat ability) => Text.Row(Rows.FirstStat + (int)ability);

    public static string NameOf(Concept concept) => Text.Of(new InterfaceText(concept.ToString()));
}
