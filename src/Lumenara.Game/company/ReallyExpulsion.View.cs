/*
 * Builds the confirmation panel and changes it once it is answered. Build lays out an empty
 * window, and ShowQuestion, called from OnStart, fills it from the asked confirmation. Figures,
 * bubbles and the tick box are made only when that confirmation calls for them, so their fields
 * may stay null. After the answer, Answer puts the verdict in place of the question, and Celebrate
 * adds the ending of a transfer.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Management;

public sealed partial class ReallyExpulsion
{
    Window window = null!;
    Label Main_t = null!;
    Node answers = null!;
    Toggle? TrophyDeleteAsk_obj;
    Figure? concerned;
    Figure? Ability_idol;
    SpeechBubble? iodl_talk_text;
    SpeechBubble? iodl_talk_text_2;

    /// <summary>The button that says yes, once the question is shown.</summary>
    public Node? Agree { get; private set; }

    void ShowQuestion()
    {
        window.Title = asked.Title;
        Main_t.Text = asked.Question;
        // Both forms of Yes call OK_Btn, which does the paying; the priced one, used by Disband
        // with its 1000 gems, only shows the cost.
        answers.With(
            Kit.SecondaryButton(Text.Row(Rows.Dismiss), no_btn).Named("Cancle_btn_EX").At(-440, -420),
            Agree =
                asked.Gems > 0
                    ? Kit.DangerButton("", OK_Btn).Priced(Currency.Gems, asked.Gems).Named("DisbandBtn").At(440, -420)
                    : Kit.PrimaryButton(Text.Row(Rows.Agree), OK_Btn).Named("NormalOK_btn").At(440, -420)
        );
        if (asked.Concerned is { } idol)
            ShowFigures(idol);
        else
            // With nobody to plead, the question's sign stands in a lit picture: a warning, or a star for good news.
            window.Add(
                asked.Outcome == null
                    ? Kit.Showcase(Icons.Warning, 1540, 440, Palette.Rose, 280).At(0, 435)
                    : Kit.Showcase(Icons.Star, 1540, 440, Palette.Mint, 280).At(0, 435)
            );
        // The box's own callback does nothing: OK_Btn reads IsOn at Yes, so a tick followed by No
        // is not remembered.
        if (asked.SilencedBy != null)
            window.With(
                TrophyDeleteAsk_obj = Kit.CheckBox(false, _ => { }).Named("TrophyDeleteAsk_obj").At(-260, -190),
                Kit.Body(Text.Row(Rows.DoNotShowAgain), 700).LeftAt(-170, -190)
            );
    }

    [Template("Prefab/ReallyExpulsion")]
    Node Build()
    {
        window = Kit.Window("", Exit_Btn, 1740, 1440, y: 120);
        window.CloseButton.Name = "btn_exit_EX";
        return window.With(Main_t = Kit.Paragraph("", 1480, 290, 64).Verbatim().At(0, 70), answers = new Node());
    }

    void ShowFigures(Idol idol)
    {
        // The question moves up from 70 to 510, since the portrait now fills the middle.
        Main_t.Y = 510;
        window.With(
            Kit.Portrait(1540, 620, Palette.Rose).At(0, 20),
            concerned = Figure.Idol(idol.Number).Scaled(1.1f).At(-531, 0),
            iodl_talk_text = Kit.Bubble(Line(Rows.ExpulsionPleaFirst), 740, 220, -300).At(0, 170)
        );
        concerned.Tears = true;
        if (asked.Receiver is { } receiver)
            window.With(
                Ability_idol = Figure.Idol(receiver.Number).Scaled(1.1f).At(560, 0),
                iodl_talk_text_2 = Kit.Bubble(Text.Row(Rows.Ellipsis), 700, 170, 280).At(40, -120)
            );
    }

    void Answer(string verdict, int lineRows)
    {
        // Hiding the buttons also closes OK_Btn to further taps, as it returns when answers is
        // inactive.
        answers.Active = false;
        Main_t.Text = verdict;
        iodl_talk_text?.Text = Line(lineRows);
    }

    void Celebrate()
    {
        // Needs both Concerned and Receiver: the second figure and bubble are made in ShowFigures,
        // which runs only with somebody concerned.
        iodl_talk_text_2!.Text = Text.Of(Screens.Company.Thanks);
        concerned!.Tears = false;
        concerned.Play(Motions.Cute);
        After(
            1,
            () =>
            {
                Effects.ConfettiAround(window);
                Effects.Sparkles(Node, new(-531, -103));
                Effects.Sparkles(Node, Ability_idol!.Position, 30);
                Ability_idol.Motion.Play("jump");
            }
        );
    }
}
