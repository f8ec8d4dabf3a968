/*
 * Registers each wardrobe item's concept values and id as in-memory fallbacks, so reads work
 * before the game stores its own. Only the catalogue sizes are written to the store.
 */
namespace Lumenara.Game.Data;

public static partial class MainPlayerprefs
{
    /// <summary>Registers the ids and values of the four catalogues and stores their sizes.</summary>
    public static void SetItemsBasicData()
    {
        foreach (var catalogue in Enum.GetValues<Catalogue>())
        {
            xmlcont.LoadItems(catalogue);
            var keys = CatalogueKeys.Of(catalogue);
            var items = MasterData.Items(catalogue);
            foreach (var item in items)
                RegisterItem(keys, item);
            Prefs.SetInt(keys.SavedCount, items.Count);
        }
    }

    static void RegisterItem(CatalogueKeys keys, ItemRecord item)
    {
        // The index pairs a value with its concept name: for hair 7, "cool" fills both
        // BHD_N_7_cool and Hair_N_7_cool.
        for (var i = 0; i < ItemRecord.ConceptNames.Length; i++)
        {
            var text = item[i].ToString();
            MySetString(keys.Master(item.Number, ItemRecord.ConceptNames[i]), text);
            MySetString(keys.Current(item.Number, ItemRecord.ConceptNames[i]), text);
        }
        MySetString(keys.Id(item.Number), item.Id);
    }
}
