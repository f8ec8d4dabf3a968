using Lumenara.Game.Dressing;
using Lumenara.Game.Management;

namespace Lumenara.Game.Questing;

public sealed partial class QUEST
{
    const float RowWidth = 1500;
    const float RowHeight = 230;

    // The reward's amount stands right of its gem; a word starts where the gem would be, and ends before the button.
    // Both stand beside the bar, so that the quest's name has the whole width up to the button, which the longer
    // languages need.
    const float RewardY = -40;
    const float MoneyLeft = 350;
    const float MoneyWidth = 110;
    const float WordLeft = 270;
    const float WordWidth = 190;

    /// <summary>The parts of one quest row, total or daily.</summary>
    sealed record QuestRow(Label Info, Bar Bar, Node Gem, Label Money, KitButton Button);

    Tabs tabs = null!,
        eventTabs = null!;
    Node[] eventPages = null!;
    Image Bingo_Notice = null!;
    Node[] panels = null!;
    Image Tq_Notice = null!,
        Dq_Notice = null!,
        Rq_Notice = null!,
        Event_Notice = null!,
        SPQuest_Notice = null!;

    QuestRow Tq_main = null!;
    readonly QuestRow[] Tq_rows = new QuestRow[11];
    QuestRow Dq_main = null!;
    readonly QuestRow[] Dq_rows = new QuestRow[6];
    Label Dq_Timelimit_t = null!;

