using Lumenara.Game.Shops;

namespace Lumenara.Game.Tests.Shops;

public sealed class ShopLayoutTests : RulesTest
{
    /// <summary>What a room's description leaves above the strip or the level tag below it.</summary>
    const float DescriptionMargin = 20;

    /// <summary>
    /// On the office and home tabs each room's description, of one line or two ("A new house and bedroom every 25
    /// levels."), stands in a room of its own between the room's name and the strip that lists what a locked room
    /// waits for, or the level tag of an open one, in every language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void ARoomsDescriptionKeepsClearOfTheStripBelowIt(string language)
    {
        var window = OpenIn(language, "Prefab/SHOP");
        var shop = window.Get<shop_controll>()!;
        foreach (
            var (open, page) in new (Action, string)[]
            {
                (shop.btn_real_propertyp, "panel_real"),
                (shop.btn_furniture_shop, "panel_furni"),
            }
        )
        {
            open();
            Stage.Step(0.02f);
            var rows = window.Find(page)!.Subtree().OfType<UpgradeRow>().ToList();
            Assert.True(rows.Count >= 7, $"{page}: {rows.Count} rows");
            foreach (var row in rows)
            {
                var words = row.Info.WordsBounds();
                var lockCover = row.Child("lock")!;
                var below = lockCover.IsShown
                    ? lockCover.Subtree().OfType<Plate>().Single().CanvasBounds
                    : row.Child("level")!.CanvasBounds;
                // y is up: the description's lowest words stand above the top of what lies below.
                Assert.True(
                    words.Top >= below.Bottom + DescriptionMargin,
                    $"{page}: \"{row.Info.PlainText}\" {words} over {below}"
                );
            }
        }
    }
}
