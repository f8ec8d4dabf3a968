using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Questing;

/// <summary>
/// The quest window: total quests that count the whole game, daily quests until local midnight, the trainee and item
/// books, and the special quests. Every value lives in the saved game; the window shows, pays and redraws.
/// </summary>
public sealed partial class QUEST : Screen
{
    /// <summary>Seconds until the next local midnight; the main screen counts it down while the window is closed.</summary>
    public static int DQ_LimitTime_Sec { get; private set; }

    int tab,
        eventPage;

    public override void OnBack() => ExitBtn();

    public void ExitBtn()
    {
        audio_controll.btn_1();
        Close();
    }

    public void TotalQuest_Btn() => ShowTab(0);

    public void DailyQuest_Btn() => ShowTab(1);

    public void TraineeBook_Btn() => ShowTab(2);

    /// <summary>The event tab, at the bingo card.</summary>
    public void BinggoClick_Btn() => ShowEventPage(0);

    /// <summary>The event tab, at the special quests.</summary>
    public void SpecialQuest_Btn() => ShowEventPage(1);

    void ShowEventPage(int page)
    {
        eventPage = page;
        eventTabs.Selected = page;
        for (var i = 0; i < eventPages.Length; i++)
            eventPages[i].Active = i == page;
        ShowTab(3);
    }

    protected override void OnStart()
    {
        // The day check runs before anything is drawn, so that yesterday's buttons never show.
        ComputeLimit();
        foreach (var set in BookSet.All)
            set.Evaluate();
        ShowTab(0);
        Every(1, 1, SetRemainTime);
    }

    void ShowTab(int index)
    {
        tab = index;
        tabs.Selected = index;
        for (var i = 0; i < panels.Length; i++)
            panels[i].Active = i == index;
        Redraw();
    }

    /// <summary>Draws everything from the saved game: tabs, rows, buttons and dots.</summary>
    void Redraw()
    {
        if (tab == 0)
            SetTQData();
        else if (tab == 1)
            SetDQData();
        else if (tab == 2)
            ShowBook(book);
        else if (eventPage == 0)
            SetBingoData();
        else
            SetSpecialData();
        SetDots();
    }

    void SetDots()
    {
        Quests.WriteTotalNotice();
        if (tab == 1 || ProgressKeys.QuestDq.Value == 1)
            Quests.WriteDailyNotice();
        WriteBookNotice();
        Tq_Notice.Active = Quests.AnyTotalReady;
        Dq_Notice.Active = Quests.AnyDailyReady;
        Rq_Notice.Active = ProgressKeys.QuestRq.Value == 1;
        SPQuest_Notice.Active = !SpecialQuests.PackageTaken;
        Bingo_Notice.Active = Bingo.AnyReady;
        Event_Notice.Active = Bingo_Notice.Active || SPQuest_Notice.Active;
    }

    /// <summary>The book's flag follows what is waiting in the sets, the new-trainee list and the item book.</summary>
    static void WriteBookNotice()
    {
        ProgressKeys.QuestRq.Value =
            BookSet.AnyWaiting || NewTrainees.AnyWaiting || ItemCollection.All.Any(c => c.AnyGem) ? 1 : 0;
        Notices.Refresh();
    }

    // ---- total quests

    // A total row pays without the gem flight only for films, as it always has.
    void Btn_Tq(TotalQuest quest) => Settle(Quests.Claim(quest), audio_controll.cha_ching, quest != TotalQuest.Films);

    public void Btn_Tq_main() => Settle(Quests.ClaimMain() > 0, audio_controll.btn_1);

    // ---- daily quests

    // A day that ended while the window was open is reset before any button pays.
    void Btn_Dq(DailyQuest quest) => Settle(!CheckDay() && Quests.Claim(quest), audio_controll.cha_ching);

    public void Btn_Dq_main() => Settle(!CheckDay() && Quests.ClaimDailyMain(), audio_controll.cha_ching);

