/*
 * Builds the calendar's nodes in two separate trees and keeps the three that change later. The
 * main screen calls both builders on one instance, placing the snow behind the controls and the
 * date card above them. ShowDate then fills the label and switches the trophy, while
 * weather_controll switches the snow.
 */
namespace Lumenara.Game.Main;

public sealed partial class date_controll
{
    Label date_text = null!;
    /// <summary>
    /// Active only in the awards month and while the city map is closed.
    /// </summary>
    Node awardIcon = null!;
    /// <summary>
    /// Set by BuildSnow, not Build, so both must run before weather_controll reaches a live
    /// calendar.
    /// </summary>
    Node snow = null!;

    internal Node Build() =>
        new Node("Text_cont")
            .With(
                new Plate(Palette.Cream, 60, 8) { CastsShadow = true }
                    .Sized(540, 150)
                    .At(660, 1440),
                Kit.Icon(Icons.Calendar, 176).At(400, 1444).Rotated(8),
                date_text = Kit.Body("", 410, 66).Named("date_text").At(700, 1442),
                awardIcon = new Node("award_icon")
                    .At(570, 1230)
                    .With(
                        Effects.Halo(260),
                        Kit.Icon(Icons.Trophy, 170).Bobbing(6),
                        Kit.Outlined("", 260, 52).Following(() => Text.Of(Screens.Main.Award)).At(0, -100)
                    )
            )
            .ControlledBy(this);

    /// <summary>Apart from the calendar itself, since it falls behind the controls.</summary>
    internal Node BuildSnow() =>
        snow = new Particles(Art.Load("main/snowflake"), Art.Load("main/snowball"))
        {
            Rate = 5,
            Life = (12, 15),
            Angle = (255, 285),
            Speed = (180, 280),
            Spin = (-40, 40),
            Scales = (0.5f, 1),
        }
            .Named("snow")
            .Sized(Stage.Width, 0)
            .At(0, Stage.Height / 2)
            .Prewarmed(12)
            .Hidden();
}
