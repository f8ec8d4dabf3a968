using Lumenara.Game.App;

namespace Lumenara.Game.Dressing;

/// <summary>Captions of the wardrobe, the dress room and the beauty shop, put together from rows.</summary>
static class WardrobeRows
{
    /// <summary>Rows joined into a caption. Some are worded for the middle of a sentence.</summary>
    public static string Caption(params int[] rows) =>
        string.Concat(rows.Select(row => Text.Row(row))).Trim() is [var first, .. var rest]
            ? char.ToUpperInvariant(first) + rest
            : "";

    public static int Of(Catalogue kind) => kind is Catalogue.Hair or Catalogue.SpHair ? Rows.Hair : Rows.Clothes;

    public static string NameOf(Concept concept) => Text.Of(new InterfaceText($"{concept}"));
}
