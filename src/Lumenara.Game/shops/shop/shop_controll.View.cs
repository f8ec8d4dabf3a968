using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

public sealed partial class shop_controll
{
    /// <summary>The area of a tab's page, in the screen's coordinates.</summary>
    public const float PageWidth = 1800;
    public const float PageHeight = 2290;
    public const float PageY = -459;

    const float TabsY = 771;
    const float TabsWidth = 1766;

    Tabs tabs = null!;
    Node buff_notice = null!;

    /// <summary>Each tab's page, built when the tab first shows, in a holder that keeps its place among the parts.</summary>
    Node[] holders = [];
    Node?[] panels = [];
    Func<Node>[] pages = [];

    static ScrollList PageOf(IEnumerable<Node> cards, int columns = 1) =>
        Kit.List(PageWidth, PageHeight, columns).At(0, PageY).Show(cards).Hidden();

    [Template("Prefab/SHOP")]
    Node Build()
    {
        // Fitted to their names across the awning's width: "Professores" and "Escritório" need more room than "Moda".
        tabs = Kit.FittedTabs(
                TabsWidth,
                (Text.Of(Screens.Shop.Fashion), btn_fany_shop),
                (Text.Row(Rows.TeachersTab), btn_job_offer),
                (Text.Row(Rows.FoodTab), btn_food_shop),
                (Text.Row(Rows.BuffsTab), btn_buff_shop),
                (Text.Row(Rows.OfficeWord), btn_real_propertyp),
                (Text.Row(Rows.FurnitureTab), btn_furniture_shop)
            )
            .At(0, TabsY);
        string[] names = ["btn_fancy", "btn_job", "btn_food", "btn_buff", "btn_real", "btn_furni"];
        foreach (var (i, name) in names.Index())
            tabs[i].Named(name);
        buff_notice = tabs[(int)Page.Buffs].AddRedDot().Named("buff_notice");
        // Only the page that the shop opens on is built with it: the teachers alone are six dolls, and the six pages
        // cost the shop's first frame over ten milliseconds.
        pages =
        [
            () => FancyShop.Page(this),
            () => TeachersPage().Named("panel_job"),
            () => FoodPage().Named("panel_food"),
            () => BuffsPage().Named("panel_buff"),
            () => RoomsPage().Named("panel_real"),
            () => FurniturePage().Named("panel_furni"),
        ];
        holders = [.. pages.Select(_ => new Node())];
        panels = new Node?[pages.Length];

        var window = Kit.Window(Text.Row(Rows.ShopTab), btn_exit, 1904, 2740, y: -300).CloseAt(764, 1004);
        window.Add(new Image("shop/awning").At(0, 1190)).Order = window.Frame.Order + 1;
        return window.With(tabs).With(holders).With(InfoWindow());
    }

    /// <summary>The page of a tab, built now if it has not been.</summary>
    Node Built(Page page)
    {
        var i = (int)page;
        if (panels[i] is { } built)
            return built;
        var panel = panels[i] = holders[i].Add(pages[i]());
        foreach (var list in panel.Subtree().OfType<ScrollView>())
            list.Interactable = !Tutorial.Running;
        return panel;
    }
}
