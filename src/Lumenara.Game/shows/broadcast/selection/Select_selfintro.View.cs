/*
 * Lays out the introductions episode and redraws what changes from one candidate to the next.
 * Build creates the tree and keeps in fields the nodes that the episode's steps later show, hide
 * or fill, so it has to run before Begin, which touches them first. TraineeIntro then calls
 * ShowCandidate and RefreshCounters for each candidate. The counters are computed from passed and
 * select_id, so they go stale until RefreshCounters runs again after a change.
 */
namespace Lumenara.Game.Shows;

public sealed partial class Select_selfintro
{
    Node Black = null!;
    Node talk = null!;
    Node talkHead = null!;
    Label talkText = null!;
    Node candidate = null!;
    Node counters = null!;
    Label passedCounter = null!;
    Label leftCounter = null!;
    Node questionButtons = null!;
    /// <summary>
    /// Both question captions stay empty until ShowQuestion draws a pair; a click hands the
    /// matching half of that pair to Ask.
    /// </summary>
    KitButton question_1 = null!;
    KitButton question_2 = null!;
    Node choiceButtons = null!;
    KitButton dropButton = null!;
    KitButton passButton = null!;
    Node endTip = null!;

    [Template("Prefab/Select_selfintro")]
    Node Build() =>
        new Node().With(
            SelectionStudio.Backdrop(),
            Effects.Twinkles(1600, 700).At(0, 500),
            SelectionStudio.Manager().Scaled(1.25f).At(-620, -520),
            candidate = new Node().At(150, -380),
            counters = new Node().With(
                Kit.Card(1760, 200, Palette.Butter).At(0, 1380),
                passedCounter = SelectionStudio.Counter().At(-420, 1380),
                leftCounter = SelectionStudio.Counter().At(420, 1380)
            ),
            talk = SelectionStudio.TalkBox(out talkHead, out talkText),
            questionButtons = new Node().With(
                Kit.Heading(Text.Row(Rows.SelectionAskWhich), Palette.Sky, 900).GrownToWords(1600).At(0, 1100),
                question_1 = Kit.Button("", ClickQuestion_1, Palette.Pink, 1600, 220).Named("Question_1").At(0, 880),
                question_2 = Kit.Button("", ClickQuestion_2, Palette.Sky, 1600, 220).Named("Question_2").At(0, 620)
            ),
            choiceButtons = new Node().With(
                dropButton = Kit.SecondaryButton(Text.Of(Screens.Selection.Drop), ClickOut, 560)
                    .Named("ClickOut")
                    .At(-420, -1250),
                passButton = Kit.PrimaryButton(Text.Of(Screens.Selection.PassOn), ClickPass, 560)
                    .Named("ClickPass")
                    .At(420, -1250)
            ),
            Black = SelectionStudio.LightsDown(),
            endTip = SelectionStudio.EndTip(Text.Row(Rows.SelectionEpisode2Done), SelectQuit)
        );

    void ShowCandidate(int number)
    {
        // The holder keeps its position while its content is swapped; without this the previous
        // figure would remain beside the new one.
        candidate.DestroyChildren();
        candidate.Add(SelectionStudio.Candidate(number).Play(Motions.Talk).Scaled(1.9f).PoppingIn());
    }

    void RefreshCounters()
    {
        passedCounter.Text =
            $"{Text.Row(Rows.SelectionChosen)} : {SelectionStudio.Chosen(passed.Count)}/{SelectionBroadcast.Passed}";
        // Counts those after the current candidate, with select_id starting at 0: 10 - 0 - 1 = 9
        // at the first, 0 at the tenth.
        leftCounter.Text = $"{Text.Row(Rows.SelectionLeft)} : {SelectionBroadcast.Chosen - select_id - 1}";
    }
}
