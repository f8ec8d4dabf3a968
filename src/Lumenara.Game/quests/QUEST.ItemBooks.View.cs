/*
 * Builds the page for one item collection, which ShowBook chooses by book and concept. ItemPage
 * asks ItemSlot for a cell per slot, and ItemSlot adds a gem button where the collection has a gem
 * waiting. That button leads to TakeGem, which passes the outcome to Settle.
 */
using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;

namespace Lumenara.Game.Questing;

// The book's four item books: a cell for each item of a concept, and its gem.
public sealed partial class QUEST
{
    Node ItemPage(ItemCollection collection)
    {
        var grid = Kit.List(1608, 1450, 5, 20).Named(collection.Name);
        for (var slot = 0; slot < ItemCollection.Slots; slot++)
            grid.Items.Add(ItemSlot(collection, slot));
        return new Node("item_page").With(
            Kit.Small(Text.Of(Screens.Quests.ItemHint), 1500).Colored(Palette.Mauve).At(0, 390),
            grid.At(0, -435)
        );
    }

    Node ItemSlot(ItemCollection collection, int slot)
    {
        var cell = Kit.Card(280, 290).Named($"{collection.Name}{slot}");
        // A collection may hold fewer items than there are slots; the rest stay blank cards, and
        // the return keeps the lookups below within the list.
        if (slot >= collection.Items.Count)
            return cell;
        var item = collection.Items[slot];
        var owned = collection.IsOwned(slot);
        var look = ItemPreview.ModelWearing(item);
        // Hair is shown on a head alone, larger at 0.8; clothes need the whole figure, at half
        // size.
        var figure =
            item.Kind == Catalogue.Hair ? Figure.Head(look).Scaled(0.8f) : new Figure(look).Still().Scaled(0.5f);
        cell.Add(
            Kit.Portrait(250, 260, owned ? Palette.Of(collection.Concept) : Palette.Lilac)
                .At(0, 0)
                .With(Unmet(figure.At(0, item.Kind == Catalogue.Hair ? 0 : 10), owned, 250, 260))
        );
        if (collection.HasGem(slot))
            cell.Add(
                Kit.PriceButton(Icons.Gem, $"{ItemCollection.Gems}", () => TakeGem(collection, slot), 200, 90)
                    .Named($"QUESTGEM/{collection.Name}/{slot}")
                    .At(0, -100)
                    .Pulsing(0.05f)
            );
        return cell;
    }

    /// <summary>
    /// Taking more than zero gems counts as success for Settle.
    /// </summary>
    void TakeGem(ItemCollection collection, int slot) => Settle(collection.Take(slot) > 0, audio_controll.cha_ching);
}
