using Lumenara.Game.App;

namespace Lumenara.Game.Talent;

/// <summary>The pieces of a character's data sheet, the same for a casting, a trainee and a member.</summary>
static class StatSheet
{
    const long HighestShown = 100_000_000_000;

    public static string NameOf(Stat stat) => Text.Row(Rows.FirstStat + (int)stat);

    public static string SexOf(Idol idol) => Text.Row(idol.IsMale ? Rows.Male : Rows.Female);

    public static string Fans(long count) => $"{Numbers.Grouped(count)} {Text.Row(Rows.PeopleCount, count).Trim()}";

    public static Node Facts(Idol idol, long fans, float width, float gap) =>
        Grid.Column(gap)
            .With(
                Kit.Row(Text.Row(Rows.Name), idol.Name, width),
                Kit.Row(Text.Row(Rows.Hometown), idol.Hometown, width),
                Kit.Row(Text.Row(Rows.Age), Numbers.Grouped(idol.Age), width),
                Kit.Row(Text.Row(Rows.Gender), SexOf(idol), width, Icons.OfSex(idol.Sex)),
                Kit.Row(NameOf(Stat.Fan), Fans(fans), width, Icons.Fans)
            );

    /// <summary>The six abilities; a <paramref name="capped"/> sheet, a member's, writes "MAX" from the top on.</summary>
    public static IEnumerable<Node> Abilities(
        Func<Stat, long> value,
        float width,
        float height,
        GradeScale scale = GradeScale.Full,
        bool capped = false
    ) =>
        Stats.Abilities.Select(stat =>
        {
            var amount = value(stat);
            var shown = capped && amount >= HighestShown ? "MAX" : Numbers.Grouped(amount);
            var badge = Kit.GradeBadge(Grade.Of(amount, scale).Name, height * 0.42f);
            return Tile(Kit.Card(width, height), Icons.Of(stat), NameOf(stat), shown, badge);
        });

    public static IEnumerable<Node> Concepts(Func<Stat, long> value, float width, float height) =>
        ConceptPoints.All.Select(concept =>
            Tile(
                Kit.Card(width, height, Palette.Of(concept)),
                Icons.Of(concept),
                Text.Of(new InterfaceText(concept.ToString())),
                Numbers.Grouped(value(concept.ToStat()))
            )
        );

    /// <remarks>
    /// A grade is a sticker on the icon's corner, so that the name ("Composing") and the value (up to
    /// "100,000,000,000") have the whole line.
    /// </remarks>
    static Node Tile(Node card, Sprite? icon, string name, string value, Node? badge = null)
    {
        var height = card.Height;
        var iconRoom = height * 0.86f;
        var iconX = iconRoom * 0.54f - card.Width / 2;
        var shift = badge == null ? 0 : height * 0.12f;
        var (left, width) = (iconRoom + shift - card.Width / 2, card.Width - iconRoom - shift - 24);
        return card.With(
            Kit.Icon(icon, height * 0.68f).At(iconX, 0),
            badge?.At(iconX + height * 0.32f, height * 0.22f),
            Kit.Small(name, width).Colored(Palette.Plum).LeftAt(left, 38),
            Kit.Body(value, width).LeftAt(left, -42)
        );
    }
}
