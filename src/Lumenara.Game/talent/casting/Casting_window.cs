/*
 * Builds a read-only sheet from the base values of one trainee, so it shows nothing that training
 * or fans have added. The screen fixes the trainee on creation, Build lays out the facts,
 * abilities and concepts through StatSheet, and both ways out end in Close.
 */
namespace Lumenara.Game.Talent;

/// <summary>The data sheet of the featured trainee, from the master values.</summary>
public sealed class Casting_window : Screen
{
    /// <summary>
    /// Read once, so every part of the sheet describes the same trainee.
    /// </summary>
    readonly Idol idol = new(FeaturedTrainee.Number);

    public override void OnBack() => CloseWin();

    public void CloseWin() => Close();

    [Template("Prefab/Casting_window")]
    Node Build()
    {
        var rank = Grade.Of(idol.Base(Stat.Fan), GradeScale.UpToP).Name;
        return Kit.Window(Text.Of(Screens.Casting.Profile), CloseWin, 1740, 2460)
            .With(
                Kit.RankFrame(rank, 600, 740).At(-480, 660).With(Figure.Trainee(idol.Number).Scaled(1.3f).At(0, -20)),
                Kit.GradeBadge(rank).At(-720, 960),
                StatSheet.Facts(idol, idol.Base(Stat.Fan), 920, 40).At(320, 660),
                Kit.Heading(Text.Row(Rows.AllAbilities), width: 600).At(0, 190),
                new Grid(2, 30, 24).At(0, -250).With(StatSheet.Abilities(idol.Base, 765, 210, GradeScale.Short)),
                new Grid(2, 30, 24).At(0, -860).With(StatSheet.Concepts(idol.Base, 765, 210))
            );
    }
}
