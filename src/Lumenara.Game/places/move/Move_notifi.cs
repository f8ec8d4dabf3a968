using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

/// <summary>The panel that leads from the office to the idol home and the city.</summary>
public sealed class Move_notifi : Screen
{
    const int HomeLevel = 10;
    const int QuestionRow = 1396;
    const int HomeRow = 771;
    const int CityRow = 1395;
    const int NotOpenRow = 772;

    public void GotoIdolHome() => Leave("idol home");

    public void btn_city() => Leave("city");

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

    /// <summary>A shut place keeps its picture, faded, with what opens it on a pill below.</summary>
    static Node LockSign(Sprite? icon) =>
        new Node("pre_1_img").With(
            Kit.Icon(icon, 190).Tinted(Palette.White.WithAlpha(140)).At(0, 18),
            Kit.Tag(Text.Row(NotOpenRow), Palette.White, 330).At(0, 152),
            Kit.Tag($"{Text.Row(Rows.CompanyWord)} {Text.Of(Interface.Lv)}{HomeLevel}", Palette.Lemon, 370)
                .At(58, -136),
            Kit.Icon(Icons.Lock, 120).At(-185, -128)
        );

    void Leave(string place)
    {
        _Exit();
        Pending.Feature(place);
    }

    [Template("Prefab/MOVE_NOTIFI")]
    Node Build()
    {
        var locked = Company.Level < HomeLevel;
        var home = Destination(Icons.Home, HomeRow, GotoIdolHome, Palette.Rose, locked)
            .Named("IDOLHOME_Btn")
            .At(-310, -110);
        (home.Interactable, home.Shade) = (!locked, locked ? Palette.Fog : Palette.White);
        return Kit.Window(Text.Row(Rows.Notice), _Exit, 1480, 1080)
            .With(
                Kit.Body(Text.Row(QuestionRow), 1200, 68).At(0, 290),
                home,
                Destination(Icons.Building, CityRow, btn_city, Palette.Ice).Named("CITY_Btn").At(310, -110)
            );
    }
}
