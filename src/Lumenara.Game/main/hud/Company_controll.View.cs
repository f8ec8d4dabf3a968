namespace Lumenara.Game.Main;

public sealed partial class Company_controll
{
    Label Level_t = null!;
    Label Exp_t = null!;
    Label GroupName_t = null!;
    Bar Exp_bar = null!;

    const float BadgeY = 1445;

    internal Node Build() =>
        new Node("top_panel_1")
            .With(
                new Plate(Palette.Cream, 60, 8) { CastsShadow = true }
                    .Sized(1020, 150)
                    .At(-230, 1440),
                GroupName_t = Kit.Name("", 400).Font(52).LeftAt(-640, 1472),
                Exp_t = Kit.Small("", 440).RightAt(234, 1472),
                Exp_bar = Kit.Bar(Palette.Turquoise, 876, 44).At(-203, 1408),
                // The badge stands beside the name's plate, below the currencies' row, which a fortune fills.
                new Image(Icons.LevelBadge).At(-800, BadgeY),
                // The badge's word is the main screen's own ("等级", "Level"), at the size of a caption.
                Kit.Outlined(text_controll.level_text, 160, 48).Named("level_text").At(-800, BadgeY + 48),
                Level_t = Kit.Outlined("", 170, 92).At(-800, BadgeY - 20)
            )
            .ControlledBy(this);
}
