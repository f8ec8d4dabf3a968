using Lumenara.Game.Dressing;
using Lumenara.Game.Management;

namespace Lumenara.Game.Questing;

// The total quests tab: its main row, a row for each quest, and how they are filled.
public sealed partial class QUEST
{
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

    static string TotalLabel(TotalQuest quest) =>
        quest == TotalQuest.Trainees ? Text.Row(Rows.RecruitTrainees)
        : quest == TotalQuest.Schedules ? Text.Row(Rows.FinishSchedules)
        : quest == TotalQuest.Concerts ? Text.Row(Rows.ConcertWord)
        : quest == TotalQuest.Albums ? Text.Row(Rows.FinishAlbums)
        : quest == TotalQuest.Training ? Text.Row(Rows.FinishTrainings)
        : quest == TotalQuest.Items ? Text.Row(Rows.ObtainItems)
        : quest == TotalQuest.CompanyLevel ? Text.Row(Rows.QuestCompanyLevel)
        : quest == TotalQuest.Profit ? Text.Row(Rows.QuestTotalProfit)
        : quest == TotalQuest.Attendance ? Text.Row(Rows.QuestSignIns)
        : quest == TotalQuest.Ads ? Text.Row(Rows.WatchAd)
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
                : quest == TotalQuest.Profit ? $"{TotalLabel(quest)} : {Amounts.InFull(Shown(quest.Target))}"
                : Count(TotalLabel(quest), quest.Target);
            // The profit's bar keeps the two leading figures of each side: its every digit runs out of the bar
            // from the fifth target on.
            var shown =
                quest == TotalQuest.Profit
                    ? $"{Amounts.Rounded((long)quest.Progress)}/{Amounts.Rounded(Shown(quest.Target))}"
                    : null;
            Fill(row, quest.Progress, quest.Target, $"{Quests.RowGems}", quest.Ready, shown);
        }
    }

    /// <summary>
    /// A float target as a player reads it: the profit's, five hundred times the last, is 62,500,000,000,000,000 and
    /// not the float's 62,499,999,019,171,840.
    /// </summary>
    static long Shown(float target) => (long)(decimal)target;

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
            1 => Text.Row(Rows.WatchAd),
            2 => Text.Row(Rows.OpenLuckyBoxes),
            3 => Text.Row(Rows.StartTheGame),
            4 => Text.Row(Rows.QuestPlayTime),
            // The traditional edition shares to one network, which its label names.
            _ => Language.IsTraditional ? "分享到臉書" : Text.Row(Rows.ShareOnce),
        };
}
