using Lumenara.Game.Main;
using Lumenara.Game.Talent;

namespace Lumenara.Game.App;

/// <summary>
/// The attendance card. Opened by the main screen it can only be left by checking in; opened from the settings it
/// only shows the stamps and the last check-in.
/// </summary>
public sealed partial class ATTENDANCE : Screen
{
    /// <summary>How long the trainee draw plays before its result card.</summary>
    const float DrawSeconds = 5.5f;

    /// <summary>Set by the settings window: the card is shown, not checked in.</summary>
    public bool Attend_Setting { get; set; }

    bool checkedIn;

    /// <summary>The main screen's opening: once a local calendar day, after the tutorial.</summary>
    public static void OpenIfDue()
    {
        if (Tutorial_controll.Finished && AttendanceCard.IsDueToday(Clock.Now) && !Stage.Exists<ATTENDANCE>())
            Windows.Open<ATTENDANCE>(Windows.MoneyPanel);
    }

    public override void OnBack()
    {
        if (Attend_Setting)
            ExitBtn();
    }

    public void ExitBtn()
    {
        audio_controll.btn_1();
        Close();
    }

    /// <summary>One check-in an opening: a second press does nothing.</summary>
    public void GetBtn()
    {
        if (Attend_Setting || checkedIn)
            return;
        checkedIn = true;
        OkBtn.Disabled();
        audio_controll.yeah();
        CallTime.CheckDay();
        var reward = AttendanceCard.Advance(Clock.Now);
        ShowStamps(reward.Day % AttendanceCard.Days == 0 ? AttendanceCard.Days : AttendanceCard.Stamped, animate: true);
        if (reward.Trainee is null)
            Notification(reward.Gems);
        else
            GetGachaIdol();
        OfferLongAbsenceTopic();
    }

    protected override void OnStart() => SetWindow();

    void SetWindow()
    {
        ShowStamps(AttendanceCard.Stamped);
        OkBtn.Active = !Attend_Setting;
        ExitBtn_obj.Active = Attend_Setting;
        var last = AttendanceCard.LastTime is "" ? Text.Of(Screens.Attendance.Never) : AttendanceCard.LastTime;
        LastTime.Text = $"{Text.Row(Rows.LastCheckIn)} : {last}";
    }

    void Notification(int gems)
    {
        gem_effect();
        var popup = Popup.Show(Message.AttendanceReward, gems.ToString());
        popup.Closed = Close;
    }

    void gem_effect()
    {
        audio_controll.cha_ching();
        Templates.Spawn("Prefab/gem_ani", Node).At(-235, -235);
    }

    void GetGachaIdol()
    {
        drawScene.Active = true;
        After(DrawSeconds, IdolCard);
    }

    /// <summary>
    /// The result card takes the check-in's place among the popups: one opened over the draw, as a long absence's new
    /// topic is, stays in front, so the tap meant for its claim is not taken by a card popping in over it.
    /// </summary>
    void IdolCard()
    {
        Windows.Open<resultcard_trainee>(Windows.MoneyPanel).Node.Order = Node.Order;
        Close();
    }

    /// <summary>After three days away, the check-in unlocks its topic, if it is still locked.</summary>
    static void OfferLongAbsenceTopic()
    {
        if (!CallTime.TimeSpandMore3Days)
            return;
        CallTime.TimeSpandMore3Days = false;
        Topics.Unlock(Topics.AfterLongAbsence);
    }
}
