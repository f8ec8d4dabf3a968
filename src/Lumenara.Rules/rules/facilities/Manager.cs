namespace Lumenara.Game.Rules;

/// <summary>One of the company's eighteen managers, with what a week's find brings of iron, bricks and apples.</summary>
public sealed record Manager(int Number, int CompanyLevel, int Iron, int Bricks, int Apples)
{
    // csharpier-ignore
    public static readonly Manager[] All =
    [
        new(0, 0, 0, 0, 0), new(1, 20, 0, 0, 1), new(2, 20, 1, 0, 0), new(3, 20, 0, 1, 0), new(4, 30, 1, 0, 1),
        new(5, 30, 0, 1, 1), new(6, 30, 1, 1, 0), new(7, 40, 1, 1, 1), new(8, 60, 2, 2, 2), new(9, 80, 3, 3, 3),
        new(10, 90, 3, 3, 4), new(11, 90, 3, 4, 3), new(12, 90, 4, 3, 3), new(13, 100, 4, 4, 4),
        new(14, 110, 4, 4, 5), new(15, 110, 4, 5, 4), new(16, 110, 5, 4, 4), new(17, 120, 5, 5, 5),
    ];

    public static Manager Chosen
    {
        get => All[Math.Clamp(FacilitiesKeys.ManagerN.Value, 0, All.Length - 1)];
        set => FacilitiesKeys.ManagerN.Value = value.Number;
    }

    /// <summary>The first manager finds things only by luck.</summary>
    public bool IsNovice => Number == 0;

    public bool IsUnlocked => Company.Level >= CompanyLevel;

    /// <summary>The first ten managers' rows stand apart from the eight who came later.</summary>
    public string Name => Text.Row(Number < 10 ? Rows.FirstManagerName + Number : Rows.TenthManagerName + Number - 10);

    public string Description =>
        Text.Row(Number < 10 ? Rows.FirstManagerAbout + Number : Rows.TenthManagerAbout + Number - 10);

    public int Finds(Currency material) =>
        material switch
        {
            Currency.Iron => Iron,
            Currency.Bricks => Bricks,
            _ => Apples,
        };
}
