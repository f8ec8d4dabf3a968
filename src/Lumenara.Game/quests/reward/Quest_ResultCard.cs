using Lumenara.Game.Main;
using Lumenara.Game.Shops;

namespace Lumenara.Game.Questing;

/// <summary>The card of a hair style or an outfit that the quest window hands out; a second copy shows its new points.</summary>
public sealed class Quest_ResultCard : GrantCard
{
    protected override float DoneAt => 3.6f;

    /// <remarks>
    /// The quest's card puts the kind before "got" in Korean and Japanese ("의상 획득", "衣装獲得"), and after it with a
    /// full stop in Portuguese as in Chinese and English; the other languages keep their whole line.
    /// </remarks>
    protected override string NewMessage
    {
        get
        {
            var kind = Text.Row(TypeHair ? Rows.Hair : Rows.Clothes);
            return Language.Code switch
            {
                Language.Korean or Language.Japanese => Text.Words(kind, Text.Row(Rows.Received)),
                Language.Portuguese => Text.Words(Text.Row(Rows.Received), kind) + ".",
                _ => Got(special: false),
            };
        }
    }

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
