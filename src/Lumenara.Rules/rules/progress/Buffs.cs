namespace Lumenara.Game.Rules;

/// <summary>The bought or granted advantages, in the order of their saved keys.</summary>
public enum Buff
{
    Experience,
    Profit,
    Speed,
    Automation,
    Hp,
    NoAds,
    NoVideoAds,
    Vip,
}

/// <summary>The buffs bought in the shop.</summary>
[SavedKeys]
public static class Buffs
{
    const float SpeedBuffShare = 0.5f;
    const int ProfitBonusPercent = 30;

    static readonly Key<int>[] Keys =
    [
        Key.Int("BUFF_EXP", newGame: 0),
        Key.Int("BUFF_PROFIT", newGame: 0),
        Key.Int("BUFF_SPEED", newGame: 0),
        Key.Int("BUFF_AUTO", newGame: 0),
        Key.Int("BUFF_HP", newGame: 0),
        Key.Int("BUFF_AD", newGame: 0),
        Key.Int("BUFF_VIDEO_AD", newGame: 0).NotSaved("the cloud record carries it beside the snapshot"),
        Key.Int("VIP_PACKAGE", newGame: 0),
    ];

    /// <summary>The buffs that change a job or a concert, in the order in which their badges stand.</summary>
    public static readonly Buff[] AtWork = [Buff.Experience, Buff.Speed, Buff.Profit];

    static readonly Buff[] VipBuffs = [Buff.NoAds, Buff.Automation, Buff.Experience, Buff.Speed, Buff.Profit];

    /// <summary>All five buffs that make a VIP are owned.</summary>
    public static bool MakeVip => VipBuffs.All(Has);

    /// <summary>The share of a wait that the van and the speed buff take off.</summary>
    public static float SpeedFactor => FacilitiesKeys.VenSpeed.Value * 0.01f + (Has(Buff.Speed) ? SpeedBuffShare : 0);

    public static bool Has(Buff buff) => Keys[(int)buff].Value == 1;

    public static void Give(Buff buff) => Keys[(int)buff].Value = 1;

    /// <summary>A delay that honours the speed factor.</summary>
    public static float Shorten(float seconds) => seconds - seconds * SpeedFactor;

    /// <summary>A profit with the buff's 30 % on top, when it is owned. A loss stays as it is.</summary>
    public static long WithProfitBonus(long profit) =>
        Has(Buff.Profit) && profit > 0
            ? Saturating.Add(profit, Saturating.Percent(profit, ProfitBonusPercent))
            : profit;
}
