using Lumenara.Game.Main;

namespace Lumenara.Game.Events;

/// <summary>
/// A gem that floats over the main screen for five seconds: a tap pays 5 gems, counts for the click event, and the
/// gem bursts and goes a second later. It pays once.
/// </summary>
public sealed class click_event : Controller
{
    const float Life = 5,
        Linger = 1,
        Size = 230;

    readonly int ran = Math.Clamp((int)Rng.Jitter(1, 4), 1, 3);
    Button _img = null!;
    Image picture = null!;
    bool tapped;

    /// <summary>Floats one pickup at a random place of the events' layer that covers no control.</summary>
    public static void Spawn(Node layer)
    {
        if (week_event_controll.ClearPlace(layer) is { } place)
            layer.Add(new click_event().Build().At(place));
    }

    Node Build()
    {
        picture = Kit.Icon(Art.Load($"events/event_{ran}"), Size);
        _img = new Button(_click).Sized(Size).Named("_img").With(picture);
        return new Node("click_event")
            .With(Effects.Halo(Size * 1.3f, Palette.Lemon), _img.Bobbing())
            .ControlledBy(this);
    }

    protected override void OnStart()
    {
        Node.PoppingIn(0);
        After(Life, destroy_click);
    }

    public void _click()
    {
        if (tapped)
            return;
        tapped = true;
        _img.Interactable = false;
        Pickups.PayTap();
        audio_controll.cha_ching();
        picture.Sprite = Art.Load($"events/event_{ran}_1");
        Templates.Spawn("Prefab/gem_ani", Node);
        Effects.Gain(Node, new(0, 80), $"+{Pickups.TapGems}", Icons.Gem);
        Stage.Find<event_get_gem_2>()?.plus_click();
        Cancel(destroy_click);
        After(Linger, destroy_click);
    }

    public void destroy_click() => Node.Destroy();
}
