namespace Lumenara.Game;

public partial class talk_box_controll : Controller
{
    public static int result_talk_N;

    /// <summary>Starts the speech bubbles of a job scene or a concert.</summary>
    public void start_2() => Pending.Feature("speech bubbles");

    /// <summary>Stops them.</summary>
    public void start_4() => Pending.Feature("speech bubbles");
}
