/*
 * Holds the tutorial's step number and the calls that draw it. The step is static, so Tutorial can
 * read it with no overlay on the stage, while its drawing calls need one.
 */
namespace Lumenara.Game;

/// <summary>The tutorial's overlay.</summary>
public sealed partial class TUTORIAL : Controller
{
    /// <summary>The current step. It is never saved: an unfinished tutorial starts over.</summary>
    public static int Tuto_Step_N;

    public void NextBtn() => JumpTo(Tuto_Step_N + 1);

    /// <summary>
    /// Sets the number only and draws nothing; from step 4, NextBtn passes 5 here.
    /// </summary>
    public void JumpTo(int step) => Tuto_Step_N = step;

    public void SetPrafab() => Pending.Feature("tutorial");

    public void TutorialQuitBtn() => Pending.Feature("tutorial");

    internal void Point(Vector2 place) => SetPrafab();

    internal void PointAt(Node control) => SetPrafab();

    internal void PointAlso(Vector2 place) => SetPrafab();

    internal void HideArrows() => SetPrafab();

    internal void MoveBox(Vector2 place) => SetPrafab();

    internal void GreyBehind(Node? window) => SetPrafab();

    internal void HideGrey() => SetPrafab();

    internal void Light(Vector2 place) => SetPrafab();

    internal void Light(Node? control) => SetPrafab();
}
