/*
 * Lets the player tick a member's traits and writes each change straight to the member. A tap goes
 * to Btn_selection, which reads the present traits from Member, changes that list and passes it to
 * Save; Save stores it and has SetCheckImg redraw the marks. Member must be set before OnStart,
 * which draws the figure and the first marks from it.
 */
using Lumenara.Game.Incidents;

namespace Lumenara.Game.Management;

/// <summary>Picks up to two of a member's 72 traits. Every change is saved at once.</summary>
public sealed class Character_controll : Screen
{
    const int TraitCount = 72;
    /// <summary>
    /// Traits count from 1, so trait 1 is named in row 125 and trait 72 in row 196.
    /// </summary>
    const int RowBeforeFirst = 124;

    readonly List<CardButton> traits = [];
    Node stage = null!;

    public Idol Member { get; set; } = new(0);

    /// <summary>
    /// The pattern needs at least one trait; a member with none is described as "-".
    /// </summary>
    public static string Describe(Idol member) =>
        Selections(member) is [_, ..] chosen ? string.Join(" & ", chosen.Select(Name)) : "-";

    public override void OnBack() => ExitBtn();

    public void ExitBtn()
    {
        Close();
        manage_controll.Redraw();
    }

    public void UnselectAll_Btn() => Save([]);

    protected override void OnStart()
    {
        stage.Add(Figure.Idol(Member).Scaled(0.8f).StandingAt(-560, -190));
        SetCheckImg();
    }

    static string Name(int trait) => Text.Downtown[RowBeforeFirst + trait];

    /// <summary>
    /// 0 marks an empty place and is left out, so (7, 0) gives a list with 7 alone.
    /// </summary>
    static List<int> Selections(Idol member) =>
        [.. new[] { member.Traits.First, member.Traits.Second }.Where(trait => trait > 0)];

    void Btn_selection(int trait)
    {
        var chosen = Selections(Member);
        // Remove succeeds only for a trait already chosen, which unticks it; any other is added at
        // the end.
        if (!chosen.Remove(trait))
            chosen.Add(trait);
        Save(chosen);
    }

    void Save(List<int> chosen)
    {
        // A missing entry becomes 0 and a third is dropped: [7] is stored as (7, 0), and [3, 7, 9]
        // as (3, 7). A tap on a third trait thus changes nothing until one is unticked.
        Member.Traits = (chosen.ElementAtOrDefault(0), chosen.ElementAtOrDefault(1));
        SetCheckImg();
    }

    void SetCheckImg()
    {
        var chosen = Selections(Member);
        // Cards are matched to traits by position, index 0 being trait 1, so Build must add them
        // in trait order.
        foreach (var (index, button) in traits.Index())
            button.Child("CheckImg")!.Active = button.Selected = chosen.Contains(index + 1);
    }

    [Template("Prefab/MANAGE/CharacterWindow")]
    Node Build()
    {
        traits.AddRange(Enumerable.Range(1, TraitCount).Select(Choice));
        var window = Kit.Window(Text.Row(Rows.Traits), ExitBtn);
        // The member says the note in person, since the traits shape what the member says.
        return window.With(
            stage = Kit.Portrait(1540, 420, Palette.Rose)
                .At(0, window.Top - 390)
                .With(
                    Effects.Twinkles(1440, 360),
                    Kit.Bubble(Text.Of(Screens.Company.TraitNote), 1000, 250, -420).At(170, 20),
                    Kit.Icon(Icons.Heart, 80).At(-380, 130).Bobbing(8, 1.5f),
                    Kit.Icon(Icons.Note, 80).At(-740, 60).Bobbing(8, 1.8f)
                ),
            Kit.List(1608, 1610, 3).At(0, -155).Show(traits),
            Kit.SecondaryButton(Text.Row(Rows.UnselectAll), UnselectAll_Btn).At(-390, window.FooterY),
            Kit.PrimaryButton(Text.Row(Rows.Ok), ExitBtn).At(390, window.FooterY)
        );
    }

    CardButton Choice(int trait)
    {
        SKColor[] pastels = [Palette.Rose, Palette.Butter, Palette.Mint, Palette.Ice, Palette.Lilac];
        // Three neighbours share a colour: traits 1 to 3 are Rose, 4 to 6 Butter, and from 16 the
        // five colours start again.
        return Kit.CardButton(486, 150, () => Btn_selection(trait), pastels[(trait - 1) / 3 % pastels.Length])
            .Named($"{trait}")
            // A long trait wraps onto a second line of the card instead of shrinking past reading.
            .With(
                Kit.Paragraph(Name(trait), 370, 140, 56).KatakanaKeptReadable().At(-38, 0),
                Kit.Icon(Icons.Check, 84).Named("CheckImg").At(196, 0)
            );
    }
}
