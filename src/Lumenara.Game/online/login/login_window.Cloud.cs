namespace Lumenara.Game;

// Which game is played after a sign-in.
public sealed partial class login_window
{
    void ChooseGame(bool isReviewer) => panel_controll.CheckAccount();

    void StartVisitorGame() => Pending.Feature("save slots");
}
