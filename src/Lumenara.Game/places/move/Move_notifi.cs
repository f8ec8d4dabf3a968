using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

/// <summary>Where the player is: the office (with its cafeteria), the idol home or the city.</summary>
public enum PlayerPlace
{
    Office,
    Home,
    City,
}

/// <summary>The panel that leads between the three places: the office, the idol home and the city.</summary>
public sealed class Move_notifi : Screen
{
    public const PlayerPlace Office = PlayerPlace.Office;
    public const PlayerPlace Home = PlayerPlace.Home;
    public const PlayerPlace City = PlayerPlace.City;

    const float LeftSlot = -310;
    const float RightSlot = 310;

    /// <summary>Where the player is: the office (with its cafeteria), the idol home or the city. The office at each start.</summary>
    public static PlayerPlace NowPLACE { get; set; }

    /// <summary>A full-screen show that hid the office shows it again only where the player was in it.</summary>
    public static bool InOffice => NowPLACE == Office;

    /// <summary>Leaves the office for another place, drawn behind the main screen's controls: lessons stop and the
    /// cafeteria closes.</summary>
    internal static void Enter<T>(PlayerPlace place)
        where T : Controller
    {
        NowPLACE = place;
        office_controll.StopTraining();
        foreach (var cafeteria in Stage.FindAll<CAFETERIA>())
            cafeteria.Node.Destroy();
        if (Stage.Find<T>() is null && Main_controll.OFFICE_OBj is { IsDestroyed: false } office)
        {
            office.Active = false;
            Windows.Open<T>(office.Parent).Node.SendToBack();
        }
    }

    /// <summary>Back in the office from a place, which goes: the office shows again as it stands.</summary>
    internal static void BackToOffice(Node? place)
    {
        NowPLACE = Office;
        place?.Destroy();
        Main_controll.OFFICE_OBj?.Active = true;
    }

    public void GotoIdolHome()
    {
        _Exit();
        if (NowPLACE == City)
            CITY_controll.Leave();
        IDOLHOME.Enter();
    }

    public void btn_city()
    {
        _Exit();
        if (NowPLACE == Home)
            IDOLHOME.Leave();
        CITY_controll.Enter();
    }

    public void GotoOffice()
    {
        _Exit();
        if (NowPLACE == City)
            CITY_controll.Leave();
        if (NowPLACE == Home)
            IDOLHOME.Leave();
        NowPLACE = Office;
    }

    public void _Exit()
    {
        audio_controll.btn_1();
        Close();
    }

    public override void OnBack() => _Exit();

    static CardButton Destination(Sprite? icon, int row, Action tap, SKColor color, bool locked = false) =>
        Kit.CardButton(560, 600, tap)
            .With(
                Kit.Portrait(500, 400, color).At(0, 70).With(locked ? LockSign(icon) : Kit.Icon(icon, 300).Bobbing()),
                Kit.Body(Text.Row(row), 500, 72).At(0, -214)
            );

    /// <summary>
    /// A shut place keeps its picture, faded, with the lock on its corner, and what opens it on a pill below; both
    /// pills take the picture's width, so that "Perusahaan Lv10" stays readable.
    /// </summary>
    static Node LockSign(Sprite? icon) =>
        new Node("pre_1_img").With(
            Kit.Icon(icon, 190).Tinted(Palette.White.WithAlpha(140)).At(0, 18),
            Kit.Icon(Icons.Lock, 110).At(95, -40),
            Kit.Tag(Text.Row(Rows.NotOpenYet), Palette.White, 460).At(0, 152),
            Kit.Tag($"{Text.Row(Rows.CompanyWord)} {Text.Of(Interface.Lv)}{HomeRoom.NeedsCompany}", Palette.Lemon, 460)
                .At(0, -136)
        );

    [Template("Prefab/MOVE_NOTIFI")]
    Node Build()
    {
        var locked = !HomeRoom.HomeIsOpen;
        var home = Destination(Icons.Home, Rows.IdolHome, GotoIdolHome, Palette.Rose, locked).Named("IDOLHOME_Btn");
        (home.Interactable, home.Shade) = (!locked, locked ? Palette.Fog : Palette.White);
        var city = Destination(Icons.Building, Rows.City, btn_city, Palette.Ice).Named("CITY_Btn");
        var office = Destination(Icons.Manage, Rows.OfficeWord, GotoOffice, Palette.Butter).Named("OFFICE_Btn");
        // The two places that the player is not in, the office always on the left.
        var (left, right, hidden) = NowPLACE switch
        {
            City => (office, home, city),
            Home => (office, city, home),
            _ => (home, city, office),
        };
        (left.X, right.X, hidden.Active) = (LeftSlot, RightSlot, false);
        (left.Y, right.Y) = (-110, -110);
        return Kit.Window(Text.Row(Rows.Notice), _Exit, 1480, 1080)
            .With(Kit.Body(Text.Row(Rows.WhereToGo), 1200, 68).At(0, 290), home, city, office);
    }
}
