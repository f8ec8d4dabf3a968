using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Main;

// Red dots, the tip and notice strips, and the reminders that turn up in the office.
public sealed partial class Main_controll
{
    const float DotRest = 119;
    const float NoticeTime = 1.2f;
    const float LuckyBoxInterval = 3600;

    static Key<int> ShopNoticeFlag => ScreenKeys.ShopNotice;

    static readonly Key<int>[] BeautyShopTabs = BeautyShopKeys.TabSeen;

    /// <summary>The shop's buffs wait to be seen: the shop's dot and its buff tab's notice are lit.</summary>
    public static bool ShopNoticeLit => ScreenKeys.ShopNotice.Value == 0;

    /// <summary>Adds an hourly check for a lucky box: one at the start, and one more for each box opened.</summary>
    public static void Random_LuckyBox() =>
        Live?.Every(LuckyBoxInterval, LuckyBoxInterval, () => PlaceInOffice("Prefab/LuckyBox"));

    /// <summary>The shop's buff tab was seen: its dot rests for two minutes.</summary>
    public void BeginShopNotice()
    {
        if (ShopNoticeLit)
            After(DotRest, () => SetDotFlags(0, ShopNoticeFlag));
        SetDotFlags(1, ShopNoticeFlag);
    }

    /// <summary>A tab of the beauty shop was seen: once both are, its dot rests for two minutes.</summary>
    public void BeginBeautyShopNotice()
    {
        if (BeautyShopTabs.All(IsSet) && !IsPending(BeautyShopNoticeTimer))
            After(DotRest, BeautyShopNoticeTimer);
        ShowDots();
    }

    public void SetTipText() => tipStrip.Active = true;

    public void SetFalseTipText() => tipStrip.Active = false;

    public void NotEnoughHP() => ShowNotice(Rows.NotEnoughHp);

    static bool IsSet(Key<int> flag) => Notices.IsLit(flag);

    static void SetDotFlags(int value, params Key<int>[] flags) => Notices.Set(value, flags);

    static void BeautyShopNoticeTimer() => SetDotFlags(0, BeautyShopTabs);

    static void PlaceInOffice(string template)
    {
        if (Stage.Find("LuckyBox_parent") is { } anchor)
            Windows.OpenOnce(template, anchor);
    }

    static void SetGotoLiving()
    {
        if (OfficeGift.Comes)
            PlaceInOffice("Prefab/GotoLiving");
    }

    void StartReminders()
    {
        Random_LuckyBox();
        var interval = OfficeGift.DrawInterval();
        Every(interval, interval, SetGotoLiving);
    }

    /// <summary>The three shopping dots take turns: shop, then beauty shop, then casting.</summary>
    void ShowDots()
    {
        inventory.Dot.Active =
            IsSet(ItemKeys.Notice["m"]) || IsSet(ItemKeys.Notice["f"]) || IsSet(ItemKeys.SpecialNotice);
        quest.Dot.Active = new[] { ProgressKeys.QuestTq, ProgressKeys.QuestDq, ProgressKeys.QuestRq }.Any(flag =>
            IsSet(flag)
        );
        mail.Dot.Active = Mail.Unclaimed.Count > 0;

        VIPCrown.Active = Buffs.MakeVip;

        var shopping = Tutorial_controll.Finished;
        shop.Dot.Active = shopping && ShopNoticeLit;
        beautyShop.Dot.Active = shopping && !shop.Dot.Active && !BeautyShopTabs.All(IsSet);
        casting.Dot.Active =
            shopping
            && !shop.Dot.Active
            && !beautyShop.Dot.Active
            && !Cooldown.AdCasting.IsRunning
            && AdCastings.Left >= 0;
    }

    void ShowNotice(int row)
    {
        Notice_t.Text = Text.Row(row);
        Notice.Active = true;
        Cancel(SetFalseNotice_t);
        After(NoticeTime, SetFalseNotice_t);
    }

    void SetFalseNotice_t() => Notice.Active = false;
}
