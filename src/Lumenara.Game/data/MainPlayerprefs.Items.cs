/*
 * Loads the four item catalogues into the saved values and reads their concept values back as
 * arrays. SetItemsBasicData loads a catalogue, then writes every item's values and id under the
 * names that CatalogueKeys gives. BaseValues parses the stored texts on first use and keeps the
 * array, and the short properties are fixed calls to it.
 */
namespace Lumenara.Game;

public static partial class MainPlayerprefs
{
    /// <summary>
    /// The loading bar's step for catalogue value 0; a catalogue of value 2 shows step 7.
    /// </summary>
    const int FirstItemGauge = 5;

    /// <summary>
    /// Filled by BaseValues and emptied just by SetItemsBasicData, so a master value stored at
    /// another time does not reach an array already kept here.
    /// </summary>
    static readonly Dictionary<(Catalogue, string), int[]> baseValues = [];

    // By item number: what a new item is worth, and what each further copy adds.
    public static int[] BHD_cool => BaseValues(Catalogue.Hair, "cool");
    public static int[] BHD_cute => BaseValues(Catalogue.Hair, "cute");
    public static int[] BHD_pretty => BaseValues(Catalogue.Hair, "pretty");
    public static int[] BHD_sexy => BaseValues(Catalogue.Hair, "sexy");
    public static int[] BAD_cool => BaseValues(Catalogue.Clo, "cool");
    public static int[] BAD_cute => BaseValues(Catalogue.Clo, "cute");
    public static int[] BAD_pretty => BaseValues(Catalogue.Clo, "pretty");
    public static int[] BAD_sexy => BaseValues(Catalogue.Clo, "sexy");
    public static int[] BSHD_cool => BaseValues(Catalogue.SpHair, "cool");
    public static int[] BSHD_cute => BaseValues(Catalogue.SpHair, "cute");
    public static int[] BSHD_pretty => BaseValues(Catalogue.SpHair, "pretty");
    public static int[] BSHD_sexy => BaseValues(Catalogue.SpHair, "sexy");
    public static int[] BSAD_cool => BaseValues(Catalogue.SpClo, "cool");
    public static int[] BSAD_cute => BaseValues(Catalogue.SpClo, "cute");
    public static int[] BSAD_pretty => BaseValues(Catalogue.SpClo, "pretty");
    public static int[] BSAD_sexy => BaseValues(Catalogue.SpClo, "sexy");

    /// <summary>
    /// Counted from the loaded master data, not from the count that SetItemsBasicData saves.
    /// </summary>
    public static int NumOfAllHair => MasterData.Items(Catalogue.Hair).Count;
    public static int NumOfAllClo => MasterData.Items(Catalogue.Clo).Count;
    public static int NumOfAllSpHair => MasterData.Items(Catalogue.SpHair).Count;
    public static int NumOfAllSpClo => MasterData.Items(Catalogue.SpClo).Count;

    /// <summary>A concept's master value of every item of a catalogue; a stored value wins.</summary>
    public static int[] BaseValues(Catalogue catalogue, string concept)
    {
        // Callers share this one array, so writing to it would change the values for all of them.
        // It follows the order of MasterData.Items, and an item's number works as index only while
        // it equals the item's place there.
        if (baseValues.TryGetValue((catalogue, concept), out var values))
            return values;
        var keys = CatalogueKeys.Of(catalogue);
        return baseValues[(catalogue, concept)] = [
            .. MasterData
                .Items(catalogue)
                .Select(item => Numbers.ParseInt(MyGetString(keys.Master(item.Number, concept)))),
        ];
    }

    /// <summary>Registers the ids and values of the four catalogues and stores their sizes.</summary>
    public static void SetItemsBasicData()
    {
        // Emptied before loading, so that later reads parse the new values. A read before its
        // catalogue is registered would keep the older ones.
        baseValues.Clear();
        foreach (var catalogue in Enum.GetValues<Catalogue>())
        {
            SettingLoadingBAR(FirstItemGauge + (int)catalogue);
            // Has to come before the items are read, registered and counted below.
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
        // Master and current value start equal, so running this again sets the current value back
        // to the master value. The concept names here must match the words that the properties
        // above pass to BaseValues, or their keys would differ.
        for (var i = 0; i < ItemRecord.ConceptNames.Length; i++)
        {
            var text = item[i].ToString();
            MySetString(keys.Master(item.Number, ItemRecord.ConceptNames[i]), text);
            MySetString(keys.Current(item.Number, ItemRecord.ConceptNames[i]), text);
        }
        MySetString(keys.Id(item.Number), item.Id);
    }
}
