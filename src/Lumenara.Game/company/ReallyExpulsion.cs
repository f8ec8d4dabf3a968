/*
 * Puts a Confirmation to the player and carries it out on Yes. Ask opens the panel, or acts at
 * once if the question is silenced; OnStart then shows the question. OK_Btn and no_btn show the
 * answer in the same panel, and where a figure pleads, a timer closes it after the reply.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Management;

/// <summary>The confirmation panel of the management screens. Whoever it concerns pleads, and then answers the verdict.</summary>
public sealed partial class ReallyExpulsion : Screen
{
    const float FarewellSeconds = 3;
    const float TransferSeconds = 5;

    Confirmation asked = Confirmation.ClearHistory();
    Action? done;

    public override bool AllowsCashShop => false;

    /// <param name="done">Runs after Yes, to close the windows that led here.</param>
    public static void Ask(Confirmation asked, Action? done = null)
    {
        // This path runs only the act: no panel, no payment and no call of done.
        if (asked.IsSilenced)
            asked.Act();
        else
            Windows.Open<ReallyExpulsion>(null, panel => (panel.asked, panel.done) = (asked, done));
    }

    public override void OnBack() => Exit_Btn();

    public void Exit_Btn()
    {
        if (!Tutorial.Running)
            Close();
    }

    public void OK_Btn()
    {
        // The active check comes first, so a second tap during the farewell neither pays nor acts
        // again.
        if (!answers.Active || !Popup.PayOrRefuse(Currency.Gems, asked.Gems))
            return;
        if (asked.Gems > 0)
            audio_controll.cha_ching();
        if (TrophyDeleteAsk_obj is { IsOn: true })
            asked.Silence();
        asked.Act();
        done?.Invoke();
        manage_controll.Redraw();
        Answer(asked.Outcome ?? Text.Row(Rows.ItIsDone), Rows.ExpulsionFarewellFirst);
        if (asked.Receiver != null)
            Celebrate();
        // With a figure the panel stays 3 seconds, or 5 for a transfer. Without one it closes at
        // once, unless there is an Outcome to read, as after TransferBatch; then the player closes
        // it.
        if (concerned != null)
            After(asked.Receiver == null ? FarewellSeconds : TransferSeconds, Finish);
        else if (asked.Outcome == null)
            Close();
        Tutorial.HideArrow();
        Tutorial.Advance();
    }

    public void no_btn()
    {
        if (Tutorial.Running)
            return;
        if (concerned == null)
        {
            Close();
            return;
        }
        Answer(Text.Row(Rows.KeepGoingTogether), Rows.ExpulsionReliefFirst);
        window.CloseButton.Active = concerned.Tears = false;
        concerned.Play(Motions.Cute);
        After(FarewellSeconds, Close);
    }

    protected override void OnStart()
    {
        ShowQuestion();
        After(1.5f, audio_controll.yeah);
    }

    /// <summary>
    /// Picks among adjacent rows from firstRow on, so the lines for one occasion must stay
    /// together.
    /// </summary>
    static string Line(int firstRow) => Text.Row(firstRow + Rng.Range(0, 3));

    /// <summary>In the tutorial the next lesson begins at the first trainee's card.</summary>
    void Finish()
    {
        // OK_Btn has already advanced the tutorial once; a transfer advances it again here, after
        // the celebration.
        Close();
        if (asked.Receiver != null)
            Tutorial.Advance();
        Tutorial.Point(-634, 566);
    }
}
