namespace Lumenara.Game;

public partial class talk_box_talk_controll
{
    /// <summary>1 when the group has won the prize that is being given.</summary>
    public static int prize_get_int;

    /// <summary>The category being awarded, 0 to 5.</summary>
    public static int award_select;

    /// <summary>The design of the two main trophies, 2 to 9.</summary>
    public static int main_prize_img_int = 2;
}
