using Lumenara.Game.App;

namespace Lumenara.Game.Dressing;

/// <summary>The text rows of the wardrobe, the dress room and the beauty shop.</summary>
static class WardrobeRows
{
    public const int Fans = 131;
    public const int Hair = 171;
    public const int Clothes = 172;
    public const int Title = 286;
    public const int Confirm = 314;
    public const int Male = 419;
    public const int Female = 420;
    public const int ChooseIdols = 440;
    public const int Done = 520;
    public const int Special = 781;
    public const int WhereToBuy = 1213;
    public const int NoSpecialItems = 1214;
    public const int NoItems = 1215;
    public const int Reset = 1608;
    public const int DressRoom = 1733;
    public const int Background = 1734;
    public const int Placement = 1735;
    public const int Pose = 1736;
    public const int Stage = 1737;
    public const int Flowers = 1738;
    public const int FirstColour = 1739;
    public const int ExchangeOffer = 2258;
    public const int ExchangeTitle = 2260;
    public const int NobodyOfThatSex = 2409;

    /// <summary>Rows joined into a caption. Some are worded for the middle of a sentence.</summary>
    public static string Caption(params int[] rows) =>
        string.Concat(rows.Select(row => Text.Row(row))).Trim() is [var first, .. var rest]
            ? char.ToUpperInvariant(first) + rest
            : "";

    public static int Of(Catalogue kind) => kind is Catalogue.Hair or Catalogue.SpHair ? Hair : Clothes;

    public static string NameOf(Concept concept) => Text.Of(new InterfaceText($"{concept}"));
}
