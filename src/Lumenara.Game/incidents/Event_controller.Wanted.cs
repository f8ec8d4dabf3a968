namespace Lumenara.Game;

public partial class Event_controller
{
    public static void EventFromBirthday(Idol idol) => Pending.Feature("incidents");

    public static void EventFromHomeMaster() => Pending.Feature("incidents");

    public static void EventFromShooting(Idol idol) => Pending.Feature("incidents");

    public static void EventFromVeraPyojung(Idol idol) => Pending.Feature("incidents");

    public static void EventFromFcountdown(Idol idol) => Pending.Feature("incidents");

    public static void EventFromRadio(Idol idol) => Pending.Feature("incidents");

    public static void EventFromFirstPitch_s(Idol idol) => Pending.Feature("incidents");

    public static void EventFromFestival() => Pending.Feature("incidents");

    public static void EventFromVeriaty_s(Idol idol) => Pending.Feature("incidents");

    public static void EventFromVeriaty() => Pending.Feature("incidents");

    public static void PassionZeroEvent(Idol idol) => Pending.Feature("incidents");

    public static void Passion20Event(Idol idol) => Pending.Feature("incidents");

    public static void EventFromHP(Idol idol, float hp, float maxHp) => Pending.Feature("incidents");

    public static void InvokeRandomTimeFromSche() => Pending.Feature("incidents");
}
