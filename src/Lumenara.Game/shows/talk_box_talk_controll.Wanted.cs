namespace Lumenara.Game;

public partial class talk_box_talk_controll : Controller
{
    /// <summary>1 when the group has won the prize that is being given.</summary>
    public static int prize_get_int;

    /// <summary>The category being awarded, 0 to 5.</summary>
    public static int award_select;

    /// <summary>The design of the two main trophies, 2 to 9.</summary>
    public static int main_prize_img_int = 2;
    public static int MC_N;
    public static int visible_talk_N;
    public static int Prize_N;
    public static float award_int;

    public void award_controll() => Pending.Feature("speech bubbles");
}
