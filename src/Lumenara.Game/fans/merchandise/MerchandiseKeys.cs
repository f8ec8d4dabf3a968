namespace Lumenara.Game.Fandom;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class MerchandiseKeys
{
    const string PartlyInFormat = "the snapshot format holds only some of these";

    public static readonly KeyFamily<int> PeripheralLvSlot = Key.Ints("Peripheral_lv_{0}_slot_{1}")
        .NotSaved(PartlyInFormat);
    public static readonly Key<int> TarvoCashLevel = Key.Int("Tarvo_cash_level", newGame: 1);
}
