using Lumenara.Game.Main;

namespace Lumenara.Game.Shops;

/// <summary>The result card of a special item.</summary>
public sealed class SanginResultCard : GrantCard
{
    const float CheerDelay = 0.5f;

    bool mask;

    protected override float DoneAt => 3.6f;

    protected override string NewMessage => mask && TypeHair ? Text.Of(Screens.Shop.MerchantMask) : Got(special: true);

    /// <param name="mask">The notice board's face mask, which has a line of its own.</param>
    public static SanginResultCard Open(GrantedItem granted, bool mask = false, Node? layer = null) =>
        Windows.Open<SanginResultCard>(layer, card => (card.granted, card.mask) = (granted, mask));

    public void ExitBtn() => Close();

    public override void OnBack() { }

    protected override void OnStart()
    {
        After(CheerDelay, audio_controll.yeah);
        base.OnStart();
    }

    [Template("Prefab/Sangin/SanginResultCard")]
    Node Build() => Layout(ExitBtn);
}
