using Lumenara.Game.App;

namespace Lumenara.Game.Talent;

/// <summary>One cast trainee: figure, name and rank.</summary>
sealed class CastingCard : Node
{
    readonly RankFrame frame;
    readonly Image badge;
    readonly Label name;
    readonly Label rank;
    readonly Node newMark;

    public CastingCard()
    {
        this.Sized(500, 760)
            .With(
                Kit.Card(500, 760),
                frame = Kit.RankFrame("F", 456, 550).At(0, 84),
                badge = Kit.GradeBadge("F", 150).At(-180, 300),
                newMark = Kit.Icon(Icons.New, 190).Named("New_Obj").At(170, 320).Rotated(-12).Pulsing().Hidden(),
                name = Kit.Name("", 450).Font(62).At(0, -244),
                rank = Kit.Small("", 450).At(0, -322)
            );
    }

    public bool IsNew
    {
        get => newMark.Active;
        set => newMark.Active = value;
    }

    /// <param name="figureIn">
    /// Game seconds after which the figure is made. A window of many cards that pop in one after another makes their
    /// figures over its first frames, before each card shows, and not all in its first.
    /// </param>
    public CastingCard Show(Look look, string shownName, string grade, float figureIn = 0)
    {
        frame.Rank = grade;
        frame.Child("Figure")?.Destroy();
        if (figureIn > 0)
            this.Attach(new Script()).After(figureIn, () => AddFigure(look));
        else
            AddFigure(look);
        badge.Sprite = Icons.Grade(grade);
        name.Text = shownName;
        rank.Text = $"{grade} {Text.Of(Interface.Rank)}";
        return this;
    }

    void AddFigure(Look look) => frame.Add(new Figure(look).Named("Figure").At(0, -14));
}
