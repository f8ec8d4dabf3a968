/*
 * Lays out the management screen and switches between its five pages. Build creates the pages
 * hidden, and Show makes one visible, marks its tab and has it redraw itself. The buttons in Build
 * must stand in the order of Pages, since Show marks a tab by its page's index there.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Storyline;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Management;

public sealed partial class manage_controll
{
    Tabs tabs = null!;
    /// <summary>
    /// Stands exactly where the first tab does, at x = -676, and so takes its place while there is
    /// no group.
    /// </summary>
    Node FirstMake_btn = null!;

    void Show(ManageTab tab)
    {
        shown = tab;
        tabs.Selected = Array.IndexOf(Pages, tab);
        foreach (var page in Pages)
            page.Node.Active = page == tab;
        tab.Refresh();
    }

    // Five tabs across the whole paper, so that "Members" and "Company" stand at full size in English.
    const float TabWidth = 336;
    const float TabStep = 338;
    /// <summary>
    /// Centres the row on the window: tab i stands at 338 * i - 676, so the five run from -676 to
    /// 676.
    /// </summary>
    const float FirstTabX = 2 * TabStep;

    [Template("Prefab/MANAGE")]
    Node Build()
    {
        (int Row, Action Tap)[] buttons =
        [
            (Rows.Idols, btn_idol_P),
            (Rows.Trainees, btn_trainee_P),
            (Rows.Group, btn_group_P),
            (Rows.Company, btn_company_P),
            (Rows.Manager, btn_manage_P),
        ];
        // Gives Redraw a page to refresh before OnStart shows the first one.
        shown = members;
        return Kit.Window(Text.Row(Rows.Manage), btn_exit, 1780, 2680, y: -185)
            .CloseAt(764, 1115)
            .With(
                tabs = Kit.Tabs([
                    .. buttons.Select(
                        (tab, i) => Kit.Tab(Text.Row(tab.Row), tab.Tap, TabWidth).At(TabStep * i - FirstTabX, 880)
                    ),
                ]),
                Kit.Divider(1648).At(0, 795),
                members.Build().Hidden(),
                trainees.Build().Hidden(),
                groups.Build().Hidden(),
                company.Build().Hidden(),
                managers.Build().Hidden(),
                FirstMake_btn = Kit.Button(Text.Row(Rows.MakeGroup), MakeFirstGroup, Palette.Sun, 310, 150)
                    .Named("FirstMake_btn")
                    .At(-FirstTabX, 880)
                    .Pulsing()
            );
    }
}
