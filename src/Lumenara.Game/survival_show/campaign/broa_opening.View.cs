namespace Lumenara.Game.Survival;

public sealed partial class broa_opening
{
    Image broa_obj1 = null!;
    Image broa_obj2 = null!;
    Label title_text = null!;
    Label ep_text = null!;
    Label count_text = null!;
    Bar broa_img = null!;

    [Template("Prefab/broa_opening")]
    Node Build() =>
        Kit.Backdrop(Palette.Violet)
            .With(
                // The show's studio around its title card: the rig above, the lit stage below.
                new Image("broad_studio").Sized(Stage.Size),
                broa_obj2 = new Image("broad_0").At(0, 640).Scaled(1.3f).Faded(0.25f),
                // The title rides on the card's strip between its hearts, clear of the star on its screen.
                broa_obj1 = new Image("broad_0")
                    .At(0, 560)
                    .Scaled(1.05f)
                    .Bobbing()
                    .With(title_text = Kit.Title("", 820).At(0, -316)),
                ep_text = Kit.Outlined("", 1500, 88).Colored(Palette.Lemon).At(0, -20),
                broa_img = Kit.Bar(Palette.Sun, 1300, 96).At(0, -260),
                count_text = Kit.Outlined("", 400, 64).At(0, -400),
                // Hidden in a corner: five presses clear a season that cannot go on.
                new Button(Btn_ResetPdu)
                    .Named("btn_reset")
                    .Sized(220)
                    .At(-820, -1500)
            );
}
