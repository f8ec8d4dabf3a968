using Lumenara.Game.Incidents;

namespace Lumenara.Game.Management;

/// <summary>Picks up to two of a member's 72 traits. Every change is saved at once.</summary>
public sealed class Character_controll : Screen
{
    const int TraitCount = 72;
    const int RowBeforeFirst = 124;

    readonly List<CardButton> traits = [];

    public Idol Member { get; set; } = new(0);

    public static string Describe(Idol member) =>
        Selections(member) is [_, ..] chosen ? string.Join(" & ", chosen.Select(Name)) : "-";

    public override void OnBack() => ExitBtn();

    public void ExitBtn()
    {
        Close();
        manage_controll.Redraw();
    }

    public void UnselectAll_Btn() => Save([]);

    protected override void OnStart() => SetCheckImg();

    static string Name(int trait) => Text.Downtown[RowBeforeFirst + trait];

    static List<int> Selections(Idol member) =>
        [.. new[] { member.Traits.First, member.Traits.Second }.Where(trait => trait > 0)];

    void Btn_selection(int trait)
    {
        var chosen = Selections(Member);
        if (!chosen.Remove(trait))
            chosen.Add(trait);
        Save(chosen);
    }

    void Save(List<int> chosen)
    {
        Member.Traits = (chosen.ElementAtOrDefault(0), chosen.ElementAtOrDefault(1));
        SetCheckImg();
    }

    void SetCheckImg()
    {
        var chosen = Selections(Member);
        foreach (var (index, button) in traits.Index())
            button.Child("CheckImg")!.Active = button.Selected = chosen.Contains(index + 1);
    }

    [Template("Prefab/MANAGE/CharacterWindow")]
    Node Build()
    {
        traits.AddRange(Enumerable.Range(1, TraitCount).Select(Choice));
        var window = Kit.Window(Text.Row(Rows.Traits), ExitBtn);
        return window.With(
            Kit.Small(Text.Of(Screens.Company.TraitNote), 1500).At(0, 1050),
            Kit.List(1608, 1920, 3).At(0, 30).Show(traits),
            Kit.SecondaryButton(Text.Row(Rows.UnselectAll), UnselectAll_Btn).At(-390, window.FooterY),
            Kit.PrimaryButton(Text.Row(Rows.Ok), ExitBtn).At(390, window.FooterY)
        );
    }

    CardButton Choice(int trait)
    {
        SKColor[] pastels = [Palette.Rose, Palette.Butter, Palette.Mint, Palette.Ice, Palette.Lilac];
        return Kit.CardButton(486, 150, () => Btn_selection(trait), pastels[(trait - 1) / 3 % pastels.Length])
            .Named($"{trait}")
            .With(Kit.Body(Name(trait), 340).At(-30, 0), Kit.Icon(Icons.Check, 84).Named("CheckImg").At(186, 0));
    }
}
