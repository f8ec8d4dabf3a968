using Lumenara.Game.Incidents;

namespace Lumenara.Game.Management;

/// <summary>A member's place on stage: 0 stands for the centre, 1 to 9 for main, lead and sub vocal, dancer and rapper.</summary>
static class Positions
{
    public const int Centre = 0;
    public const int Count = 9;

    const int FirstRow = 115;

    public static string Name(int code) => Text.Downtown[FirstRow + code];

    public static Sprite? Icon(int code) =>
        code switch
        {
            Centre => Icons.Star,
            <= 3 => Icons.Sing,
            <= 6 => Icons.Dance,
            _ => Icons.Microphone,
        };

    public static string Describe(Idol member, Group group) =>
        (group.Centre == member, member.Position) switch
        {
            (true, > 0) => $"{Name(Centre)} & {Name(member.Position)}",
            (true, _) => Name(Centre),
            (_, > 0) => Name(member.Position),
            _ => "-",
        };
}

/// <summary>Makes a member the centre, or gives her one of the nine positions.</summary>
public sealed class position_controll : Screen
{
    readonly List<CardButton> choices = [];

    public Idol Member { get; set; } = new(0);

    public override void OnBack() => ExitBtn();

    public void ExitBtn()
    {
        Close();
        manage_controll.Redraw();
    }

    protected override void OnStart() => SetData();

    void SetPosition(int code)
    {
        // The member may have left the current group while this window stood open.
        if (!Groups.Current.Members.Contains(Member))
        {
            ExitBtn();
            return;
        }
        if (code == Positions.Centre)
            Groups.Current.Centre = Member;
        else
            Member.Position = code;
        SetData();
    }

    void SetData()
    {
        foreach (var (code, choice) in choices.Index())
        {
            choice.Selected = code == Positions.Centre ? Groups.Current.Centre == Member : Member.Position == code;
            choice.Child("CheckImg")!.Active = choice.Selected;
        }
    }

    [Template("Prefab/MANAGE/PositionWindow")]
    Node Build()
    {
        choices.AddRange(Enumerable.Range(0, Positions.Count + 1).Select(Choice));
        var window = Kit.Window(Text.Row(Rows.Position), ExitBtn, 1740, 1900);
        return window.With(
            choices[Positions.Centre].At(0, 590),
            new Grid(3, 24).At(0, -70).With(choices.Skip(1)),
            Kit.PrimaryButton(Text.Row(Rows.Ok), ExitBtn).At(0, window.FooterY)
        );
    }

    /// <summary>Each row of the grid is one family of posts, singers, dancers or rappers, on its own pastel.</summary>
    static readonly SKColor[] FamilyColors = [Palette.Rose, Palette.Biscuit, Palette.Lilac];

    static SKColor ColorOf(int code) =>
        code == Positions.Centre ? Palette.Butter : FamilyColors[(code - 1) / 3 % FamilyColors.Length];

    /// <summary>Three to a row fill the window's width, so that "Dançarino principal" keeps a readable size.</summary>
    CardButton Choice(int code) =>
        Kit.CardButton(516, 300, () => SetPosition(code), ColorOf(code))
            .Named($"Position{code}")
            .With(
                Kit.Icon(Positions.Icon(code), 160).At(0, 46),
                Kit.Body(Positions.Name(code), 486).At(0, -88),
                Kit.Icon(Icons.Check, 100).Named("CheckImg").At(180, 80)
            );
}
