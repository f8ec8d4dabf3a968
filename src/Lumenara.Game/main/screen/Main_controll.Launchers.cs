using Lumenara.Game.App;
using Lumenara.Game.Fandom;
using Lumenara.Game.Places;
using Lumenara.Game.Production;
using Lumenara.Game.Questing;
using Lumenara.Game.Schedule;
using Lumenara.Game.Shops;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Main;

// The buttons that open windows. A refused press changes nothing.
public sealed partial class Main_controll
{
    /// <summary>A member with this share of her HP or less keeps the schedule board shut.</summary>
    const float ExhaustedShare = 0.3f;

    public static void SetFalse_Train_Btn() => Live?.SetFalseHPBtn();

    /// <summary>Folds the album, film and ticket strips.</summary>
    public static void produ_concert_sell_controll()
    {
        foreach (var strip in Stage.FindAll<SaleStrip>())
            strip.Fold();
    }

    public static void open_GameQuit()
    {
        // These two stores ask for their own exit dialog, which a desktop does not have.
        if (channel is "oppo" or "vivo")
            return;
        audio_controll.btn_1();
        Windows.OpenOnce("Prefab/GameQuit", Windows.Front);
    }

    public static void open_notice() => OpenAnnouncement("Prefab/NOTICE");

    public static void show_poster() => OpenAnnouncement("Prefab/POSTER");

    public static void open_mail() => Launch("Prefab/MAIL");

    public static void open_inventory() => Launch("Prefab/INVENTORY");

    public static void Open_BeautyShop() => Launch("Prefab/BeautyShop");

    public static void move_btn() => Launch("Prefab/MOVE_NOTIFI");

    public static void open_setting() => Launch("Prefab/SETTING");

    public static void open_cashshop_money() => OpenCashShop(tab: 1);

    public static void open_cashshop_gamstone() => OpenCashShop(tab: 2);

    public static void open_cashshop_pinkgamstone() => OpenCashShop(tab: 3);

    public static void open_casting() => Launch("Prefab/CASTING", tutorialStep: TutorialStepId.OpenCasting);

    public static void open_manage() => Launch("Prefab/MANAGE", tutorialStep: TutorialStepId.OpenManage);

    public static void open_shop() => Launch("Prefab/SHOP", tutorialStep: TutorialStepId.OpenShop);

    public static void concert_open()
    {
        if (Groups.Current.MemberCount > 0)
            Launch("Prefab/CONCERT", tutorialStep: TutorialStepId.OpenConcert);
    }

    /// <summary>The schedule button: the board, or the low-HP notice when a member is too tired to work.</summary>
    public static void open_schedule2()
    {
        var members = Groups.Current.Members;
        if (!Pressed(TutorialStepId.OpenSchedule) || members.Count == 0)
            return;
        Tutorial.Advance();
        if (members.Any(member => member.Hp <= member.MaxHp * ExhaustedShare))
            sche_notifi_controll.Open(NoticeKind.LowHp);
        else
            open_schedule();
    }

    public static void open_schedule() => Tutorial.GreyBehind(OpenOverOffice("Prefab/SCHEDULE"));

    /// <summary>The album button: a new album, or the finished one.</summary>
    public static void open_Producing2()
    {
        if (!Pressed(TutorialStepId.OpenProduction, TutorialStepId.CollectAlbum))
            return;
        Tutorial.Advance();
        if (Productions.Album == ProductionState.Idle && Productions.Film == ProductionState.Idle)
        {
            SavedAlbum.BeginSetup();
            OpenOverOffice("Prefab/PRODUCING");
        }
        else if (Productions.Album == ProductionState.Finished)
            OpenOverOffice("Prefab/PRODUCING_DONE");
    }

    /// <summary>The quest window, once the tutorial is over.</summary>
    public static void open_quest()
    {
        if (Pressed() && Tutorial_controll.Finished && !Stage.Exists<QUEST>())
        {
            SetFalse_Train_Btn();
            Windows.Open<QUEST>();
        }
    }

    /// <summary>The film button: a new film, or the finished one. Albums and films are never made at once.</summary>
    public static void open_TVPlay()
    {
        if (!Pressed() || Tutorial.Running || Productions.Album != ProductionState.Idle)
            return;
        if (Productions.Film == ProductionState.Idle && !Productions.FilmsOpen)
            Popup.Show(Text.Of(Screens.Main.FilmLockedNote, Productions.FilmCompanyLevel));
        else if (Productions.Film == ProductionState.Idle)
        {
            SavedFilm.Now.BeginSetup();
            OpenOverOffice(ProductionKind.Film.SetupTemplate);
        }
        else if (Productions.Film == ProductionState.Finished)
            OpenOverOffice(ProductionKind.Film.ReviewTemplate);
    }

    public static void open_interior()
    {
        if (!Pressed() || !Tutorial_controll.Finished)
            return;
        if (!HomeRoom.HomeIsOpen)
            Popup.Show(Text.Of(Screens.Main.InteriorLocked, HomeRoom.NeedsCompany));
        else
            Interior.Open();
    }

    public static void open_peripheral()
    {
        if (Pressed())
            OpenOverOffice(Peripheral_products.Template);
    }

    /// <summary>Folds the strips and clicks. False when the tutorial asks for something else.</summary>
    static bool Pressed(params ReadOnlySpan<TutorialStepId> tutorialSteps)
    {
        produ_concert_sell_controll();
        audio_controll.btn_1();
        return !Tutorial.Blocks(tutorialSteps);
    }

    static void Launch(string template, TutorialStepId? tutorialStep = null)
    {
        if (tutorialStep is { } step ? !Pressed(step) : !Pressed())
            return;
        OpenOverOffice(template);
        Tutorial.Advance();
    }

    static Node OpenOverOffice(string template, Node? layer = null)
    {
        SetFalse_Train_Btn();
        return Windows.Open(template, layer);
    }

    static void OpenAnnouncement(string template)
    {
        if (Tutorial_controll.Finished)
            OpenOverOffice(template, Windows.MoneyPanel);
    }

    /// <summary>The currency bar lies over the windows, so its buttons also work while one is open.</summary>
    static void OpenCashShop(int tab)
    {
        if (Stage.Exists<cashshop_controll>() || Windows.Top is { AllowsCashShop: false } || !Pressed())
            return;
        SetFalse_Train_Btn();
        Windows.Open<cashshop_controll>(prepare: shop => shop.OpenAt(tab));
    }
}
