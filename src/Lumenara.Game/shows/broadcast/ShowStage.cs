using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>
/// A broadcast show's stage, the music show's or the mask contest's: it runs to its result with no way out and no
/// cash shop, and ends once, win or lose, warming the show's writer, taking its apples and closing for the month.
/// </summary>
public abstract class ShowStage : Screen
{
    /// <summary>The programme on air, which the end closes.</summary>
    protected abstract Programme Programme { get; }

    /// <summary>True once the show has ended: nothing more is paid or shown.</summary>
    protected bool Ended { get; private set; }

    // The result window, which each stage lays out in its own way.
    protected Node ResultPanel = null!;
    protected Label Amerald_t = null!;
    protected Label Content_t = null!;
    protected KitButton EmeraldBtn = null!;
    protected KitButton FailBtn = null!;

    public override bool AllowsCashShop => false;

    /// <summary>The show offers no way out before its result.</summary>
    public override void OnBack() { }

    /// <summary>The loser's exit, and any close after the result.</summary>
    public void BtnExit()
    {
        audio_controll.btn_1();
        SetEnd();
    }

    /// <summary>Opens the result: the emeralds, the host's words, and the claim of a win or the exit of a loss.</summary>
    protected void ShowOutcome(bool won, int emeralds, string message)
    {
        Amerald_t.Text = $"{emeralds:n0}";
        Content_t.Text = message;
        EmeraldBtn.Active = won;
        FailBtn.Active = !won;
        ResultPanel.Active = true;
        if (won)
            Effects.ConfettiAround(ResultPanel);
    }

    protected void SetEnd()
    {
        if (Ended)
            return;
        Ended = true;
        BroadcastStation.LeaveShow(Programme);
        Close();
    }
}

/// <summary>How a broadcast show's round went for the player: the mask contest's duel, the music show's board.</summary>
public enum StageOutcome
{
    Undecided,
    Won,
    Lost,
}
