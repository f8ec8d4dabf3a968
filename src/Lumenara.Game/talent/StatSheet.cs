using Lumenara.Game.App;

namespace Lumenara.Game.Talent;

/// <summary>The pieces of a character's data sheet, the same for a casting, a trainee and a member.</summary>
static class StatSheet
{
    const long HighestShown = 100_000_000_000;

    public static string NameOf(Stat stat) => Text.Row(Rows.FirstStat + (int)stat);

    public static string SexOf(Idol idol) => Text.Row(idol.IsMale ? Rows.Male : Rows.Female);

    public static string Fans(long count) => $"{Numbers.Grouped(count)} {Text.Row(Rows.PeopleCount).Trim()}";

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
            return Tile(Kit.Card(width, height), Icons.Of(stat), NameOf(stat), shown, height * 0.5f)
                .With(
                    Kit.GradeBadge(Grade.Of(amount, scale).Name, height * 0.54f)
                        .At(width / 2 - height * 0.34f, height * 0.2f)
                );
        });

    public static IEnumerable<Node> Concepts(Func<Stat, long> value, float width, float height) =>
        ConceptPoints.All.Select(concept =>
            Tile(
                Kit.Card(width, height, Palette.Of(concept)),
                Icons.Of(concept),
                Text.Of(new InterfaceText(concept.ToString())),
                Numbers.Grouped(value(concept.ToStat())),
                0
            )
        );

    static Node Tile(Node card, Sprite? icon, string name, string value, float badgeRoom)
    {
        var iconRoom = card.Height * 0.86f;
        var (left, width) = (iconRoom - card.Width / 2, card.Width - iconRoom - 24);
        return card.With(
            Kit.Icon(icon, card.Height * 0.68f).At(left - iconRoom * 0.46f, 0),
            Kit.Small(name, width - badgeRoom).Colored(Palette.Plum).LeftAt(left, 38),
            Kit.Body(value, width).LeftAt(left, -42)
        );
    }
}
