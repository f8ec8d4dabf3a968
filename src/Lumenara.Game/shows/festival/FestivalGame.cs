namespace Lumenara.Game.Shows;

/// <summary>
/// The rhythm of the gala's pick-one games: 2 s after the game first becomes active its start view shows, and 3.5 s
/// later the game itself replaces it.
/// </summary>
public abstract class FestivalGame : Controller
{
    const float StartDelay = 2;
    const float StartView = 3.5f;

    protected Node start_obj = null!;
    protected Node game_obj = null!;
    bool opened;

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
