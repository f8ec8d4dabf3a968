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

    public override bool AllowsCashShop => false;

    /// <summary>The show offers no way out before its result.</summary>
    public override void OnBack() { }

    /// <summary>The loser's exit, and any close after the result.</summary>
    public void BtnExit()
    {
        audio_controll.btn_1();
        SetEnd();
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
