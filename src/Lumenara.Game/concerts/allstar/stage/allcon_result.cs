using Lumenara.Game.Main;

namespace Lumenara.Game.Concerts;

/// <summary>
/// The all-star concert's result: each stage's concept points and the fans it won, which go to its performers as the
/// window opens, the three rewards to choose from and the heart bonus. Leaving pays the choice and the bonus,
/// charges the fee and ends the group's month; it is refused until a reward is chosen.
/// </summary>
public sealed partial class allcon_result(Action closed) : Controller
{
    readonly int[] fansWon = new int[allcon_2.Stages];
    (long Gems, long PinkGems, long Emeralds) gem_get;

    /// <summary>0 none, 1 gems, 2 pink gems, 3 emeralds.</summary>
    int select_num;

    public static Node Spawn(Action closed)
    {
        var result = new allcon_result(closed);
        return result.Build().ControlledBy(result);
    }

    [Template("Prefab/allcon_result")]
    static Node Sample() => Spawn(() => { });

    /// <summary>The fans are written as the window opens; the rewards only on leaving.</summary>
    protected override void OnStart()
    {
        audio_controll.yeah();
        var total = Saturating.Sum(allcon_2.stage_con);
        gem_get = AllStarPay.Options(total);
        ShowOpening(total);
        for (var k = 0; k < allcon_2.Stages; k++)
        {
            if (allcon_2.unit_fan_rate_save[k] < 0)
                continue;
            fansWon[k] = AllStarPay.DrawFansWon(allcon_2.unit_fan_rate_save[k]);
            fan_Text[k].Text = $"{Text.Row(Rows.Fans)} +{fansWon[k]}";
        }
        total_fan();
    }

    /// <summary>Every performer of a stage gains its fans, once for each stage she performs.</summary>
    void total_fan()
    {
        for (var k = 0; k < allcon_2.Stages; k++)
            AllStarPay.GiveFans(allcon_2.PerformersOf(allcon_2.select_int[k]), fansWon[k]);
    }

    public void select_gem() => Choose(1);

    public void select_ps() => Choose(2);

    public void select_em() => Choose(3);

    void Choose(int option)
    {
        audio_controll.btn_1();
        select_num = option;
        for (var i = 0; i < gem_img.Length; i++)
            gem_img[i].Selected = i == option - 1;
    }

    public void _exit()
    {
        audio_controll.main_song();
        audio_controll.btn_1();
        if (select_num == 0)
        {
            select_one_text.Color = Palette.Cherry;
            return;
        }
        AllStarPay.Settle(select_num, gem_get, (allcon_2.gem_int, allcon_2.ps_int, allcon_2.em_int));
        allcon_2.ClearRecord();
        Calendar.AdvanceMonth();
        Quests.Raise(TotalQuest.Concerts);
        closed();
    }
}
