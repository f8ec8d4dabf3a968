using Lumenara.Game.Bridge;
using Lumenara.Game.Events;
using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Questing;
using Lumenara.Game.Shops;
using Lumenara.Game.Shows;

namespace Lumenara.Game.App;

/// <summary>The notice board: presents, ways into other windows, and news from outside.</summary>
public sealed partial class notice_controll : Screen
{
    const string SocialPage = "social";

    /// <summary>A share counts when the player has been away for longer than this.</summary>
    static readonly TimeSpan ShareTime = TimeSpan.FromSeconds(2);

    /// <summary>The player has asked the board not to open by itself.</summary>
    public static bool TurnedOff
    {
        get => NoticesKeys.NoticeInt33.Value != 0;
        private set => NoticesKeys.NoticeInt33.Value = value ? 1 : 0;
    }

    static readonly Present Mask = new(NoticesKeys.Mask, 45);
    static readonly Present HairBand = new(NoticesKeys.HairBand, 35);
    static readonly Present Hat = new(NoticesKeys.Hat, 12);
    static readonly Present AppleHead = new(NoticesKeys.AppleHead, 11);
    static readonly Present SharePresent = new(NoticesKeys.SharePresent, 75);
    static readonly Present BirdHat = new(NoticesKeys.BirdHat, 43);

    Node? learn_more_tab;
    Present? _shareReward;
    DateTime? _outTime;

    public override void OnBack()
    {
        if (learn_more_tab != null)
            exit_learn_more();
        else
            btn_exit();
    }

    public void btn_exit() => Close();

    /// <summary>Closes the board and keeps it from opening by itself.</summary>
    public void btn_exit2()
    {
        TurnedOff = true;
        Close();
    }

    public void Btn_get_mask() => Take(Mask);

    public void Get10ManHairBand() => Take(HairBand);

    public void GetMolvanHead() => Take(Hat);

    public void GetAppleHair() => Take(AppleHead);

    public void sns_twitter() => ShareFor(SharePresent);

    public void sns_twitter2() => ShareFor(BirdHat);

    /// <summary>The clothes event's item pool.</summary>
    public void btn_1()
    {
        audio_controll.btn_1();
        Close();
        EventPanel.Open<event_get_gem_3_1>();
    }

    public void OpenSignIn()
    {
        Close();
        EventPanel.Open<event_signin2>();
    }

    public void OpenOnlineGifts()
    {
        Close();
        EventPanel.Open<event_onlinegifts>();
    }

    public void OpenTurntable()
    {
        Close();
        EventPanel.Open<event_turntable>();
    }

    public void ShowTopUp() => BroadcastStation.Open(this);

    public void ShowSign()
    {
        Main_controll.open_peripheral();
        Close();
    }

    public void btn_3()
    {
        if (!Stage.Exists<QUEST>())
            Windows.Open<QUEST>(Windows.MoneyPanel);
    }

    public void btn_5() => Windows.Open("Prefab/BeautyShop", Windows.MoneyPanel);

    public void btn_city()
    {
        Close();
        CITY_controll.Enter();
    }

    /// <summary>Opens the makers' page, which counts as the day's share.</summary>
    public void ShareTarvokel()
    {
        if (!Settings.Current.NetworkReachable)
            Popup.Show(Message.Offline);
        else
        {
            OpenSocialPage();
            Quests.Raise(DailyQuest.Shares);
        }
    }

    public void btn_2() => LearnMore(SocialText(), "twitter", "instagram", "facebook", "blog", "forum");

    public void btn_4() => LearnMore(Text.Of(Screens.Notice.PartnerText), "partnerApp");

    public void btn_contest_detail() => OutsideLink.Open("contest");

    public void exit_learn_more()
    {
        learn_more_tab?.Destroy();
        learn_more_tab = null;
    }

    protected override void OnStart()
    {
        ShowCards();
        // The office behind the board, let go while the title stood over it, is painted again before the board closes.
        DrawingAhead.Under(Node);
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            _outTime = Clock.UtcNow;
        else if (_shareReward is { } present && _outTime is { } left)
        {
            _shareReward = null;
            if (Clock.UtcNow - left > ShareTime && present.Grant() != null)
                Popup.Show(Text.Of(Screens.Notice.Shared));
            ShowCards();
        }
    }

    void Take(Present present)
    {
        if (present.Grant() is { } granted)
            SanginResultCard.Open(granted, mask: present == Mask, Windows.MoneyPanel);
        ShowCards();
    }

    void ShareFor(Present present)
    {
        (_shareReward, _outTime) = (present, null);
        OpenSocialPage();
    }

    /// <summary>Without a page to go to, the player gets a picture to post anywhere.</summary>
    void OpenSocialPage()
    {
        if (!OutsideLink.Open(SocialPage))
            Windows.Open<Share_controller>(Node);
    }

    /// <summary>A special hair item that is given once.</summary>
    sealed record Present(Key<int> Flag, int Number)
    {
        public Item Item => Item.SpecialHair(Number);

        public bool IsTaken => Flag.Value == 1;

        public GrantedItem? Grant()
        {
            if (IsTaken)
                return null;
            Flag.Value = 1;
            return Wardrobe.Grant(Item, new ItemGrant { QuestPoints = 0 });
        }
    }
}
