namespace Lumenara.Game;

/// <summary>A concert's account. Nothing is paid until it is closed, which also ends the group's month.</summary>
public sealed partial class concert_result_cont : Screen
{
    const string BestProfitKey = "new_total_profit_string";
    const int SellOutTopic = 24;
    const float ExperienceBonus = 0.3f;

    readonly Venue? venue = Venue.Of(concert_controll.avenu_check);
    readonly bool soldOut = concert_controll.IsSoldOut;
    readonly long preOrders = sell_motion_concert.concert_sell_profit;
    readonly PaySplit split = concert_controll.Split;

    // Bubbles that are still floating must not change what was shown.
    readonly int collectedExperience = concert_controll.concert_exp;
    readonly int loveGems = concert_controll.concert_love_gem;

    /// <summary>What closing pays; negative for a loss.</summary>
    long total_profit_ong;
    Node? ClearRewardWindow;

    public override bool AllowsCashShop => false;

    float Experience => collectedExperience + (Buffs.Has(Buff.Experience) ? collectedExperience * ExperienceBonus : 0);

    long Revenue => Saturating.Add(concert_controll.concert_income, preOrders);

    bool IsRecord => total_profit_ong > Numbers.ParseLong(Prefs.GetString(BestProfitKey));

    public override void OnBack()
    {
        if (ClearRewardWindow is { Active: true })
            Btn_Exit_ClearRewardWineow();
        else
            exit();
    }

    public void Btn_Exit_ClearRewardWineow() => ClearRewardWindow?.Active = false;

    public void exit()
    {
        if (IsDestroyed)
            return;
        Close();
        Stage.Find<concert_controll>()?.Node.Destroy();
        audio_controll.main_song();
        if (Tutorial.Running)
            Tutorial.Advance();
        else
            MainTasks.Report(MainTaskType.Concert);
        if (soldOut)
            Topics.Unlock(SellOutTopic);
        concert_controll.ResetShow();
        StartRest();
        Pay();
        CountConcert();
        Calendar.AdvanceMonth();
        MonthEnd.OpenShows();
        Company_controll.Refresh();
        if (split.Ratio == PaySplit.Even)
            CONCERT_RATIO.Dismiss();
        else
            Windows.Open<CONCERT_RATIO>();
    }

    protected override void OnStart()
    {
        if (total_profit_ong < 0)
            audio_controll.fail();
        else
            audio_controll.yeah();
        if (!soldOut || venue == null)
            return;
        venue.RecordSellOut();
        if (venue.Rewards is [var reward, ..])
            ClearRewardWindow = Node.Add(RewardPanel(reward));
    }

    static void CountConcert()
    {
        var group = Groups.Current;
        Quests.Raise(TotalQuest.Concerts);
        Achievements.Raise(Achievement.Concerts);
        History.AddConcert(group, Prefs.AddInt($"ConcertTimes_{group}"));
        Tallies.Count(PetDeed.Concerts);
        Tallies.Count(BingoDeed.Concerts);
    }

    void StartRest()
    {
        if (venue is { NeedsLongRest: true })
            Main_controll.Live?.concert_time_start_2();
        else
            Main_controll.Live?.concert_time_start();
    }

    void Pay()
    {
        if (IsRecord)
            Prefs.SetString(BestProfitKey, total_profit_ong.ToString());
        Wallet.Earn(Currency.PinkGems, loveGems);
        Wallet.Earn(Currency.Money, total_profit_ong);
        Company.Experience += Experience;
        Company.RecordProfit(total_profit_ong);
        if (loveGems != 0)
            Money_controll.PlayEffect(Currency.PinkGems);
        if (Experience != 0)
            Windows.Open("Prefab/exp_ani", Windows.MoneyPanel).At(-806, 1480);
    }
}
