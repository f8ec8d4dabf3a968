namespace Lumenara.Game.Rules;

/// <summary>The group's five-year contract, which it renews or ends by disbanding.</summary>
public sealed partial record Group
{
    const int ContractYears = 5;
    const int EndingGemsPerYear = 50;

    /// <summary>What the ending gives when the contract is over: gems for each year of activity.</summary>
    public int EndingGems => EndingGemsPerYear * Year;

    /// <summary>The ending's titles: one for each grade up to "SS+", and one for all above.</summary>
    public const int EndingTitles = 22;

    /// <summary>The title that the ending gives for the group's fan average, taken at single precision.</summary>
    public int TitleEarned => Math.Min(EndingTitles - 1, Grade.Of((long)(float)FanAverage).Step);

    /// <summary>The grade on a title's badge; the last title, for all above "SS+", shows "P".</summary>
    public static string TitleGrade(int title) => title == EndingTitles - 1 ? "P" : new Grade(title).Name;

    /// <summary>The title's words, as the ending, the group's card and the company's history give them.</summary>
    public static string TitleName(int title) => Text.Row(Rows.FirstTitle + title);

    /// <summary>The years of the group's whole contracts, which its card celebrates; 0 until the first is over.</summary>
    public int Anniversary => Year / ContractYears * ContractYears;

    /// <summary>The contract is over and waits for the ending to renew it or disband the group.</summary>
    public bool ContractHasEnded => ContractYear >= ContractYears && !RenewedThisYear;

    /// <summary>The share of the contract still to run, and the years and months left as the group page words them.</summary>
    public static (float Share, int Years, int Months) ContractLeft(int contractYear, int month) =>
        (Math.Clamp(1 - (month + 12 * contractYear - 12) / 48f, 0, 1), 4 - contractYear, 13 - month);

    /// <summary>Starts a new contract and counts the title the last one earned.</summary>
    public void RenewContract()
    {
        ContractYear = 0;
        RenewedThisYear = true;
        GroupKeys.Titles[Index].Add();
    }
}