    [Template("Prefab/QUEST")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.QuestsTab), ExitBtn);
        tabs = Kit.FittedTabs(
            1560,
            (Text.Row(Rows.TotalQuests), TotalQuest_Btn),
            (Text.Row(Rows.DailyQuests), DailyQuest_Btn),
            (Text.Row(Rows.TraineeBook), TraineeBook_Btn),
            (Text.Of(Screens.Quests.Event), BinggoClick_Btn)
        );
        Tq_Notice = tabs[0].AddRedDot(false).Named("Tq_Notice");
        Dq_Notice = tabs[1].AddRedDot(false).Named("Dq_Notice");
        Rq_Notice = tabs[2].AddRedDot(false).Named("Rq_Notice");
        Event_Notice = tabs[3].AddRedDot(false).Named("Event_Notice");
        panels = [TotalPanel(), DailyPanel(), BookPanel(), EventPanel()];
        return window.With([tabs.Named("tabs").At(0, 1015), .. panels]);
    }

    /// <summary>The event tab: the bingo card and the special quests, each on its own page.</summary>
    Node EventPanel()
    {
        eventTabs = Kit.Tabs(
            900,
            (Text.Of(Screens.Quests.Bingo), BinggoClick_Btn),
            (Text.Of(Screens.Quests.Special), SpecialQuest_Btn)
        );
        Bingo_Notice = eventTabs[0].AddRedDot(false).Named("Bingo_Notice");
        SPQuest_Notice = eventTabs[1].AddRedDot(false).Named("SPQuest_Notice");
        eventPages = [BingoPage(), SpecialPanel()];
        eventPages[1].Active = false;
        return new Node("Event_P").With([eventTabs.Named("event_tabs").At(0, 845), .. eventPages]);
    }

    // ---- rows

    static QuestRow Row(Sprite icon, Action claim, string name, out Node card)
    {
        var info = Kit.Body("", 940).Named("info");
        var bar = Kit.Bar(Palette.Turquoise, 760, 56).Named("bar");
        var money = Kit.Small("", MoneyWidth).Named("money");
        var gem = Kit.Icon(Icons.Gem, 70).At(310, RewardY);
        var button = Kit.PrimaryButton(Text.Of(Screens.Quests.Get), claim, 260, 140).Named(name);
        card = Kit.Card(RowWidth, RowHeight)
            .With(
                Kit.Portrait(170, 170, Palette.Sky).At(-620, 0).With(Kit.Icon(icon, 130)),
                info.LeftAt(-500, 50),
                bar.At(-120, -40),
                gem,
                money.LeftAt(MoneyLeft, RewardY),
                button.At(600, 0)
            );
        return new QuestRow(info, bar, gem, money, button);
    }

    static Node MainCard(Sprite icon, Action claim, string name, string title, out QuestRow row)
    {
        var main = Row(icon, claim, name, out var card);
        row = main;
        // The daily card's heading says how to unlock it, which runs long in Spanish.
        return Kit.Panel(1560, 380, Palette.Butter)
            .With(Kit.Heading(title, Palette.Sun, 1140).At(-190, 130), card.At(0, -50));
    }

    Node TotalPanel()
    {
        Sprite[] icons =
        [
            Icons.Recruit,
            Icons.Calendar,
            Icons.Concert,
            Icons.Album,
            Icons.Microphone,
            Icons.Hanger,
            Icons.Building,
            Icons.Chart,
            Icons.Check,
            Icons.Advert,
            Icons.Tv,
        ];
        var list = Kit.List(1608, 1680).Named("total_list");
        var handlers = TotalHandlers;
        for (var k = 0; k < Tq_rows.Length; k++)
        {
            Tq_rows[k] = Row(icons[k], handlers[k], $"Tq_Btn_{k}", out var card);
            list.Items.Add(card.Named($"Tq_row_{k}"));
        }
        return new Node("Total_P").With(
            MainCard(Icons.Trophy, Btn_Tq_main, "Tq_main_Btn", Text.Of(Screens.Quests.MainReward), out Tq_main)
                .At(0, 690),
            // Below the reward card, as in the daily tab: 20 higher, it covered the card's lower edge.
            list.At(0, -360)
        );
    }

    Node DailyPanel()
    {
        // The traditional edition shares to one network, so its share row shows that network's mark.
        var share = Language.IsTraditional ? SocialTexts.Icon(PostKind.Face) ?? Icons.Share : Icons.Share;
        Sprite[] icons = [Icons.Calendar, Icons.Advert, Icons.Gift, Icons.Phone, Icons.Clock, share];
        var list = Kit.List(1608, 1560).Named("daily_list");
        var handlers = DailyHandlers;
        for (var k = 0; k < Dq_rows.Length; k++)
        {
            Dq_rows[k] = Row(icons[k], handlers[k], $"Dq_Btn_{k}", out var card);
            list.Items.Add(card.Named($"Dq_row_{k}"));
        }
        var countdown = Kit.Tag("", Palette.Lilac, 1000);
        Dq_Timelimit_t = countdown.Label;
        return new Node("Daily_P").With(
            countdown.Named("Dq_Timelimit").At(0, 880),
            MainCard(Icons.Star, Btn_Dq_main, "Dq_main_Btn", Text.Of(Screens.Quests.DailyMainHint), out Dq_main)
                .At(0, 600),
            list.At(0, -420)
        );
    }

    // ---- filling the total and daily tabs

    static string Count(string label, float target) =>
        $"{label} : {Text.Times(long.CreateSaturating(MathF.Round(target)), Rows.QuestCountWord)}";

    static string TotalLabel(TotalQuest quest) =>
        quest == TotalQuest.Trainees ? Text.Row(Rows.RecruitTrainees)
        : quest == TotalQuest.Schedules ? Text.Row(Rows.FinishSchedules)
        : quest == TotalQuest.Concerts ? Text.Of(Screens.Quests.HoldConcerts)
        : quest == TotalQuest.Albums ? Text.Row(Rows.FinishAlbums)
        : quest == TotalQuest.Training ? Text.Row(Rows.FinishTrainings)
        : quest == TotalQuest.Items ? Text.Row(Rows.ObtainItems)
        : quest == TotalQuest.CompanyLevel ? Text.Row(Rows.QuestCompanyLevel)
        : quest == TotalQuest.Profit ? Text.Row(Rows.QuestTotalProfit)
        : quest == TotalQuest.Attendance ? Text.Row(Rows.QuestSignIns)
        : quest == TotalQuest.Ads ? Text.Of(Screens.Quests.WatchAds)
        : Text.Of(Screens.Quests.FilmShots);

    void SetTQData()
    {
        var main = TotalQuest.Main;
        Tq_main.Info.Text = Count(Text.Row(Rows.QuestPoints), main.Target);
        Fill(Tq_main, main.Progress, main.Target, $"{Quests.MainRewardGems:n0}", Quests.MainReady);
        for (var k = 0; k < Tq_rows.Length; k++)
        {
            var quest = TotalQuest.Rows[k];
            var row = Tq_rows[k];
            row.Bar.Color = Palette.Turquoise;
            if (quest == TotalQuest.Trainees && quest.Completed)
            {
                row.Info.Text = Text.Row(Rows.RecruitingDone);
                Fill(
                    row,
                    1,
                    1,
                    Text.Row(Rows.AllCompleted),
                    false,
                    $"{quest.Progress:n0}/{TotalQuest.LastTraineeTarget:n0}"
                );
                continue;
            }
            if (quest == TotalQuest.Profit && quest.Completed)
            {
                row.Info.Text = $"{TotalLabel(quest)} : {Text.Row(Rows.Done)}";
                Fill(row, 1, 1, $"{Quests.RowGems}", false, Text.Row(Rows.Done));
                row.Bar.Color = Palette.Fog;
                continue;
            }
            row.Info.Text =
                quest == TotalQuest.CompanyLevel ? $"{TotalLabel(quest)} : LV{quest.Target:n0}"
                : quest == TotalQuest.Profit ? $"{TotalLabel(quest)} : {Amounts.Price((long)quest.Target)}"
                : Count(TotalLabel(quest), quest.Target);
            var shown =
                quest == TotalQuest.Profit
                    ? $"{Amounts.Rounded((long)quest.Progress)}/{Amounts.Rounded((long)quest.Target)}"
                    : null;
            Fill(row, quest.Progress, quest.Target, $"{Quests.RowGems}", quest.Ready, shown);
        }
    }

    static void Fill(QuestRow row, float progress, float target, string money, bool ready, string? shown = null)
    {
        row.Bar.Value = target <= 0 ? 1 : Math.Clamp(progress / target, 0, 1);
        row.Bar.Text = shown ?? $"{progress:n0}/{target:n0}";
        ShowMoney(row, money);
        row.Button.Interactable = ready;
        row.Button.Caption = Text.Of(ready ? Screens.Quests.Get : Screens.Quests.NotDone);
    }

    /// <summary>
    /// The reward's gems, or a word such as "Done" in their place. A word takes the gem's room too, which the longer
    /// languages need.
    /// </summary>
    static void ShowMoney(QuestRow row, string money)
    {
        var word = money.Any(char.IsLetter);
        row.Gem.Active = !word;
        row.Money.Text = money;
        row.Money.Sized(word ? WordWidth : MoneyWidth, 0).LeftAt(word ? WordLeft : MoneyLeft, RewardY);
    }

    static string DailyLabel(int k) =>
        k switch
        {
            0 => Text.Row(Rows.FinishSchedules),
            1 => Text.Of(Screens.Quests.WatchAds),
            2 => Text.Row(Rows.OpenLuckyBoxes),
            3 => Text.Row(Rows.StartTheGame),
            4 => Text.Row(Rows.QuestPlayTime),
            // The traditional edition shares to one network, which its label names.
            _ => Language.IsTraditional ? "分享到臉書" : Text.Row(Rows.ShareOnce),
        };

    void SetDQData()
    {
        ShowCountdown();
        var main = DailyQuest.Main;
        Dq_main.Info.Text = Count(Text.Row(Rows.DailyQuestsDone), main.Target);
        FillDaily(Dq_main, main.Progress, main.Target, $"{Quests.DailyMainGems}", main.Claimed, Quests.DailyMainReady);
        for (var k = 0; k < Dq_rows.Length; k++)
        {
            var quest = DailyQuest.Rows[k];
            Dq_rows[k].Info.Text =
                quest == DailyQuest.PlaySeconds
                    ? $"{DailyLabel(k)} : 60{Text.Row(Rows.MinuteWord)}"
                    : Count(DailyLabel(k), quest.Target);
            FillDaily(
                Dq_rows[k],
                quest.Progress,
                quest.Target,
                $"{Quests.RowGems}",
                quest.Claimed,
                !quest.Claimed && quest.Reached
            );
        }
        ShowPlayTime();
    }

    static void FillDaily(QuestRow row, float progress, float target, string money, bool claimed, bool ready)
    {
        Fill(row, progress, target, claimed ? Text.Row(Rows.Done) : money, ready);
        row.Bar.Color = claimed ? Palette.Fog : Palette.Pink;
        if (claimed)
            row.Button.Caption = Text.Of(Screens.Quests.Claimed);
    }

    void ShowPlayTime()
    {
        var seconds = DailyQuest.PlaySeconds.Progress;
        var row = Dq_rows[4];
        row.Bar.Value = Math.Clamp(seconds / DailyQuest.PlaySeconds.Target, 0, 1);
        row.Bar.Text = $"{(int)(seconds / 60)}{Text.Row(Rows.MinuteWord)}/60{Text.Row(Rows.MinuteWord)}";
    }

    void ShowCountdown()
    {
        var left = Math.Max(DQ_LimitTime_Sec, 0);
        Dq_Timelimit_t.Text =
            $"{Text.Row(Rows.QuestTimeLeft)} : {left / 3600}{Text.Row(Rows.HourWord)} {left % 3600 / 60}{Text.Row(Rows.MinuteWord)} {left % 60:00}{Text.Row(Rows.SecondWord)}";
    }
}
