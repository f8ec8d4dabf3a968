using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>
/// The gala's pick-one games, the golden egg and the lucky audience. Their rhythm: 2 s after the game first becomes
/// active its start view shows, and 3.5 s later the game itself replaces it. Their rule: the pick may change until it
/// is confirmed, the confirmation pays once (a payment that fails leaves the pick open and says so), and the stage
/// goes back to the show once.
/// </summary>
public abstract class FestivalGame : Controller
{
    const float StartDelay = 2;
    const float StartView = 3.5f;

    protected Node start_obj = null!;
    protected Node game_obj = null!;
    bool opened;
    bool returned;

    /// <summary>What was picked; -1 before a pick.</summary>
    protected int Picked { get; private set; } = -1;

    /// <summary>True once the pick is confirmed and paid.</summary>
    protected bool Confirmed { get; private set; }

    /// <summary>The show's handler that takes the stage back.</summary>
    protected abstract void Return(SpringFestival show);

    /// <summary>Takes a pick, unless the game is already decided.</summary>
    protected bool Pick(int choice)
    {
        if (Confirmed)
            return false;
        audio_controll.btn_1();
        Picked = choice;
        return true;
    }

    /// <summary>Confirms the pick and pays it, once.</summary>
    protected bool Confirm(Func<bool> pay)
    {
        if (Confirmed || Picked < 0)
            return false;
        if (!pay())
        {
            Popup.NothingGiven();
            return false;
        }
        Confirmed = true;
        return true;
    }

    /// <summary>Hands the stage back, once: a second press would run the rest of the show twice.</summary>
    public void BackToStage()
    {
        if (!Confirmed || returned)
            return;
        returned = true;
        if (Node.Above<SpringFestival>() is { } show)
            Return(show);
    }

    /// <summary>The start view: the game's picture, bobbing, above its rules.</summary>
    protected static Node StartViewOf(Node picture, string rules) =>
        new Node("start_obj").With(picture.Bobbing(), Kit.Paragraph(rules, 1300, 260, 64).At(0, -300));

    /// <summary>Hides the views and draws what the game needs, once.</summary>
    protected abstract void Open();

    /// <summary>What the game does as its view comes up.</summary>
    protected virtual void OnGameShown() { }

    protected override void OnShown()
    {
        if (opened)
            return;
        opened = true;
        start_obj.Active = game_obj.Active = false;
        Open();
        After(StartDelay, ShowStart);
    }

    public void ShowStart()
    {
        start_obj.Active = true;
        After(StartView, ShowGame);
    }

    public void ShowGame()
    {
        start_obj.Active = false;
        game_obj.Active = true;
        game_obj.PoppingIn();
        OnGameShown();
    }
}
