/*
 * Gives each claim button its own parameterless handler, which passes one fixed quest or set index
 * to Btn_Tq, Btn_Dq or ClaimSet. The arrays list those handlers by number, so that a page builder
 * can pick one by row. A handler's place in its array must therefore match the row it is drawn on,
 * or a button would claim another row's reward.
 */
namespace Lumenara.Game.Questing;

// The claim buttons, one named handler a row, so that each button says what it claims.
public sealed partial class QUEST
{
    public void Btn_Tq_0() => Btn_Tq(TotalQuest.Trainees);

    public void Btn_Tq_1() => Btn_Tq(TotalQuest.Schedules);

    public void Btn_Tq_2() => Btn_Tq(TotalQuest.Concerts);

    public void Btn_Tq_3() => Btn_Tq(TotalQuest.Albums);

    public void Btn_Tq_4() => Btn_Tq(TotalQuest.Training);

    public void Btn_Tq_5() => Btn_Tq(TotalQuest.Items);

    public void Btn_Tq_6() => Btn_Tq(TotalQuest.CompanyLevel);

    public void Btn_Tq_7() => Btn_Tq(TotalQuest.Profit);

    public void Btn_Tq_8() => Btn_Tq(TotalQuest.Attendance);

    public void Btn_Tq_9() => Btn_Tq(TotalQuest.Ads);

    public void Btn_Tq_10() => Btn_Tq(TotalQuest.Films);

    public void Btn_Dq_0() => Btn_Dq(DailyQuest.Schedules);

    public void Btn_Dq_1() => Btn_Dq(DailyQuest.Ads);

    public void Btn_Dq_2() => Btn_Dq(DailyQuest.LuckyBoxes);

    public void Btn_Dq_3() => Btn_Dq(DailyQuest.Visits);

    public void Btn_Dq_4() => Btn_Dq(DailyQuest.PlaySeconds);

    public void Btn_Dq_5() => Btn_Dq(DailyQuest.Shares);

    /// <summary>
    /// Each read builds a new array, so a loop should read the property once and keep it, as
    /// DailyPanel does with DailyHandlers.
    /// </summary>
    Action[] TotalHandlers =>
        [Btn_Tq_0, Btn_Tq_1, Btn_Tq_2, Btn_Tq_3, Btn_Tq_4, Btn_Tq_5, Btn_Tq_6, Btn_Tq_7, Btn_Tq_8, Btn_Tq_9, Btn_Tq_10];

    /// <summary>
    /// DailyPanel gives entry k to row k, and SetDQData fills that row from DailyQuest.Rows[k], so
    /// both must keep one order. ShowPlayTime also writes to row 4 directly, which ties PlaySeconds
    /// to Btn_Dq_4.
    /// </summary>
    Action[] DailyHandlers => [Btn_Dq_0, Btn_Dq_1, Btn_Dq_2, Btn_Dq_3, Btn_Dq_4, Btn_Dq_5];

    public void Btn_Quest_0() => ClaimSet(0);

    public void Btn_Quest_1() => ClaimSet(1);

    public void Btn_Quest_2() => ClaimSet(2);

    public void Btn_Quest_3() => ClaimSet(3);

    public void Btn_Quest_4() => ClaimSet(4);

    public void Btn_Quest_5() => ClaimSet(5);

    public void Btn_Quest_6() => ClaimSet(6);

    public void Btn_Quest_7() => ClaimSet(7);

    public void Btn_Quest_8() => ClaimSet(8);

    public void Btn_Quest_9() => ClaimSet(9);

    public void Btn_Quest_10() => ClaimSet(10);

    public void Btn_Quest_11() => ClaimSet(11);

    public void Btn_Quest_12() => ClaimSet(12);

    public void Btn_Quest_13() => ClaimSet(13);

    public void Btn_Quest_14() => ClaimSet(14);

    public void Btn_Quest_15() => ClaimSet(15);

    /// <summary>
    /// SetsPage looks up a handler here by BookSet.Index. The entries cover 0 to 15, so a set with
    /// index 16 would throw until it had a handler too.
    /// </summary>
    Action[] SetHandlers =>
        [
            Btn_Quest_0,
            Btn_Quest_1,
            Btn_Quest_2,
            Btn_Quest_3,
            Btn_Quest_4,
            Btn_Quest_5,
            Btn_Quest_6,
            Btn_Quest_7,
            Btn_Quest_8,
            Btn_Quest_9,
            Btn_Quest_10,
            Btn_Quest_11,
            Btn_Quest_12,
            Btn_Quest_13,
            Btn_Quest_14,
            Btn_Quest_15,
        ];
}
