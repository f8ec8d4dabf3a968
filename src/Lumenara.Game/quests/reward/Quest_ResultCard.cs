using Lumenara.Game.Main;
using Lumenara.Game.Shops;

namespace Lumenara.Game.Questing;

/// <summary>The card of a hair style or an outfit that the quest window hands out; a second copy shows its new points.</summary>
public sealed class Quest_ResultCard : GrantCard
{
    protected override float DoneAt => 3.6f;

    protected override string NewMessage => Got(special: false);

    /// <summary>Opens on the quest window's layer, in front of it: the notice board opens it on the money panel.</summary>
    public static Quest_ResultCard Open(GrantedItem granted, Node? layer = null) =>
        Windows.Open<Quest_ResultCard>(layer, card => card.granted = granted);

    public override void OnBack()
    {
        if (btn_exit.Active)
            ExitBtn();
    }

    public void ExitBtn()
    {
        audio_controll.btn_1();
        Notices.Refresh();
        Close();
    }

    protected override void OnStart()
    {
        audio_controll.yeah();
        base.OnStart();
    }

    [Template("Prefab/QUEST/Quest_ResultCard")]
    Node Build() => Layout(ExitBtn);
}