    /// <summary>After a claim: its sound and gems, or the refusal's sound. Either way the window shows what is saved.</summary>
    void Settle(bool paid, Action sound, bool gemsFly = true)
    {
        (paid ? sound : audio_controll.fail)();
        Redraw();
        if (paid && gemsFly)
            gem_effect();
    }

    /// <summary>Runs the day check; true when it started a new day, after which the window is redrawn.</summary>
    bool CheckDay()
    {
        if (!CallTime.CheckDay())
            return false;
        ComputeLimit();
        Redraw();
        return true;
    }

    void ComputeLimit()
    {
        CallTime.CheckDay();
        var now = Clock.Now;
        DQ_LimitTime_Sec = (int)(now.Date.AddDays(1) - now).TotalSeconds;
    }

    /// <summary>One tick of the countdown to midnight; offline it stands still and says so.</summary>
    public void SetRemainTime()
    {
        if (!Settings.Current.NetworkReachable)
        {
            if (tab == 1)
                ShowCountdown();
            return;
        }
        DQ_LimitTime_Sec--;
        if (DQ_LimitTime_Sec <= 0)
            CheckDay();
        if (DQ_LimitTime_Sec <= 0)
            ComputeLimit();
        if (tab == 1)
        {
            ShowCountdown();
            ShowPlayTime();
        }
    }

    // ---- special quests

    /// <summary>
    /// The level quest pays at once. A chain quest needs the network: it sends the player to its page, and once she
    /// has stayed long enough it pays.
    /// </summary>
    public void ClickBtnToShare()
    {
        if (!SpecialQuests.IsChain)
        {
            Announce(
                SpecialQuests.ClaimQuest(),
                audio_controll.cha_ching,
                $"{SpecialQuests.QuestApples}{Text.Row(Rows.Apples)}"
            );
            return;
        }
        if (!Settings.Current.NetworkReachable)
        {
            audio_controll.notifi();
            Popup.Show(Message.Offline);
            return;
        }
        if (SpecialQuests.GoOut())
        {
            audio_controll.btn_1();
            return;
        }
        var quest = SpecialQuests.Chain[SpecialQuests.Shown];
        Announce(SpecialQuests.ClaimChain(), audio_controll.cha_ching, RewardText(quest));
    }

    static string RewardText(ChainQuest quest) =>
        quest.Currency switch
        {
            Currency.Money => Amounts.Money(quest.Amount),
            Currency.Apples => $"{quest.Amount}{Text.Row(Rows.Apples)}",
            Currency.Emeralds => $"{quest.Amount}{Text.Row(Rows.EmeraldsEarned)}",
            Currency.PinkGems => $"{quest.Amount}{Text.Row(Rows.PinkGemsEarned)}",
            _ => $"{quest.Amount}{Text.Row(Rows.GemsEarned)}",
        };

    /// <summary>Back from an outside page: a long enough stay finishes the chain's quest.</summary>
    protected override void OnFocus(bool focused)
    {
        if (focused && SpecialQuests.CameBack())
            Redraw();
    }

    /// <summary>The package: a card for each of its items, the first on top, under the reward message.</summary>
    public void GetAllBtn()
    {
        if (SpecialQuests.ClaimPackage() is not { } granted)
        {
            Popup.NothingGiven();
            return;
        }
        foreach (var item in granted.Reverse())
            Quest_ResultCard.Open(item, Windows.LayerOf(this));
        Announce(granted.Count > 0, audio_controll.award_3, Text.Of(Screens.Quests.PackageReward));
    }

    /// <summary>The reward message comes only after something was paid.</summary>
    void Announce(bool paid, Action sound, string reward)
    {
        Settle(paid, sound, gemsFly: false);
        if (paid)
            Popup.Show(Message.Reward, reward);
    }

    /// <summary>The gems fly to the wallet.</summary>
    void gem_effect() => Templates.Spawn("Prefab/gem_ani", Node).At(-146, -234.4f);
}
