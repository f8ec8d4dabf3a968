/*
 * Answers the game's incident triggers without choosing a story or opening a window: the birthday
 * trigger goes to Pending.Feature, and the others log one fixed message and ignore their
 * arguments. The class lives in Lumenara.Game, not Lumenara.Game.Incidents, so it is a separate
 * type from the scheduler of the same name, and InvokeRandomTimeFromSche called on this one draws
 * nothing.
 */
namespace Lumenara.Game;

public partial class Event_controller
{
    public static void EventFromBirthday(Idol idol) => Pending.Feature("incidents");

    public static void EventFromHomeMaster() => Log.Info("No incident is ready.");

    public static void EventFromShooting(Idol idol) => Log.Info("No incident is ready.");

    public static void EventFromVeraPyojung(Idol idol) => Log.Info("No incident is ready.");

    public static void EventFromFcountdown(Idol idol) => Log.Info("No incident is ready.");

    public static void EventFromRadio(Idol idol) => Log.Info("No incident is ready.");

    public static void EventFromFirstPitch_s(Idol idol) => Log.Info("No incident is ready.");

    public static void EventFromFestival() => Log.Info("No incident is ready.");

    public static void EventFromVeriaty_s(Idol idol) => Log.Info("No incident is ready.");

    public static void EventFromVeriaty() => Log.Info("No incident is ready.");

    public static void PassionZeroEvent(Idol idol) => Log.Info("No incident is ready.");

    public static void Passion20Event(Idol idol) => Log.Info("No incident is ready.");

    public static void EventFromHP(Idol idol, float hp, float maxHp) => Log.Info("No incident is ready.");

    public static void InvokeRandomTimeFromSche() => Log.Info("No incident is ready.");
}
