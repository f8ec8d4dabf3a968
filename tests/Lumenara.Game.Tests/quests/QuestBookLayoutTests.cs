using Lumenara.Game.Questing;

namespace Lumenara.Game.Tests.Questing;

public sealed class QuestBookLayoutTests : RulesTest
{
    // The total tab's list once rose over the lower edge of the reward card above it.
    [Theory]
    [InlineData(0, "Total_P", "total_list")]
    [InlineData(1, "Daily_P", "daily_list")]
    public void TheListStartsBelowTheRewardCard(int tabIndex, string panel, string list)
    {
        var window = Templates.Spawn("Prefab/QUEST", Stage.Canvas);
        Stage.Step(0.02f);
        var quests = window.Get<QUEST>()!;
        if (tabIndex == 0)
            quests.TotalQuest_Btn();
        else
            quests.DailyQuest_Btn();
        Stage.Step(0.02f);
        var tab = window.Find(panel)!;
        var card = tab.Children.Single(child => child.Find("info") != null && child is not ScrollList);
        var rows = tab.Find(list)!;
        // The canvas's y runs up: the list's upper edge is its bounds' Bottom, the card's lower edge their Top.
        Assert.True(
            rows.CanvasBounds.Bottom <= card.CanvasBounds.Top,
            $"the list reaches {rows.CanvasBounds.Bottom}, over the card's lower edge at {card.CanvasBounds.Top}"
        );
    }

    // The long names of the longer languages shrank below the smallest size beside the reward's gem.
    [Theory, InEveryLanguage]
    public void EveryQuestsNameIsReadable(string language)
    {
        var window = OpenIn(language, "Prefab/QUEST");
        var quests = window.Get<QUEST>()!;
        quests.TotalQuest_Btn();
        Stage.Step(0.02f);
        AssertAllReadable(window.Find("Total_P")!, 12);
        quests.DailyQuest_Btn();
        Stage.Step(0.02f);
        AssertAllReadable(window.Find("Daily_P")!, 7);
    }

    // The bingo card's longest goals and its buttons' "Claimed" had shrunk below the smallest size.
    [Theory, InEveryLanguage]
    public void EveryBingoLineIsReadableWhateverItsState(string language)
    {
        // One line claimed, one to claim, two still counting.
        (BingoKeys.Albums.Value, Bingo.AlbumsClaimed.Value, BingoKeys.Concerts.Value) = (10, 1, 10);
        var window = OpenIn(language, "Prefab/QUEST");
        window.Get<QUEST>()!.BinggoClick_Btn();
        Stage.Step(0.02f);
        AssertAllReadable(window.Find("Binggo_P")!, 14);
    }

    // The book's set names and the romanised names under its portraits had shrunk to 36.
    [Theory, InEveryLanguage]
    public void EverySetsNamesAreReadable(string language)
    {
        foreach (var member in BookSet.All.SelectMany(set => set.Members))
            ProgressKeys.BookMark[member].Value = 1;
        var window = OpenIn(language, "Prefab/QUEST");
        var quests = window.Get<QUEST>()!;
        quests.TraineeBook_Btn();
        quests.Btn_Lv1();
        Stage.Step(0.02f);
        AssertAllReadable(window.Find("sets")!, 40);
    }
}
