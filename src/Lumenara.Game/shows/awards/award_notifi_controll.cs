/*
 * Steps the player through the awards evening, one window for each stage of it. OnStart picks the
 * message from whether a pre_award scene exists and from schedule_controll_2.award_check. The
 * button handlers move that state on, from Arrival to Ceremony, and close the window. After the
 * result, BTN_go_btn2_5 swaps in a farewell and btn_go3 settles the income and opens the month's
 * result.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Shows;

/// <summary>The manager at the awards: the invitation, a word on the red carpet, and the evening's result.</summary>
public sealed partial class award_notifi_controll : Screen
{
    const int Arrival = 1;
    const int Ceremony = 2;
    const long FamousFrom = 200_000;

    public override bool AllowsCashShop => false;

    static pre_award? Scene => Stage.Find<pre_award>();

    /// <summary>
    /// Back does nothing, since the evening moves on only through the buttons' handlers.
    /// </summary>
    public override void OnBack() { }

    public void btn_go()
    {
        audio_controll.award();
        schedule_controll.choice_N[schedule_controll.Slot] = Job.AwardHost;
        schedule_controll_2.award_check = Arrival;
        schedule_controll_2.pre_award_2();
        Close();
    }

    public void btn_go2()
    {
        schedule_controll_2.award_check = Ceremony;
        Scene?.BeginCeremony();
        Close();
    }

    public void BTN_go_btn2_5() =>
        Say(
            $"{Text.Row(Rows.ThanksForThisYear)}\n{Groups.Current.Name}{Text.Row(Rows.ShineBrighterNextYear)}",
            Motions.Wave,
            btn_go3
        );

    public void btn_go3()
    {
        // A second call after closing would add the income again.
        if (IsDestroyed)
            return;
        if (schedule_controll_2.solo_check)
            income_controll.AddIncome(schedule_controll.save_week_money[schedule_controll.Slot]);
        // Rank 0 fails each prize's rank test in Awards.Wins, leaving only the long-service prize,
        // which goes by year.
        Awards.AlbumRank = 0;
        BlackPanel.Shown?.Destroy();
        Close();
        schedule_controll_2.OpenResult();
    }

    public void btn_dont_go()
    {
        // Both buttons are locked for the two-second sulk, so the invitation can't be accepted
        // before btn_dont_go_2 closes the window.
        go.Interactable = dont_go.Interactable = false;
        content_text.Text = "..........";
        manager.Play(Motions.Sulk);
        After(2, btn_dont_go_2);
    }

    protected override void OnStart()
    {
        dont_go.Active = Scene == null;
        go.X = dont_go.Active ? 390 : 0;
        var famous = schedule_controll.test_tatal_rank >= FamousFrom;
        if (Scene is not { } scene)
            Say(Text.Row(Rows.InvitedToAwards), Motions.Talk, btn_go);
        else if (schedule_controll_2.award_check == Arrival)
            Say(
                Text.Row(famous ? Rows.FamousAtAwards : Rows.UnknownAtAwards),
                famous ? Motions.Cheer : Motions.Sulk,
                btn_go2
            );
        else if (scene.trophy_get_int > 0)
            Say($"{Text.Row(Rows.WeWonBoss)}\n{Text.Row(Rows.TrophyInTheLobby)}", Motions.Cheer, BTN_go_btn2_5);
        else
            Say(Text.Row(Rows.NoPrizeThisYear), Motions.Sulk, BTN_go_btn2_5);
    }

    void btn_dont_go_2()
    {
        Close();
        schedule_controll_2.OpenResultInWeek();
        schedule_controll.Live?.Node.Destroy();
    }
}
