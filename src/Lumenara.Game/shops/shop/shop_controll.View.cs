namespace Lumenara.Game.Shops;

public sealed partial class shop_controll
{
    /// <summary>The area of a tab's page, in the screen's coordinates.</summary>
    public const float PageWidth = 1800;
    public const float PageHeight = 2290;
    public const float PageY = -459;

    const float TabsY = 771;

    Tabs tabs = null!;
    Node[] panels = [];
    Node buff_notice = null!;

    static ScrollList PageOf(IEnumerable<Node> cards, int columns = 1) =>
        Kit.List(PageWidth, PageHeight, columns).At(0, PageY).Show(cards).Hidden();

    [Template("Prefab/SHOP")]
    Node Build()
    {
        tabs = Kit.Tabs(
            Tab(Page.Fashion, "btn_fancy", Text.Of(Screens.Shop.Fashion), btn_fany_shop),
            Tab(Page.Teachers, "btn_job", Text.Row(Rows.TeachersTab), btn_job_offer),
            Tab(Page.Food, "btn_food", Text.Row(Rows.FoodTab), btn_food_shop),
            Tab(Page.Buffs, "btn_buff", Text.Row(Rows.BuffsTab), btn_buff_shop),
            Tab(Page.Rooms, "btn_real", Text.Row(Rows.OfficeWord), btn_real_propertyp),
            Tab(Page.Furniture, "btn_furni", Text.Row(Rows.FurnitureTab), btn_furniture_shop)
        );
        buff_notice = tabs[(int)Page.Buffs].AddRedDot().Named("buff_notice");
        panels =
        [
            FancyShop.Page(this),
            TeachersPage().Named("panel_job"),
            FoodPage().Named("panel_food"),
            BuffsPage().Named("panel_buff"),
            RoomsPage().Named("panel_real"),
            FurniturePage().Named("panel_furni"),
        ];

        var window = Kit.Window(Text.Row(Rows.ShopTab), btn_exit, 1904, 2740, y: -300).CloseAt(764, 1004);
        window.Add(new Image("shop/awning").At(0, 1190)).Order = window.Frame.Order + 1;
        return window.With(tabs).With(panels).With(InfoWindow());
    }

    static TabButton Tab(Page page, string name, string caption, Action tap) =>
        Kit.Tab(caption, tap, 286).At(((int)page - 2.5f) * 296, TabsY).Named(name);
}
