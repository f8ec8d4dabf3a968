using Lumenara.Game.Bridge;
using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Shops;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Schedule;

public enum NoticeKind
{
    /// <summary>The manager's word between two weeks.</summary>
    Week,

    /// <summary>In place of the board, while a member is worn out.</summary>
    LowHp,
    OfficeGift,
    LuckyBox,
    SkipTutorial,
}

/// <summary>A speaker with a few words and a button: the hinge between a month's weeks, and four smaller errands.</summary>
public sealed partial class sche_notifi_controll : Screen
{
    const int CountdownSeconds = 4;

    NoticeKind kind;
    Action? openBox;
    int count_down = CountdownSeconds;

    /// <summary>The outcome of the week that has just been played.</summary>
    public static JobOutcome suc_fail_N { get; set; }

    public override bool AllowsCashShop => kind != NoticeKind.Week;

    /// <param name="granted">For the lucky box: draws its present, once the advert has been watched.</param>
    public static void Open(NoticeKind kind, Action? granted = null)
    {
        var layer = kind == NoticeKind.SkipTutorial ? Windows.MoneyPanel : Windows.MainPanel;
        var notice = Windows.Open<sche_notifi_controll>(
            layer,
            notice => (notice.kind, notice.openBox) = (kind, granted)
        );
        if (kind == NoticeKind.LowHp)
            notice.Node.Name = "No_HP";
    }

    public override void OnBack()
    {
        if (kind is NoticeKind.OfficeGift or NoticeKind.LuckyBox)
            exitBtn();
    }

    /// <summary>Closes the week, by the button or when the countdown ends.</summary>
    public void btn_go()
    {
        if (IsDestroyed)
            return;
        audio_controll.btn_1();
        Close();
        // The finished scene stays behind the notice, dimmed, until the week is closed.
        schedule_controll_2.StrikeScene();
        schedule_controll_2.CloseWeek();
    }

    public void btn_hp_full()
    {
        if (Tutorial.Running || Main_controll.Live?.TryFillAll() != false)
            GoSche();
    }

    public void GoSche()
    {
        Dismiss();
        if (kind == NoticeKind.SkipTutorial)
            Tutorial.Quit();
        else
            Main_controll.open_schedule();
    }

    public void Go_To_living()
    {
        if (kind == NoticeKind.LuckyBox)
        {
            RewardedAds_controller.ShowAds(AdPlacement.LuckyBox, AdsResult_7);
            return;
        }
        Dismiss();
        OfficeGift.Take();
        MoneyBar.PlayEffect(Currency.Gems);
        Stage.Find<GotoLiving>()?.Node.Destroy();
    }

    public void exitBtn()
    {
        // The tutorial has gone on to the board already, so the way leads only forwards.
        if (kind == NoticeKind.LowHp && Tutorial.Running)
            GoSche();
        else
            Dismiss();
    }

    protected override void OnStart()
    {
        ShowKind();
        if (kind != NoticeKind.Week)
            return;
        Tutorial.HideArrow();
        schedule_controll_2.StrikeBanner();
        manager_iron_setting();
        After(Buffs.Shorten(1), btn_go_ok);
        CountDown();
    }

    void Dismiss()
    {
        audio_controll.btn_1();
        Close();
    }

    void AdsResult_7()
    {
        if (IsDestroyed)
            return;
        Dismiss();
        openBox?.Invoke();
        Stage.Find<LuckyBox>()?.Node.Destroy();
        TopicCounter.Birds.RaiseAndUnlock();
    }

    void btn_go_ok()
    {
        btn_week.Interactable = true;
        ShowCount();
    }

    void CountDown()
    {
        if (count_down == 0)
        {
            btn_go();
            return;
        }
        count_down--;
        ShowCount();
        After(Buffs.Shorten(1), CountDown);
    }

    /// <summary>A grey button that counted down would look pressable, so it counts only once it can be pressed.</summary>
    void ShowCount() =>
        btn_week.Caption = btn_week.Interactable ? $"{Text.Row(Rows.Ok)}({count_down})" : Text.Row(Rows.Ok);

    /// <summary>What the manager has picked up on the way, half a second apart.</summary>
    void manager_iron_setting()
    {
        var finds = Get_iron.DrawFinds();
        foreach (var (index, material) in finds.Index())
        {
            if (index == 0)
                ShowFind(material, index);
            else
                After(Buffs.Shorten(0.5f * index), () => ShowFind(material, index));
        }
    }
}
