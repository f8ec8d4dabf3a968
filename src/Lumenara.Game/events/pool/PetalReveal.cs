using Lumenara.Game.Dressing;
using Lumenara.Game.Main;

namespace Lumenara.Game.Events;

/// <summary>
/// The ten draw's cards, already granted, turned up one every half second in two rows of five. The close button and
/// the back key wait for the last card.
/// </summary>
public sealed class PetalReveal : Screen
{
    const float CardEvery = 0.5f,
        CardScale = 0.62f;

    GrantedItem[] items = [];
    int sakura_id;
    KitButton closeButton = null!;
    Node sakura_list = null!;

    public static void Open(GrantedItem[] items) =>
        Windows.Open<PetalReveal>(Windows.MoneyPanel, reveal => reveal.items = items);

    /// <summary>Done once every card has stood its half second.</summary>
    public bool Revealed => sakura_id > items.Length;

    [Template("Prefab/Sakura/sakura_panel")]
    Node Build()
    {
        var window = Kit.Window(Text.Of(Screens.Events.DrawDone), Close_10, 1740, 1900, y: 100);
        closeButton = Kit.PrimaryButton(Text.Of(Interface.Ok), Close_10).Named("Close_10");
        // An opaque backdrop of its own: the pool and the office behind it need not be drawn.
        var root = new Node().With(
            Kit.Backdrop(Palette.Grape),
            window,
            Kit.Icon(Art.Load("events/petal"), 160).At(-700, 1250).Rotated(-20).Bobbing(),
            Kit.Icon(Art.Load("events/petal"), 130).At(720, 1150).Rotated(30).Bobbing(),
            Kit.Icon(Art.Load("events/petal"), 150).At(-640, -1100).Rotated(50).Bobbing(),
            Kit.Icon(Art.Load("events/petal"), 120).At(680, -1200).Rotated(-40).Bobbing()
        );
        window.With(
            Kit.Icon(Icons.Sunburst, 1700).Tinted(Palette.Lemon.Faded(0.3f)).At(0, 130),
            sakura_list = new Node("sakura_list").At(0, 130),
            // The tip stands between the cards and the button, inside the paper.
            Kit.Body(Text.Of(Screens.Events.DrawTip), 1400, 60).Colored(Palette.Berry).At(0, -430),
            closeButton.At(0, window.FooterY)
        );
        return root;
    }

    readonly List<Node> cards = [];

    /// <summary>The cards are made at the opening and only turned up later, so that the reveal never stutters.</summary>
    protected override void OnStart()
    {
        closeButton.Disabled();
        sakura_id = 0;
        for (var i = 0; i < items.Length; i++)
            cards.Add(sakura_list.Add(Card(items[i]).At(Place(i)).Hidden()));
        EveryReal(0, CardEvery, SakuraResult_10);
    }

    /// <summary>Two rows of five.</summary>
    static Vector2 Place(int i) => new(300 * (i % 5) - 600, i < 5 ? 250 : -250);

    /// <summary>The next card, and after the tenth has stood, the close button.</summary>
    void SakuraResult_10()
    {
        if (sakura_id < items.Length)
        {
            cards[sakura_id].Active = true;
            cards[sakura_id].PoppingIn(0);
            Effects.Sparkles(sakura_list, Place(sakura_id), 12);
            audio_controll.btn_3();
            sakura_id++;
            return;
        }
        sakura_id++;
        Cancel(SakuraResult_10);
        closeButton.Interactable = true;
        audio_controll.yeah();
    }

    static Node Card(GrantedItem granted)
    {
        var special = granted.Item.Kind.IsSpecial();
        var card = new ItemCard(granted.Item).Scaled(CardScale);
        card.Show(granted.IsNew ? granted.After : granted.After - granted.Before);
        var node = Kit.Card(286, 420, special ? Palette.Lilac : Palette.White)
            .Named(
                special ? "sakura_sp"
                : granted.Item.Kind == Catalogue.Hair ? "sakura_hair"
                : "sakura_clo"
            );
        if (special)
            node.Add(Effects.Halo(360, Palette.Lemon));
        // One bitmap for each side that the figure turns to, in place of its many parts drawn anew in every frame.
        node.Add(new Baked().Sized(286, 420).With(card));
        if (granted.IsNew)
            node.Add(Kit.Icon(Icons.New, 110).Named("new").At(100, 180));
        return node;
    }

    public override void OnBack()
    {
        if (Revealed)
            Close_10();
    }

    public void Close_10()
    {
        if (!Revealed)
            return;
        audio_controll.btn_1();
        Close();
    }
}
