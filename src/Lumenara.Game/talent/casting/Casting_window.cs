namespace Lumenara.Game;

/// <summary>The data sheet of the featured trainee, from the master values.</summary>
public sealed class Casting_window : Screen
{
    readonly Idol idol = new(casting_controll.SSNumber);

    public override void OnBack() => CloseWin();

    public void CloseWin() => Close();

    [Template("Prefab/Casting_window")]
    Node Build()
    {
        var rank = Grade.Of(idol.Base(Stat.Fan), GradeScale.UpToP).Name;
        return Kit.Window(Text.Of("casting.profile"), CloseWin, 1740, 2460)
            .With(
                Kit.RankFrame(rank, 600, 740).At(-480, 660).With(Figure.Trainee(idol.Number).Scaled(1.3f).At(0, -20)),
                Kit.GradeBadge(rank).At(-720, 960),
                Grid.Column(40)
                    .At(320, 660)
                    .With(
                        Fact(CastingRows.Name, idol.Name),
                        Fact(CastingRows.Hometown, idol.Hometown),
                        Fact(CastingRows.Age, Numbers.Grouped(idol.Age)),
                        Fact(CastingRows.Gender, Text.Row(idol.IsMale ? CastingRows.Male : CastingRows.Female)),
                        Fact(CastingRows.FirstStat + (int)Stat.Fan, Numbers.Grouped(idol.Base(Stat.Fan)))
                    ),
                Kit.Heading(Text.Row(CastingRows.AllAbilities), width: 600).At(0, 190),
                new Grid(2, 30, 24).At(0, -250).With(Stats.Abilities.Select(Ability)),
                new Grid(2, 30, 24).At(0, -860).With(ConceptPoints.All.Select(Looks))
            );
    }

    static Node Fact(int row, string value) => Kit.Row(Text.Row(row), value, 920);

    static Node Tile(Sprite? icon, string name, long value, SKColor color) =>
        Kit.Card(765, 210, color)
            .With(
                Kit.Icon(icon, 150).At(-280, 0),
                Kit.Small(name, 380).LeftAt(-180, 44),
                Kit.Body(Numbers.Grouped(value), 380).LeftAt(-180, -36)
            );

    Node Ability(Stat stat) =>
        Tile(Icons.Of(stat), Text.Row(CastingRows.FirstStat + (int)stat), idol.Base(stat), Palette.White)
            .With(Kit.GradeBadge(Grade.Of(idol.Base(stat), GradeScale.Short).Name, 160).At(286, 0));

    Node Looks(Concept concept) =>
        Tile(
            Icons.Of(concept),
            LanguageNative.instance.GetText(concept.ToString()),
            idol.Base(concept.ToStat()),
            Palette.Of(concept)
        );
}
