namespace Lumenara.Game.Rules;

/// <summary>One stage of a building in the city: its price in money and in iron and bricks each.</summary>
public sealed record BuildingStage(long Money, int Materials)
{
    public bool IsAffordable =>
        Wallet.CanPay(Currency.Money, Money)
        && Wallet.CanPay(Currency.Iron, Materials)
        && Wallet.CanPay(Currency.Bricks, Materials);

    /// <summary>All of it or nothing, in one frame.</summary>
    public bool TryPay() =>
        Materials == 0
            ? Wallet.TryPay(Currency.Money, Money)
            : Wallet.TryPay((Currency.Money, Money), (Currency.Iron, Materials), (Currency.Bricks, Materials));
}

/// <summary>
/// The company's two buildings in the city: its own office, raised on bought land in three steps, and the atrium.
/// The stored step is read at every tap, so a button drawn before another purchase can never pay twice.
/// </summary>
[SavedKeys]
public static class City
{
    public const int OfficeFinished = 4;
    public const int AtriumBuilt = 2;

    /// <summary>Ten thousand trillion: the unit of every price here.</summary>
    public const long Unit = 10_000_000_000_000_000;

    public const int TradePaid = 1000;
    public const int TradeGot = 100;

    static Key<int> OfficeStepKey => FacilitiesKeys.UpStep;
    static readonly Key<int> AtriumStepKey = Key.Int("up_step_art", newGame: 0);

    static readonly BuildingStage[] OfficeStages =
    [
        new(Unit, 0),
        new(2 * Unit, 500),
        new(5 * Unit, 600),
        new(7 * Unit, 700),
    ];
    static readonly BuildingStage[] AtriumStages = [new(Unit, 0), new(2 * Unit, 700)];

    /// <summary>0 land not bought, 1 to 3 the building step that is due, 4 finished.</summary>
    public static int OfficeStep => Math.Clamp(OfficeStepKey.Value, 0, OfficeFinished);

    /// <summary>0 land not bought, 1 building due, 2 built.</summary>
    public static int AtriumStep => Math.Clamp(AtriumStepKey.Value, 0, AtriumBuilt);

    public static bool OfficeIsFinished => OfficeStep == OfficeFinished;

    public static bool AtriumIsBuilt => AtriumStep == AtriumBuilt;

    public static BuildingStage? NextOfficeStage => OfficeIsFinished ? null : OfficeStages[OfficeStep];

    public static BuildingStage? NextAtriumStage => AtriumIsBuilt ? null : AtriumStages[AtriumStep];

    /// <summary>The land of the new office is sold only to a company that has outgrown its fourth office.</summary>
    public static bool LandIsOpen =>
        OfficeLevel.Current >= 4
        && OfficeRoom.Lobby.Level >= 50
        && OfficeRoom.Dance.Level >= 50
        && OfficeRoom.Vocal.Level >= 50
        && OfficeRoom.Variety.Level >= 40
        && OfficeRoom.Acting.Level >= 30
        && OfficeRoom.Lyrics.Level >= 20
        && Company.Level >= 40;

    /// <summary>Pays the land or the building step that is due and advances by exactly one; false changes nothing.</summary>
    public static bool TryBuildOffice()
    {
        if (NextOfficeStage is not { } stage || (OfficeStep == 0 && !LandIsOpen) || !stage.TryPay())
            return false;
        OfficeStepKey.Value = OfficeStep + 1;
        return true;
    }

    public static bool TryBuildAtrium()
    {
        if (NextAtriumStage is not { } stage || !stage.TryPay())
            return false;
        AtriumStepKey.Value = AtriumStep + 1;
        return true;
    }

    /// <summary>1,000 of one building material for 100 of another.</summary>
    public static bool TryTrade(Currency paid, Currency got)
    {
        if (!Wallet.TryPay(paid, TradePaid))
            return false;
        Wallet.Earn(got, TradeGot);
        return true;
    }
}
