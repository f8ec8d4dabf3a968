/*
 * Builds the teachers page and sells levels for the van and the teachers. It also holds two
 * helpers that other tabs use: TakesTurn keeps tutorial purchases in order, and Buy handles
 * payment, the raise, the redraw and the task report. TeachersPage sets the van's fields and fills
 * teacherRows, so job_offer_controll runs only after it.
 */
using System.Globalization;
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

// The teachers tab: the van, then the six teachers.
public sealed partial class shop_controll
{
    /// <summary>The rows that the tutorial has already had bought.</summary>
    readonly HashSet<UpgradeRow> tutorialRows = [];
    readonly Dictionary<Teacher, (UpgradeRow Row, Figure Portrait)> teacherRows = [];
    UpgradeRow vanRow = null!;
    Image ven_img = null!;

    public void btn_ven_upgade()
    {
        audio_controll.btn_1();
        if (Tutorial.Blocks(TutorialStepId.UpgradeVan))
            return;
        Tutorial.Advance();
        Buy(vanRow, Van.Price, Van.Upgrade, MainTaskType.TeacherUpgrade);
    }

    /// <summary>
    /// The van and the teachers share this top level and look interval. The look is marked one
    /// level ahead: if it changed every 10 levels, level 9 would be marked, because the next
    /// purchase reaches 10.
    /// </summary>
    static Upgrade StaffState(int level, string effect, long price) =>
        new(level, effect, price, level >= Teacher.MaxLevel) { ChangesLook = (level + 1) % Teacher.LevelsPerLook == 0 };

    void UpgradeTeacher(Teacher teacher)
    {
        audio_controll.btn_1();
        var row = teacherRows[teacher].Row;
        if (TakesTurn(row, TutorialStepId.BuyTeachers, teacherRows[Teacher.Vocal].Row, teacherRows[Teacher.Dance].Row))
            Buy(row, teacher.Price, teacher.Promote, MainTaskType.TeacherUpgrade);
    }

    /// <summary>During the tutorial a step asks for some rows in order, and ends with the last of them.</summary>
    bool TakesTurn(UpgradeRow row, TutorialStepId step, params UpgradeRow[] order)
    {
        if (!Tutorial.Running)
            return true;
        // Only the first row not yet bought is accepted. With the order Vocal, Dance, a first
        // press on Dance is refused; once Vocal is taken, Dance is expected and a second press on
        // Vocal is refused.
        if (!Tutorial.At(step) || order.FirstOrDefault(asked => !tutorialRows.Contains(asked)) != row)
            return false;
        tutorialRows.Add(row);
        // The last row ends the step, so the index plus one below stays inside the array.
        if (row == order[^1])
            Tutorial.Advance();
        else
            Tutorial.PointAt(order[Array.IndexOf(order, row) + 1].Button);
        return true;
    }

    /// <summary>Takes the price and gives the level, or says that the money is short.</summary>
    bool Buy(UpgradeRow row, long price, Action raise, MainTaskType? task = null)
    {
        // A refused payment changes nothing. After a paid one the raise must precede Refresh, or
        // the rows would show the old level and price.
        if (!Popup.PayOrRefuse(Currency.Money, price))
            return false;
        raise();
        Refresh();
        row.Celebrate();
        if (task is { } type)
            MainTasks.Report(type);
        return true;
    }

    void job_offer_controll()
    {
        ven_img.Show(Van.Icon);
        vanRow.Show(StaffState(Van.Level, $"+{Numbers.Format(Van.Speed)}%", Van.Price));
        foreach (var (teacher, (row, portrait)) in teacherRows)
        {
            // The invariant culture keeps a decimal point in every language: 1.5 shows as +1.50%.
            var rate = teacher.PointRate.ToString("F2", CultureInfo.InvariantCulture);
            // The portrait is dressed again at each redraw, since a promotion may have moved the
            // teacher to another look.
            portrait.Dress(Look.Teacher(teacher.Family, teacher.LookStep));
            row.Show(StaffState(teacher.Level, $"+{rate}%", teacher.Price) with { IsLocked = !teacher.Room.IsOpen });
        }
    }

    ScrollList TeachersPage()
    {
        ven_img = Kit.Icon(null, 420).Named("ven_img").Bobbing(5, 0.6f);
        vanRow = new(Text.Row(Rows.CompanyVan), Text.Row(Rows.VanInfo), ven_img, Palette.Mint, btn_ven_upgade);
        return PageOf([vanRow.Named("venT_lv"), .. Teacher.All.Select(TeacherRow)]);
    }

    UpgradeRow TeacherRow(Teacher teacher)
    {
        var portrait = Figure.Teacher(teacher.Family, teacher.LookStep).Scaled(1.05f).At(0, -62);
        // The teacher's room must train a stat, because a null Trains would throw when its icon is
        // chosen.
        var row = new UpgradeRow(
            shop_text.NameOf(teacher),
            shop_text.InfoOf(teacher),
            new Node().With(portrait, Kit.Icon(Icons.Of(teacher.Room.Trains!.Value), 110).At(-160, 160)),
            PastelOf(teacher.Room),
            () => UpgradeTeacher(teacher),
            shop_text.Requirements(teacher)
        );
        teacherRows[teacher] = (row, portrait);
        return row.Named(teacher.LevelKey);
    }
}
