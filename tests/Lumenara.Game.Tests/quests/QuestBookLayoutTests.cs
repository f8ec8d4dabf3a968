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

    // The book is headed by its name and volume over each of its pages, between the window's tabs and its own.
    [Theory]
    [InlineData(Language.Simplified, "图鉴1")]
    [InlineData(Language.English, "Book 1")]
    [InlineData(Language.Spanish, "Álbum 1")]
    public void TheBookIsHeadedByItsNameAndVolumeClearOfTheTabs(string language, string heading)
    {
        var window = OpenIn(language, "Prefab/QUEST");
        var quests = window.Get<QUEST>()!;
        quests.TraineeBook_Btn();
        foreach (var page in new Action[] { quests.Btn_Lv1, quests.Btn_Lv2, quests.Btn_Lv6 })
        {
            page();
            Stage.Step(0.02f);
            var title = (Pill)window.Find("book1_text")!;
            Assert.True(title.IsShown);
            Assert.Equal(heading, title.Label.PlainText);
            var others = new[] { "tabs", "book_tabs", "concept_tabs", "grade_tabs" }
                .Select(window.Find)
                .OfType<Node>()
                .Concat(window.Find("book_page")!.Subtree().OfType<Label>())
                .Where(node => node.IsShown);
            foreach (var other in others)
                Assert.False(
                    title.CanvasBounds.IntersectsWith(other.CanvasBounds),
                    $"the heading {title.CanvasBounds} meets {other.Path} at {other.CanvasBounds}"
                );
        }
    }

    // The item books' tabs name the kind and, in brackets, whose; the last tab names the trainees.
    [Theory]
    [InlineData(Language.Simplified, "练习生收集|发型(W)|发型(M)|服装(W)|服装(M)|练习生")]
    [InlineData(Language.English, "Sets|Hairstyle(W)|Hairstyle(M)|Outfit(W)|Outfit(M)|Trainees")]
    public void TheBooksTabsNameEachKindAndWhose(string language, string names)
    {
        var window = OpenIn(language, "Prefab/QUEST");
        window.Get<QUEST>()!.TraineeBook_Btn();
        Stage.Step(0.02f);
        var tabs = window.Find("book_tabs")!.Children.OfType<TabButton>();
        Assert.Equal(names.Split('|'), tabs.Select(tab => tab.Label.Text.Replace("\n", "")));
    }
}
