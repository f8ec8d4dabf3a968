/*
 * Routes four training reports to Pending.Feature under the one name "incidents"; the idol and
 * room don't affect the call.
 */
namespace Lumenara.Game;

public partial class Event_controller
{
    public static void EventFromTraining_1(Idol idol, int room) => Pending.Feature("incidents");

    public static void EventFromTraining_100(Idol idol, int room) => Pending.Feature("incidents");

    public static void Event_Prac(Idol idol) => Pending.Feature("incidents");

    public static void Event_Reco(Idol idol) => Pending.Feature("incidents");
}
