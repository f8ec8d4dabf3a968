using Lumenara.Game.Shows;

namespace Lumenara.Game.Events;

/// <summary>
/// The gala's who-am-I quiz: five trainees described by hometown, hobby and speciality, each to be found among four
/// pictured trainees. Twenty different trainees a quiz; ten red packets a right answer, paid once at its end.
/// </summary>
/// <remarks>The gala shows it by activating its template and takes the stage back at <c>WhoAmI_End</c>.</remarks>
public sealed class WhoAmI_panel : FestivalQuiz
{
    public const string Template = "Prefab/SpringFestival/WhoAmI_panel";

    /// <summary>The trainees drawn from, and the four choices of each question.</summary>
    public const int Trainees = 248,
        Choices = 4;

    readonly Node[] heads = new Node[Choices];

    protected override int Items => Trainees;
    protected override int RecordsPerItem => Choices;
    public override int Questions => 5;
    protected override float ReturnDelay => 3;
    protected override string Title => Text.Of(Screens.Events.WhoAmI);

    /// <summary>The trainee of a choice of the current question.</summary>
    public int TraineeAt(int position) => Pool[Choices * question_id + position];

    /// <summary>The trainee that the question describes.</summary>
    public Idol Answer => new(TraineeAt(answer_id));

    protected override string Question()
    {
        var idol = Answer;
        // One line, the clues two blanks apart; the paragraph wraps it between words where it runs long.
        return $"{Text.Row(Rows.WhoAmIHometown)}{idol.Hometown}  {Text.Row(Rows.WhoAmIHobby)}{idol.Hobby}  "
            + $"{Text.Row(Rows.WhoAmISpeciality)}{idol.Speciality}";
    }

    /// <summary>
    /// Each choice pictured by its trainee's face, with her name. The face sits in a framed picture within its answer,
    /// so that long hair ends at the frame rather than on the next answer.
    /// </summary>
    protected override void ShowAnswers()
    {
        for (var position = 0; position < Choices; position++)
        {
            var trainee = TraineeAt(position);
            answer_text[position].Text = new Idol(trainee).Name;
            heads[position]?.Destroy();
            heads[position] = answer_cards[position]
                .Add(
                    Kit.Portrait(168, 168, Palette.Lilac)
                        .Named("trainee_head")
                        .At(-470, 0)
                        .With(Figure.Head(Look.Basic(trainee)).Scaled(0.6f).At(0, -8))
                );
        }
    }

    protected override void Return(SpringFestival show) => show.WhoAmI_End();

    [Template(Template)]
    Node Build() => BuildQuiz("events/whoami");
}
