/*
 * Builds the item pool's window: a header with both balances, a video button and five tabs, above
 * five pages that share one place. Build fills the label, tab and page fields that Setting and
 * ShowPage use, so it has to run before them. A tap on an exchange card leads to Exchange or Buy,
 * and a successful purchase ends in Notification, which redraws the balances.
 */
using Lumenara.Game.Dressing;
using Lumenara.Game.Fandom;

namespace Lumenara.Game.Events;

public sealed partial class event_get_gem_3_1
{
    /// <summary>
    /// The pages place their lists by these fixed numbers while the header hangs from window.Top,
    /// so moving one does not move the other.
    /// </summary>
    const float ListW = 1608,
        ListH = 1700,
        ListY = -430;

    /// <summary>
    /// Indexed by the number that ShowPage takes: 0 showcase, 1 hair, 2 outfits, 3 draws, 4
    /// costumes. The same number goes to tabs.Selected, so the tabs must stand in this order too.
    /// </summary>
    readonly Node[] pages = new Node[5];
    Tabs tabs = null!;
    Label point_text = null!;
    Label gem_text = null!;
    Label InfoT = null!;
    event_getclo2 draws = null!;

    [Template("Prefab/event_get_gem_3_1")]
    Node Build()
    {
        var window = Kit.Window(Text.Of(Screens.Events.PoolTitle), Exit, 1740, 2760, y: -60);
        var top = window.Top;
        // The arguments assign the fields as they are evaluated. Nothing here hides a page; the
        // first ShowPage, called from OnStart, leaves just one active.
        window.With(
            Kit.Icon(Art.Load("events/pool-banner"), 1500).At(0, top - 330),
            Kit.Outlined(Text.Of(Screens.Events.PoolTitle), 700, 90).At(160, top - 300),
            Chip(Currency.EventPoints, out point_text).Named("point_text").At(-420, top - 520),
            Chip(Currency.Gems, out gem_text).At(30, top - 520),
            Kit.Button(Text.Of(Screens.Events.Video), AdsButton, Palette.Sky, 380, 120)
                .WithIcon(Icons.Advert)
                .Named("AdsButton")
                .At(580, top - 520),
            tabs = Kit.Tabs(
                    1560,
                    (Text.Of(Screens.Events.NewItems), Btn_NewItem),
                    (Text.Of(Screens.Events.HairTab), Hairbutton),
                    (Text.Of(Screens.Events.OutfitTab), Clobutton),
                    (Text.Of(Screens.Events.Draws), Btn_Draw),
                    (Text.Of(Screens.Events.Costumes), Btn_Costumes)
                )
                .At(0, top - 690),
            InfoT = Kit.Small(Text.Of(Screens.Events.PoolInfo), 1500).Colored(Palette.Berry).At(0, top - 820),
            pages[0] = Showcase().Named("NewItemObj"),
            pages[1] = ItemsPage(Catalogue.Hair).Named("HairObj"),
            pages[2] = ItemsPage(Catalogue.Clo).Named("CloObj"),
            pages[3] = (draws = new event_getclo2()).Build().Named("event_getclo2"),
            pages[4] = new CostumeShop().Build().Named("event_getclo_P")
        );
        return window;
    }

    static Node Chip(Currency currency, out Label amount)
    {
        var chip = Kit.Chip(Icons.Of(currency), "", 400);
        amount = chip.Label;
        return chip;
    }

    /// <summary>The event's items, each as hair and again as an outfit, sold for merchandise points.</summary>
    static Node Showcase()
    {
        // The entry's sex travels beside the item because Item.Hair and Item.Clothes take only the
        // number. Entries 5 and 7 would give hair 5, hair 7, outfit 5, outfit 7.
        var items = EventPool
            .Showcase.Select(entry => (Item: Item.Hair(entry.Number), entry.Sex))
            .Concat(EventPool.Showcase.Select(entry => (Item: Item.Clothes(entry.Number), entry.Sex)))
            .ToArray();
        var list = Kit.LazyList(ListW, ListH - 120, 460, 680).Named("SakuraList");
        list.Show(items, entry => new TarvoItem(entry.Item, EventPool.ShowcasePrice, entry.Sex).Build());
        return new Node().With(
            Kit.Heading(
                    Text.Assembled(
                        () => $"{Text.Row(Rows.LimitedWord)} {Text.Row(Rows.FirstLove)}",
                        Rows.LimitedFirstLove
                    ),
                    Palette.Rose,
                    1100
                )
                .At(0, ListY + ListH / 2 - 20),
            list.At(0, ListY - 60)
        );
    }

    /// <summary>Three special items for 200 points each, then the event's eight ordinary ones.</summary>
    Node ItemsPage(Catalogue kind)
    {
        var hair = kind == Catalogue.Hair;
        // Slot method i buys the special item at index i, the one its card shows, so both must
        // keep one order. A fourth special item would need a fourth method, or slots[i] runs past
        // the array.
        Action[] slots = hair ? [hair_0, hair_1, hair_2] : [clo_0, clo_1, clo_2];
        var specials = hair ? EventPool.SpecialHair : EventPool.SpecialClothes;
        var list = Kit.List(ListW, ListH, 3).Named(HAIR_CLO_PAC_product.ItemPool);
        var cards = new List<Node>();
        for (var i = 0; i < specials.Length; i++)
            cards.Add(
                ExchangeCard(new ItemCard(specials[i]), slots[i], special: true)
                    .Named($"{specials[i].Kind}_{specials[i].Number}")
            );
        // The event shop's special items, priced by their strongest concept.
        cards.AddRange(SpecialOffers.Cards(hair ? Catalogue.Hair : Catalogue.Clo));
        for (var slot = 0; slot < 8; slot++)
        {
            // Declared inside the loop so that each button's closure buys its own entry. The keys
            // run from _1/0 to _1/7 for hair and from _2/0 to _2/7 for outfits.
            var entry = new HAIR_CLO_PAC_product(HAIR_CLO_PAC_product.ItemPool, $"{(hair ? "_1" : "_2")}/{slot}");
            cards.Add(ExchangeCard(entry.Build(), () => Buy(entry), special: false).Named($"{kind}_{entry.itmeN}"));
        }
        list.Show(cards);
        var heading = hair
            ? Text.Assembled(() => $"{Text.Row(Rows.WardrobeSpecial)}{Text.Row(Rows.Hair)}", Rows.SpecialHairHeading)
            : Text.Assembled(
                () => $"{Text.Row(Rows.WardrobeSpecial)}{Text.Row(Rows.Clothes)}",
                Rows.SpecialClothesHeading
            );
        return new Node().With(
            Kit.Heading(heading, hair ? Palette.Lilac : Palette.Mint, 640).At(0, ListY + ListH / 2 + 40),
            list.At(0, ListY - 50)
        );
    }

    /// <summary>An item with its price in event points; a special one glows.</summary>
    static Node ExchangeCard(Node item, Action buy, bool special)
    {
        var card = Kit.Card(460, 800, special ? Palette.Lilac : Palette.White);
        if (special)
            card.Add(Effects.Halo(460, Palette.Lemon).At(0, 110));
        card.Add(item.At(0, 80));
        if (special)
            card.Add(Kit.Tag(Text.Row(Rows.LimitedWord), Palette.Rose, 280).At(-75, 360));
        // The label shows EventPool.Price whatever buy does, so an action passed in here has to
        // charge that same price.
        return card.With(
            Kit.PriceButton(Currency.EventPoints, EventPool.Price, buy, 400, 116).Named("buy").At(0, -320)
        );
    }
}
