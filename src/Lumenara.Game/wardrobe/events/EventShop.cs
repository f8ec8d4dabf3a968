/*
 * Shows the event's special hair and outfits on two tabbed pages with the player's points above.
 * Build creates both pages up front from SpecialOffers, and ShowPage only switches which one is
 * active. OnStart then fills the points chip and opens the hair page, so it needs the nodes that
 * Build assigns.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Dressing;

/// <summary>The clothes event's shop: special hair styles and special outfits for the event's points.</summary>
public sealed class EventShop : Screen
{
    Captioned points = null!;
    Node[] pages = null!;
    Tabs tabs = null!;

    /// <summary>The clothes event's icon opens it once the tutorial is over.</summary>
    public static void Open()
    {
        // Does nothing before the tutorial is finished or while a shop already exists, so repeated
        // taps do not stack windows.
        if (Tutorial_controll.Finished && !Stage.Exists<EventShop>())
            Windows.Open<EventShop>();
    }

    public override void OnBack() => Exit_Btn();

    public void Exit_Btn()
    {
        audio_controll.btn_1();
        Close();
    }

    public void Hair_Btn() => ShowPage(0);

    public void Clo_Btn() => ShowPage(1);

    protected override void OnStart()
    {
        BasicItemControll.PointsChanged += ShowPoints;
        ShowPoints();
        ShowPage(0);
    }

    /// <summary>
    /// The event is static and would otherwise keep this closed screen alive and go on calling
    /// ShowPoints on it.
    /// </summary>
    protected override void OnDestroyed() => BasicItemControll.PointsChanged -= ShowPoints;

    void ShowPoints() => points.Text = Numbers.Grouped(BasicItemControll.Points);

    /// <summary>
    /// The index serves both the tabs and the pages, so the two must be built in the same order: 0
    /// hair, 1 outfits.
    /// </summary>
    void ShowPage(int page)
    {
        tabs.Selected = page;
        for (var i = 0; i < pages.Length; i++)
            pages[i].Active = i == page;
    }

    [Template("Prefab/EventShop")]
    Node Build()
    {
        var window = Kit.Window(Text.Of(Screens.Wardrobe.EventShop), Exit_Btn);
        tabs = Kit.Tabs(
            1180,
            (Text.Of(Screens.Wardrobe.EventShopHair), Hair_Btn),
            (Text.Of(Screens.Wardrobe.EventShopClothes), Clo_Btn)
        );
        points = Kit.Chip(Icons.Dress, "", 420);
        pages =
        [
            Page("Hair_P", SpecialOffers.Hair.Select(item => new BuySPhairObj(item.Number).Build())),
            Page("Clo_P", SpecialOffers.Clothes.Select(item => new BuySPcloObj(item.Number).Build())),
        ];
        return window.With([
            tabs.Named("tabs").At(0, 1015),
            points.Named("getclo_point").At(560, 840),
            Kit.Small(Text.Of(Screens.Wardrobe.EventShopHint), 1060).Colored(Palette.Mauve).LeftAt(-800, 840),
            .. pages,
        ]);
    }

    static Node Page(string name, IEnumerable<Node> cards)
    {
        var list = Kit.List(1608, 1900, 3).Named($"{name}_list");
        list.Show([.. cards]);
        return new Node(name).With(list.At(0, -180));
    }
}
