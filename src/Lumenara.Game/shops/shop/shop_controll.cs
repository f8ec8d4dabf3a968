using Lumenara.Game.Dressing;
using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

/// <summary>The shop window and its six tabs. Each tab has a file of its own.</summary>
public sealed partial class shop_controll : Screen
{
    Page shownPage;

    enum Page
    {
        Fashion,
        Teachers,
        Food,
        Buffs,
        Rooms,
        Furniture,
    }

    public void btn_fany_shop() => Turn(Page.Fashion);

    public void btn_job_offer() => Turn(Page.Teachers, TutorialStepId.OpenTeachersTab);

    public void btn_food_shop()
    {
        if (Turn(Page.Food, TutorialStepId.OpenFoodTab))
            ResetOrders();
    }

    public void btn_buff_shop()
    {
        Main_controll.Live?.BeginShopNotice();
        Turn(Page.Buffs, TutorialStepId.OpenBuffsTab);
    }

    public void btn_real_propertyp() => Turn(Page.Rooms, TutorialStepId.OpenRoomsTab);

    public void btn_furniture_shop() => Turn(Page.Furniture);

    /// <summary>The cash shop has closed over the shop.</summary>
    public void StartFromCashshop()
    {
        ResetOrders();
        Refresh();
    }

    public void btn_exit()
    {
        audio_controll.btn_1();
        if (Tutorial.Blocks(TutorialStepId.CloseShop))
            return;
        Tutorial.Advance();
        RealExit();
    }

    public override void OnBack()
    {
        if (inapp_window.Active)
            info_window_exit();
        else
            btn_exit();
    }

    protected override void OnCreate()
    {
        audio_controll.shop_song();
        office_controll.StopTraining();
        AwardVip();
        ResetOrders();
        Refresh();
        Money_controll.Changed += Refresh;
    }

    protected override void OnDestroyed() => Money_controll.Changed -= Refresh;

    /// <summary>The stored speeds follow the levels, and the game's timings follow the speeds.</summary>
    static void ApplyLevels()
    {
        Van.StoreSpeed();
        OfficeRoom.StoreEffects();
        MainPlayerprefs.GetGameDate();
    }

    /// <summary>Opens a tab, unless the tutorial asks for something else.</summary>
    bool Turn(Page page, TutorialStepId? tutorialStep = null)
    {
        audio_controll.btn_1();
        var allowed = !Tutorial.Blocks(tutorialStep);
        if (allowed)
        {
            Tutorial.Advance();
            shownPage = page;
        }
        Refresh();
        return allowed;
    }

    void Refresh()
    {
        ApplyLevels();
        tabs.Selected = (int)shownPage;
        Built(shownPage);
        for (var i = 0; i < panels.Length; i++)
            panels[i]?.Active = i == (int)shownPage;
        buff_notice.Active = !Tutorial.Running && Main_controll.ShopNoticeLit;
        // Only the pages built so far; a page that is built later shows what holds then.
        if (panels[(int)Page.Teachers] != null)
            job_offer_controll();
        if (panels[(int)Page.Food] != null)
            food_shop_controll();
        if (panels[(int)Page.Buffs] != null)
            buff_shop_controll();
        real_property_controll();
        furniture_controll();
    }

    /// <summary>Closes the window and shows what was bought in the place behind it.</summary>
    void RealExit()
    {
        audio_controll.main_song();
        Main_controll.Live?.SetImgHPBtn();
        Notices.Refresh();
        office_controll.Refresh();
        Close();
        if (inventory_controll.inventory_N == 1)
            Windows.Open<inventory_controll>();
    }
}
