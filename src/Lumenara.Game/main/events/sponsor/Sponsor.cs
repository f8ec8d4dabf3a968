namespace Lumenara.Game.Main;

/// <summary>How far the sponsor's story has come: its call, then its talk, then a signed contract.</summary>
public enum SponsorState
{
    NotMet,
    CallSkipped,
    Signed,
}

/// <summary>
/// A food brand's six-month advertising contract for the current group: 50 gems at the signing, and 50 more at each
/// renewal, which comes at most once in six months of the company's calendar. The contract is a story: nothing else
/// reads it. Its keys belong to the device, so a new game keeps them and no snapshot carries them.
/// </summary>
[SavedKeys]
public static class Sponsor
{
    public const int Gems = 50;
    public const int ContractMonths = 6;

    const string OnTheDevice = "the sponsor's story belongs to the device, and a new game keeps it";

    static readonly Key<int> StateKey = Key.Int("molvan_intro_check").NotSaved(OnTheDevice);

    /// <summary>The company month of the signing or the last renewal, counted from year 0, month 1.</summary>
    static readonly Key<int> SignedAtKey = Key.Int("molvan_contract_month").NotSaved(OnTheDevice);

    /// <summary>The fan averages from which each band of the sponsor's line starts.</summary>
    static readonly long[] BandStarts = [0, 1_000, 30_000, 200_000, 3_000_000, 20_000_000, 200_000_000, 2_000_000_000];

    public static SponsorState State => (SponsorState)Math.Clamp(StateKey.Value, 0, 2);

    static int CompanyMonth => Calendar.OperatingYear * 12 + Calendar.OperatingMonth - 1;

    /// <summary>
    /// A signed contract is up for renewal six company months after its signing or last renewal; also when the
    /// calendar stands before that month, as after a new game, since those months can no longer be counted.
    /// </summary>
    public static bool RenewalDue
    {
        get
        {
            var months = CompanyMonth - SignedAtKey.Value;
            return State == SponsorState.Signed && (months >= ContractMonths || months < 0);
        }
    }

    /// <summary>The icon stands until the contract is signed, and again while a renewal is due.</summary>
    public static bool IconShown => State != SponsorState.Signed || RenewalDue;

    /// <summary>The band of a fan average, 0 to 7; a fraction is cut off.</summary>
    public static int Band(long average) => Math.Max(0, Array.FindLastIndex(BandStarts, start => average >= start));

    /// <summary>The current group's stored fan average; one never stored counts as none.</summary>
    public static long StoredFanAverage(Group group) => Stats.Parse(GroupKeys.FanAverage[group.Index].Value);

    public static void SkipCall()
    {
        if (State == SponsorState.NotMet)
            StateKey.Value = (int)SponsorState.CallSkipped;
    }

    /// <summary>Signs the contract and pays; false, changing nothing, once it is signed.</summary>
    public static bool Sign()
    {
        if (State == SponsorState.Signed)
            return false;
        StateKey.Value = (int)SponsorState.Signed;
        return Pay();
    }

    /// <summary>Renews a contract that is due and pays; false, changing nothing, before that.</summary>
    public static bool Renew() => RenewalDue && Pay();

    static bool Pay()
    {
        SignedAtKey.Value = CompanyMonth;
        Wallet.Earn(Currency.Gems, Gems);
        return true;
    }
}
