using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Concerts;

/// <summary>The concert window: for planning a concert, and again for the show once the tickets are sold.</summary>
public sealed partial class concert_controll : Screen
{
    bool isLive;
    Node? panel_1;

    /// <summary>The chosen venue's number; 0 for none.</summary>
    public static int avenu_check { get; set; }

    /// <summary>The tenths of the takings that stay with the company.</summary>
    public static int idol_ratio { get; private set; }

    public static int ticket_price_int { get; private set; }

    public static PaySplit Split => new(idol_ratio);

    public override bool AllowsCashShop => !isLive;

    public static void InstantHelp() => HELP.Open(HelpTopic.Concert);

    public override void OnBack()
    {
        if (panel_1 is { Active: true })
            btn_exit();
        else
            main_3?.OnBack();
    }

    public void btn_exit()
    {
        if (Tutorial.Running)
            return;
        SaleConcepts.ClearTotals();
        Concert.ResetConcertData();
        ConcertPlan.ForgetFans();
        avenu_check = 0;
        audio_controll.main_song();
        Close();
    }

    protected override void OnStart()
    {
        if (isLive)
            StartShow();
        else
            StartPlanning();
    }

    /// <summary>The bought buffs that matter to a concert, from left to right.</summary>
    static Node buff_icon_controll() =>
        new Node("buff_icon").With(
            Buffs.AtWork.Where(Buffs.Has).Select((buff, slot) => Kit.Icon(Icons.Badge(buff), 110).At(slot * 116, 0))
        );

    [Template("Prefab/CONCERT")]
    Node Build()
    {
        isLive = ConcertGate.concert_chcek_int == ConcertGate.LiveShow;
        return new Node().With(isLive ? LivePanel() : panel_1 = PlanningPanel());
    }
}
