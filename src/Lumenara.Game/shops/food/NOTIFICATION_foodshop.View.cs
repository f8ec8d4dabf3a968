/*
 * Builds the popup's dining hall and stands one eating figure in it for each fed idol. Build makes
 * the window, hall and text line first; SeatDiners runs later, from OnStart, because it needs the
 * hall as well as the idols. Seat also records the figures in diners, through which eatting_stop
 * ends the meal.
 */
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Shops;

public sealed partial class NOTIFICATION_foodshop
{
    const int MostAbreast = 5;
    const float SeatStep = 240;

    readonly List<Figure> diners = [];
    Window window = null!;
    Node hall = null!;
    Label Info_t = null!;

    [Template("Prefab/NOTIFICATION_foodshop")]
    Node Build()
    {
        var body = new Node()
            .Sized(1540, 1200)
            .With(
                hall = new Mask(40)
                    .Sized(1540, 860)
                    .At(0, 160)
                    .With(new Image("shop/diner"), Effects.Twinkles(1400, 700)),
                Info_t = Kit.Message("", 300).Verbatim().At(0, -450).Named("Info_t")
            );
        return window = Kit.Dialog(Text.Row(Rows.Notice), body, close: Exitbtn);
    }

    /// <summary>One row of up to five; a larger party stands in two.</summary>
    void SeatDiners()
    {
        if (fed.Count <= MostAbreast)
        {
            Seat([.. fed], floor: -340, scale: fed.Count <= 3 ? 1.3f : 1.15f);
            return;
        }
        // Six or seven diners put four in front, leaving two or three behind; eight give 5 and 3,
        // ten give 5 and 5.
        var front = fed.Count <= 7 ? MostAbreast - 1 : MostAbreast;
        Seat([.. fed.Skip(front)], floor: -160, scale: 1);
        Seat([.. fed.Take(front)], floor: -400, scale: 1);
    }

    void Seat(Idol[] row, float floor, float scale)
    {
        for (var i = 0; i < row.Length; i++)
        {
            // Centres the row on 0: three diners at scale 1.3 stand at -312, 0 and 312, two at
            // -156 and 156.
            var x = (i - (row.Length - 1) / 2f) * SeatStep * scale;
            var diner = Figure.Idol(row[i]).Named("FOODMEMBER").Play(Motions.Eat).Scaled(scale).StandingAt(x, floor);
            diners.Add(hall.Add(diner.Hold(Kit.Icon(Art.Load(portion.Food.Icon), 130))));
        }
    }
}
