using Lumenara.Game.Main;

namespace Lumenara.Game.Events;

/// <summary>A clothes-event pickup that floats over the main screen for five seconds; a tap is worth one point.</summary>
public sealed class click_getclo : Controller
{
    const float Lifetime = 5;

    bool taken;

    [Template("Prefab/click_getclo")]
    Node Build() =>
        new Button(Take)
            .Sized(150)
            .With(
                new Image("main/pickup").Bobbing(),
                Kit.Outlined(Text.Of(Screens.Events.PickupTap), 190, 48).At(0, -80)
            )
            .PoppingIn(0);

    protected override void OnStart() => After(Lifetime, Node.Destroy);

    public void Take()
    {
        if (taken)
            return;
        taken = true;
        ClothesEvent.CollectPickup();
        audio_controll.cha_ching();
        Effects.Gain(Node.Parent!, Node.Position, "+1", Icons.Dress);
        Node.Destroy();
    }
}
