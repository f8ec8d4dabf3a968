namespace Lumenara.Game;

public partial class Event_controller
{
    public static void EventFromBirthday(Idol idol) => Pending.Feature("incidents");
}
