namespace Lumenara.Game.Tests.UI;

public sealed partial class ShrunkWordsLayoutTests
{
    /// <summary>
    /// The notices, questions, forms and small scenes that come over the game keep their words readable in every
    /// language, a second line or the room beside them taking what one line cannot.
    /// </summary>
    [Theory, InEveryLanguage]
    public void PopupWordsStayReadable(string language)
    {
        var shrunk = new List<string>();
        foreach (
            var template in new[]
            {
                "Prefab/NOTICE",
                "Prefab/MOVE_NOTIFI",
                "Prefab/GameQuit",
                "Prefab/Advert",
                "Prefab/BeautyShop",
                "Prefab/CAFETERIA",
                "Prefab/CASH_SHOP",
                "Prefab/InvitePanel",
                "Scene/MAIN",
                "Prefab/Account/RealName_Panel",
                "Prefab/Account/regist_panel",
                "Prefab/molvan_contract",
                "schedule/prefab/pre_WApp",
            }
        )
        {
            var screen = OpenIn(language, template);
            shrunk.AddRange(Shrunk(screen));
            screen.Destroy();
        }
        Assert.True(shrunk.Count == 0, string.Join('\n', shrunk));
    }

    /// <summary>
    /// A member's page names her, her age and sex on one line, or two for the language's longest name, and keeps the
    /// longest biography readable.
    /// </summary>
    [Theory, InEveryLanguage]
    public void MemberPageStaysReadable(string language)
    {
        Language.Code = language;
        var characters = Enumerable.Range(1, MasterData.Characters.Count - 1).Select(number => new Idol(number));
        var named = characters.MaxBy(idol => idol.Name.Length)!;
        var told = characters.MaxBy(idol => manage_Group.Biography(idol).Length)!;
        Found("Lumen", named.Number);
        var manage = OpenIn(language, "Prefab/MANAGE");
        AssertNoneShrunk("Prefab/MANAGE", manage);
        manage.Destroy();
        Prefs.DeleteAll();
        Found("Lumen", told.Number);
        manage = OpenIn(language, "Prefab/MANAGE");
        AssertReadable((Label)manage.Find("Info_t")!);
    }

    /// <summary>
    /// Every word of the management screen's other tabs is at the look's smallest letters or larger, small on purpose
    /// counting as much as shrunk: the trainees' sorting, the group's totals and records, the company's experience
    /// and history buttons, and each of the managers' tips in turn.
    /// </summary>
    [Theory, InEveryLanguage]
    public void ManagementTabsWordsAreAllReadable(string language)
    {
        Found("Lumen", 1, 2, 3);
        var manage = OpenIn(language, "Prefab/MANAGE");
        var tabs = manage.Get<manage_controll>()!;
        foreach (
            var (open, page, turns) in new (Action, string, int)[]
            {
                (tabs.btn_trainee_P, "trainee_P", 1),
                (tabs.btn_group_P, "group_P", 1),
                (tabs.btn_company_P, "company_P", 1),
                (tabs.btn_manage_P, "manager_P", 3),
            }
        )
        {
            open();
            for (var turn = 0; turn < turns; turn++)
            {
                // A manager's tip stands five seconds.
                for (var step = 0; step < (turn == 0 ? 1 : 51); step++)
                    Stage.Step(0.1f);
                AssertAllReadable(manage.Find(page)!, 3);
                AssertNoKatakanaWordParted(manage.Find(page)!);
            }
        }
    }

    /// <summary>No shown line ends inside a word of katakana: the group page's "最高ストリー|ミング数" did.</summary>
    static void AssertNoKatakanaWordParted(Node screen)
    {
        var parted = screen
            .Subtree()
            .OfType<Label>()
            .Where(label => label.IsShown && label.Text != "")
            .Select(label => TextBlock.Lay(label.Text, label.Style, label.Size))
            .Where(block => block.PartsKatakana)
            .Select(block => string.Join('|', block.Lines))
            .ToList();
        Assert.True(parted.Count == 0, string.Join('\n', parted));
    }

    /// <summary>Every line that a variety show's guests and hosts say in their bubbles.</summary>
    [Theory, InEveryLanguage]
    public void VarietyLinesStayReadable(string language)
    {
        var rows = new[] { Rows.WelcomeGuests, Rows.FirstHereAnswers, Rows.ReadySetRun, Rows.GuessWhatILove }
            .Concat([Rows.WrongAnswer, Rows.RightAnswer])
            .Concat(pre_runinng_w.BanterRows)
            .Concat(Enumerable.Range(Rows.TopicNameFirst, Rows.TopicNameLast - Rows.TopicNameFirst + 1))
            .Concat(Enumerable.Range(Rows.CrowdChatter, Rows.CrowdChatterLast - Rows.CrowdChatter + 1));
        var line = OpenIn(language, "schedule/prefab/enter_text");
        var bubble = line.Subtree().OfType<SpeechBubble>().Single();
        foreach (var row in rows)
        {
            bubble.Text = Text.Row(row);
            Stage.Step(0.02f);
            AssertReadable(bubble.Label);
        }
    }
}
