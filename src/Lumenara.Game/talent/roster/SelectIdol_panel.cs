/*
 * Shows the current group's members as cards, of which at most one is ticked, and turns the pick
 * into a confirmation. Open stores the question to ask and what to do afterwards; SelectBtn builds
 * the question for the ticked member and passes it to ReallyExpulsion. The caller decides what is
 * transferred, so one panel serves a single trainee and a batch.
 */
using Lumenara.Game.Management;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Talent;

/// <summary>Asks which member of the current group receives a transfer.</summary>
public sealed class SelectIdol_panel : Screen
{
    readonly List<IdolCard> entries = [];
    KitButton selectButton = null!;

    Func<Idol, Confirmation>? question;
    Action? done;

    /// <param name="confirm">The row that the button reads: a transfer of one trainee is a choice, a batch's an OK.</param>
    public static void Open(Func<Idol, Confirmation> question, Action? done = null, int confirm = Rows.Select) =>
        Windows.Open<SelectIdol_panel>(
            null,
            panel =>
            {
                (panel.question, panel.done) = (question, done);
                // The callback needs selectButton, so it has to run after Build.
                panel.selectButton.Caption = Text.Row(confirm);
            }
        );

    public override void OnBack() => ExitSelectIdol();

    public void ExitSelectIdol()
    {
        // During the tutorial the player can't leave without choosing.
        if (!Tutorial.Running)
            Close();
    }

    public void SelectBtn()
    {
        if (question == null || entries.Find(entry => entry.Ticked) is not { } picked)
            return;
        // The combined action closes this panel first and then runs done, such as closing the
        // trainee's own window. A null done leaves just Close.
        ReallyExpulsion.Ask(question(picked.Idol), Close + done);
        Tutorial.PointAt(() => Stage.Find<ReallyExpulsion>()?.Agree);
    }

    void SelectIdol(IdolCard tapped)
    {
        // The right side reads the old tick before it is replaced, so tapping the ticked card
        // clears it and tapping another moves the tick there.
        foreach (var entry in entries)
            entry.Ticked = entry == tapped && !entry.Ticked;
        Tutorial.PointAt(selectButton);
    }

    [Template("Prefab/MANAGE/SelectIdol_panel")]
    Node Build()
    {
        entries.AddRange(
            Groups.Current.Members.Select(member => new IdolCard(member, member.StageName, SelectIdol).WithTickBox())
        );
        return Kit.Window(Text.Row(Rows.Receiver), ExitSelectIdol, 1740, 1000, y: 90)
            .With(
                Kit.Strip(1600, 480)
                    .At(0, 160)
                    .Show(entries.Select((entry, slot) => entry.Button.Named($"AbilityIdol/{slot}/{entry.Idol}"))),
                Kit.Paragraph(Text.Row(Rows.TransferNote), 1060, 190, 52).Aligned(Align.Start).At(-250, -225),
                selectButton = Kit.PrimaryButton(Text.Row(Rows.Select), SelectBtn, 460).At(549, -225)
            );
    }
}
