using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Management;

namespace Lumenara.Game.Questing;

// The daily quests tab: its main row, a row for each quest, today's time left, and how they are filled.
public sealed partial class QUEST
{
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
        var countdown = Kit.Tag("", Palette.Lilac, 1000).SecondLineBelowReadable();
        (Dq_Timelimit, Dq_Timelimit_t) = (countdown, countdown.Label);
        return new Node("Daily_P").With(
            countdown.Named("Dq_Timelimit").At(0, 880),
            MainCard(Icons.Star, Btn_Dq_main, "Dq_main_Btn", Text.Of(Screens.Quests.DailyMainHint), out Dq_main)
                .At(0, 600),
            list.At(0, -420)
        );
    }

    void SetDQData()
    {
        ShowCountdown();
        var main = DailyQuest.Main;
        Dq_main.Info.Text = Count(Text.Row(Rows.DailyQuestsDone), main.Target);
        FillDaily(Dq_main, main.Progress, main.Target, $"{Quests.DailyMainGems}", main.Claimed, Quests.DailyMainReady);
        // The main reward, once taken, says so on its button and keeps its gems on show.
        if (main.Claimed)
        {
            ShowMoney(Dq_main, $"{Quests.DailyMainGems}");
            Dq_main.Button.Caption = Text.Row(Rows.Done);
        }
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
        // The offline notice is a sentence: it takes the tab's width, and a second line where it needs one.
        var offline = !Settings.Current.NetworkReachable;
        Dq_Timelimit.Sized(offline ? 1560 : 1000, offline ? 116 : 76).At(0, offline ? 858 : 880);
        if (offline)
        {
            Dq_Timelimit_t.Text = Text.Row(Rows.NoConnectionTryLater);
            return;
        }
        var left = Math.Max(DQ_LimitTime_Sec, 0);
        Dq_Timelimit_t.Text =
            $"{Text.Row(Rows.QuestTimeLeft)} : {left / 3600}{Text.Row(Rows.HourWord)} {left % 3600 / 60}{Text.Row(Rows.MinuteWord)} {left % 60:00}{Text.Row(Rows.SecondWord)}";
    }
}
