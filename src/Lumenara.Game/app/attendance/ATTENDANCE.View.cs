/*
 * Lays out the attendance card: a grid of day cells, the line for the last check-in, two buttons
 * and the hidden scene of the trainee draw. Build keeps the nodes that change later in fields, so
 * it must have run before SetWindow, GetBtn or GetGachaIdol touch them. The cells take their
 * rewards from AttendanceCard.RewardOf, and ShowStamps alone decides which of them look stamped.
 */
namespace Lumenara.Game.App;

public sealed partial class ATTENDANCE
{
    const int Columns = 7;
    const float CellSize = 200;
    const float CellGap = 16;

    /// <summary>The stamp over each day cell; the first <see cref="AttendanceCard.Stamped"/> are shown.</summary>
    readonly Node[] Alpha_panel = new Node[AttendanceCard.Days];

    KitButton OkBtn = null!;
    Node ExitBtn_obj = null!;
    Label LastTime = null!;
    Node drawScene = null!;

    [Template("Prefab/ATTENDANCE")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.AttendanceCard), null, 1640, 2300);
        var grid = new Node().At(0, 560);
        // Integer division gives the row and the remainder the column: i = 8 lands in column 1 of
        // row 1, 240 below the first row (a height of 224 and a gap of 16).
        for (var i = 0; i < AttendanceCard.Days; i++)
            grid.Add(DayCell(i).At(CellX(i % Columns), -(i / Columns) * (CellSize * 1.12f + CellGap)));
        // Both buttons stand on the same spot; SetWindow shows one of them, depending on
        // Attend_Setting.
        return window.With(
            Kit.Paragraph(Text.Row(Rows.AttendanceGift), 1360, 160, 56).At(0, 840),
            grid,
            LastTime = Kit.Small("", 1360).Colored(Palette.Mauve).At(0, -700),
            OkBtn = Kit.PrimaryButton(Text.Of(Screens.Attendance.Checkin), GetBtn).Named("OkBtn").At(0, window.FooterY),
            ExitBtn_obj = Kit.SecondaryButton(Text.Of(Interface.Ok), ExitBtn).Named("ExitBtn").At(0, window.FooterY),
            drawScene = DrawScene().Hidden()
        );
    }

    /// <summary>
    /// Centres the columns on zero: column 0 is at -648, column 3 at 0 and column 6 at 648.
    /// </summary>
    static float CellX(int column) => (column - (Columns - 1) / 2f) * (CellSize + CellGap);

    Node DayCell(int i)
    {
        // Cells count from 0 but days from 1, so i = 6 asks for day 7 and gets a trainee of rank
        // A.
        var reward = AttendanceCard.RewardOf(i + 1);
        var isWeek = reward.Trainee is not null;
        var cell = Kit.Card(CellSize, CellSize * 1.12f, isWeek ? Palette.Butter : Palette.White);
        cell.With(
            Kit.Small(Text.Of(Screens.Attendance.Day, i + 1), 180).At(0, 80),
            isWeek ? Kit.Icon(Icons.Person, 90).At(0, 0) : Kit.Icon(Icons.Gem, 80).At(0, 0),
            Kit.Small(isWeek ? reward.Trainee!.Value.ToString() : reward.Gems.ToString(), 180)
                .Colored(isWeek ? Palette.Cherry : Palette.Plum)
                .At(0, -80),
            Alpha_panel[i] = new Node()
                .With(Kit.Patch(CellSize, CellSize * 1.12f, Palette.Plum.Faded(0.45f)), Kit.Icon(Icons.Check, 150))
                .Hidden()
        );
        return cell;
    }

    /// <summary>
    /// Takes the count to show instead of reading it, because the 35th check-in has already set the
    /// stored count back to 0 while the full card must still be seen.
    /// </summary>
    void ShowStamps(int stamped, bool animate = false)
    {
        for (var i = 0; i < Alpha_panel.Length; i++)
        {
            var shown = i < stamped;
            // Pops in just the stamps that were hidden until now: going from 7 to 8 animates index
            // 7 alone. The test must come before Active is set below.
            if (shown && !Alpha_panel[i].Active && animate)
                Alpha_panel[i].PoppingIn(0);
            Alpha_panel[i].Active = shown;
        }
    }

    /// <summary>The trainee draw of a seventh day: a spinning halo and a card that turns, before the result card.</summary>
    static Node DrawScene() =>
        new Node().With(
            Kit.Backdrop(Palette.Violet),
            Effects.Halo(1500).Spinning(),
            Effects.Twinkles(1700, 2400),
            Kit.Portrait(600, 800).Animated((card, time) => card.Scale = new(MathF.Cos(time * 3), 1)).At(0, -60),
            Kit.Title(Text.Of(Screens.Attendance.Drawing), 1500).At(0, 900).Pulsing()
        );
}
