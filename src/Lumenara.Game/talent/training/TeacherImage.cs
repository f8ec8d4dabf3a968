/*
 * Shows a room's teacher and moves it with the room's lessons. The template builds the figure in
 * look 0; SetImage then dresses it for the teacher's step at start and again on a promotion.
 * training_controll calls Teach when a lesson begins and Stand when the room is freed, and shows
 * or hides Icon_obj along with the menu.
 */
namespace Lumenara.Game.Talent;

/// <summary>The teacher of a training room, whose look changes every ten levels.</summary>
public sealed class TeacherImage : Controller
{
    Figure figure = null!;

    public Teacher Teacher { get; set; } = Teacher.Vocal;

    /// <summary>Says what is taught here, while an idol is picked.</summary>
    public Image Icon_obj { get; private set; } = null!;

    public void Teach(string dance)
    {
        figure.Motion.Speed = TrainMeImage.PaceIn(Teacher.Room);
        figure.Motion.Play(
            Teacher == Teacher.Dance ? dance
            : Teacher == Teacher.Vocal ? "defalt_trainAnim"
            : "idol_teach"
        );
    }

    public void Stand()
    {
        // Teach leaves the room's pace on the figure, so it has to go back to 1 here.
        figure.Motion.Speed = 1;
        figure.Motion.Play("Standing");
    }

    protected override void OnCreate() => Teacher.Promoted += OnPromoted;

    protected override void OnStart() => SetImage();

    protected override void OnDestroyed() => Teacher.Promoted -= OnPromoted;

    [Template("Character/Teachers/Teacher_AI")]
    Node Build() =>
        new Node().With(
            figure = Figure.Teacher(Teacher.Family, 0).StandingAt(0, 0),
            Icon_obj = Kit.Icon(Icons.Sing, 150).Named("Icon_obj").At(-180, 330).Bobbing().Hidden()
        );

    void OnPromoted(Teacher _) => SetImage();

    void SetImage()
    {
        figure.Dress(Look.Teacher(Teacher.Family, Teacher.LookStep));
        Icon_obj.Sprite = Icons.Of(Teacher.Room.Trains!.Value);
    }
}
