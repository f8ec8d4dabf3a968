/*
 * Lets the player try one item on several idols and then keep or drop the result as a whole. Open
 * makes the panel and has Build create an Inventory_member per idol, and each entry holds its own
 * try-on. Taps and resets alter only those entries, which call ShowNotice back to refresh the
 * hint. OKBtn is the one path that has the entries write to the wardrobe.
 */
namespace Lumenara.Game.Dressing;

/// <summary>The member choice: who is to wear the chosen item. Closing it without OK forgets every try-on.</summary>
public sealed class Inven_SelectIdol_Panel(Item item, IReadOnlyList<Idol> idols, Action applied) : Screen
{
    const int Abreast = 5;

    Inventory_member[] entries = [];
    Label Notice_t = null!;

    public static void Open(Item item, IReadOnlyList<Idol> idols, Action applied)
    {
        var panel = new Inven_SelectIdol_Panel(item, idols, applied);
        Windows.MainPanel.Add(panel.Build().Named(nameof(Inven_SelectIdol_Panel)).ControlledBy(panel));
    }

    public override void OnBack() => SelectIdolPanelFalse();

    public void SelectIdolPanelFalse() => Close();

    public void OKBtn()
    {
        // Entries left untouched are applied too, with the look the idol already wears.
        foreach (var entry in entries)
            entry.Apply();
        Close();
        // Runs after the entries have saved, because the callback redraws from the clothes now
        // worn.
        applied();
    }

    public void ResetBtn()
    {
        // An idol who came in wearing something then counts as trying on, and OK takes it off.
        foreach (var entry in entries)
            entry.SetBasic();
    }

    /// <summary>Once a member tries a look on, the hint reminds that only OK keeps it.</summary>
    void ShowNotice() =>
        Notice_t.Text = entries.Any(entry => entry.TriesOn)
            ? Text.Row(Rows.KeepNewLook)
            : Text.Of(Screens.Wardrobe.Tick);

    Node Build()
    {
        // The entries exist before Notice_t does. That works because their constructor does not
        // call ShowNotice; only a tap or reset does.
        entries =
        [
            .. idols.Select(
                (idol, i) => new Inventory_member(idol, item, ShowNotice).Named($"Idol_obj/{i}/{idol.Number}")
            ),
        ];
        // Rounds up to whole rows: 6 idols give (6 + 4) / 5 = 2, so a height of 2108. With nobody,
        // one row's height remains for the message.
        var rows = Math.Max(1, (entries.Length + Abreast - 1) / Abreast);
        var window = Kit.Window(Text.Row(Rows.Receiver), SelectIdolPanelFalse, 1780, 900 + 604 * rows);
        int[] slot = item.Kind.IsSpecial()
            ? [Rows.WardrobeSpecial, WardrobeRows.Of(item.Kind)]
            : [WardrobeRows.Of(item.Kind)];
        Node choice =
            entries.Length == 0
                ? Kit.Message(Text.Row(Rows.NobodyOfThatSex)).Named("NoGenderNotice_t")
                : new Grid(Math.Min(Abreast, entries.Length), 20).With(entries);
        return window.With(
            Kit.Card(1600, 300)
                .At(0, window.Top - 350)
                .With(
                    Kit.Portrait(334, 272, Palette.Of(item.MainConcept ?? Concept.Cute))
                        .At(-618, 0)
                        .With(ItemPreview.Of(item, turning: true)),
                    Notice_t = Kit.Small(Text.Of(Screens.Wardrobe.Tick), 1160).Named("Notice_t").At(175, 70),
                    ConceptLines.All(item.Points, 4, 280).At(185, -50)
                ),
            choice.At(0, -90),
            Kit.SecondaryButton(WardrobeRows.Caption([.. slot, Rows.Reset]), ResetBtn, 760).At(-380, window.FooterY),
            Kit.PrimaryButton(Text.Row(Rows.Select), OKBtn).At(450, window.FooterY)
        );
    }
}
