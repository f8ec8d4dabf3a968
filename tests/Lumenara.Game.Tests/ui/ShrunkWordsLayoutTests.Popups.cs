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
