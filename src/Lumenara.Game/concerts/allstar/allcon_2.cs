namespace Lumenara.Game.Concerts;

/// <summary>
/// The all-star panel inside the concert window: first the pick screen, where each of the four stages gets a group or
/// a unit, then the stage screen, where they perform. Its statics are the concert's record.
/// </summary>
public sealed partial class allcon_2(Action leave) : Controller
{
    /// <summary>The pick screen.</summary>
    Node allcon_obj_2 = null!;

    /// <summary>The stage screen, shown once every stage has its pick.</summary>
    Node all_con_obj_3 = null!;

    /// <param name="leave">Closes the concert window, as its undo does.</param>
    public static allcon_2 Spawn(Action leave)
    {
        var panel = new allcon_2(leave);
        panel.Build().ControlledBy(panel);
        return panel;
    }

    [Template("Prefab/MAIN_PANEL_3")]
    static Node Sample() => Spawn(() => { }).Node;

    /// <summary>The back key closes the idol pick window, or leaves from the pick screen.</summary>
    public void OnBack()
    {
        if (idol_select_window.Active)
            idol_select_exit();
        else if (allcon_obj_2.Active)
            _3_undo();
    }

    /// <summary>Leaves the concert without playing it: nothing was charged, and nothing of it is kept.</summary>
    public void _3_undo()
    {
        ClearRecord();
        leave();
    }

    protected override void OnStart() => SetUp();

    Node Build() =>
        new Node("MAIN_PANEL_3").With(
            allcon_obj_2 = PickScreen().Named("allcon_obj_2"),
            all_con_obj_3 = StageScreen().Named("all_con_obj_3").Hidden()
        );

    /// <summary>The dress-up for the current stage's performers; <paramref name="go"/> runs when the player goes on
    /// from it.</summary>
    public static void OpenInventory(Action? go = null) => Inventory_concert.Open(go);
}
