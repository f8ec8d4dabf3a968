using Lumenara.Game.Main;

namespace Lumenara.Game.Concerts;

/// <summary>
/// The all-star concert's result: each stage's concept points and the fans it won, which its performers have
/// gained by the time it opens, the three rewards to choose from and the heart bonus. Leaving pays the choice and
/// the bonus, charges the fee and ends the group's month; it is refused until a reward is chosen. A game killed on
/// it opens it again over the main screen.
/// </summary>
public sealed partial class allcon_result(AllStarSettlement settlement, Action? closed) : Screen
{
    /// <summary>0 none, 1 gems, 2 pink gems, 3 emeralds.</summary>
    int select_num;

    /// <summary>The concert's end: gives the fans and keeps what is owed, then shows it.</summary>
    public static Node Spawn(Action closed) => Spawn(AllStarSettlement.Begin(), closed);

    static Node Spawn(AllStarSettlement settlement, Action? closed)
    {
        var result = new allcon_result(settlement, closed);
        return result.Build().ControlledBy(result);
    }

    [Template("Prefab/allcon_result")]
    static Node Sample() => Spawn(AllStarSettlement.OfConcert(), null);

    /// <summary>The main screen's opening: a result that a killed game left owed comes back to be settled.</summary>
    public static void ReopenIfOwed()
    {
        if (AllStarSettlement.Owed is { } owed && !Stage.Exists<allcon_result>())
            Windows.MainPanel.Add(Spawn(owed, null));
    }

    /// <summary>Only a chosen reward leaves it.</summary>
    public override void OnBack() { }

    protected override void OnStart()
    {
        audio_controll.yeah();
        ShowOpening();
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
        settlement.Settle(select_num);
        Close();
        closed?.Invoke();
    }
}
