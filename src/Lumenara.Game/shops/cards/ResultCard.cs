using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

/// <summary>The result card of a hair style or an outfit. On the draw screen, closing it closes that too.</summary>
public sealed class ResultCard : GrantCard
{
    const float ArrowDelay = 1;

    protected override float DoneAt => 3.5f;

    protected override string NewMessage => Got(special: false);

    /// <param name="granted">Without one, the last grant.</param>
    public static ResultCard Open(GrantedItem? granted, Node? layer = null) =>
        Windows.Open<ResultCard>(layer, card => card.granted = granted ?? card.granted);

    public void ExitBtn()
    {
        audio_controll.btn_1();
        var drawScreen = Node.Parent?.Get<FancyGacha_controll>();
        Close();
        drawScreen?.DestroyGacha();
        if (Tutorial.At(FreeDraw.Outfit.TutorialStep))
            Tutorial.Point(442, -1112);
        else
            Tutorial.Redraw();
    }

    public override void OnBack()
    {
        if (btn_exit.Active)
            ExitBtn();
    }

    protected override void OnStart()
    {
        audio_controll.yeah();
        base.OnStart();
        After(granted.IsNew ? ArrowDelay : DoneAt, () => Tutorial.PointAt(btn_exit));
    }

    protected override void change_text()
    {
        base.change_text();
        audio_controll.yeah();
    }

    /// <summary>A second card, for a gift that shows two at once.</summary>
    [Registers]
    static void RegisterOther() =>
        Templates.Register(
            "Prefab/SHOP/OtherResult",
            () =>
            {
                var card = new ResultCard();
                return card.Build().ControlledBy(card);
            }
        );

    [Template("Prefab/SHOP/ResultCard")]
    Node Build() => Layout(ExitBtn);
}
