/*
 * Checks how an event entry finds its item from a list and a slot name, and what a tap on it
 * records. The choice lies in static fields of HAIR_CLO_PAC_product that all entries share, so the
 * tapping tests set Select_ItemType to 0 before they tap. Chosen is then read from each entry to
 * see that a later tap displaces an earlier one.
 */
namespace Lumenara.Game.Tests.Dressing;

public class EventItemTests : GameFixture
{
    [Theory]
    [InlineData(HAIR_CLO_PAC_product.RewardPicker, "_1/5", 649, "")]
    [InlineData(HAIR_CLO_PAC_product.RewardPicker, "_2/0", 658, "")]
    [InlineData(HAIR_CLO_PAC_product.ItemPool, "_2/3", 705, Sexes.Female)]
    [InlineData(HAIR_CLO_PAC_product.ItemPool, "_1/4", 698, Sexes.Male)]
    // Past the pool's table the entry shows the first boys' item.
    [InlineData(HAIR_CLO_PAC_product.ItemPool, "_1/9", 0, Sexes.Male)]
    public void AnEntryTakesItsItemFromItsListAndSlot(string list, string name, int item, string sex)
    {
        var entry = new HAIR_CLO_PAC_product(list, name);

        Assert.Equal((item, sex), (entry.itmeN, entry.Sex));
        // The part before the slash picks the catalogue, "_2" for clothes and "_1" for hair.
        Assert.Equal(name.StartsWith("_2") ? Catalogue.Clo : Catalogue.Hair, entry.Item!.Kind);
    }

    [Fact]
    public void OnlyTheTappedEntryOfThePickerIsChosen()
    {
        var list = new Node();
        HAIR_CLO_PAC_product[] entries =
        [
            new(HAIR_CLO_PAC_product.RewardPicker, "_2/1"),
            new(HAIR_CLO_PAC_product.RewardPicker, "_1/5"),
            new(HAIR_CLO_PAC_product.RewardPicker, "_1/6"),
        ];
        foreach (var entry in entries)
            list.Add(entry.Build());
        HAIR_CLO_PAC_product.Select_ItemType = 0;

        // The outfit is tapped first and two hairs after it, so the last tap must replace the hair
        // number and leave the outfit's 659 standing.
        entries[0].SelectHairBtn();
        entries[2].SelectHairBtn();
        entries[1].SelectHairBtn();

        Assert.Equal(
            (1, 649, 659),
            (
                HAIR_CLO_PAC_product.Select_ItemType,
                HAIR_CLO_PAC_product.SelectEventHair_N,
                HAIR_CLO_PAC_product.SelectEventClo_N
            )
        );
        Assert.Equal([false, true, false], entries.Select(entry => entry.Chosen));
    }

    /// <summary>
    /// Only the picker's entries record a tap; one from the item pool must leave the shared type at
    /// the 0 set here.
    /// </summary>
    [Fact]
    public void ATapOutsideThePickerChoosesNothing()
    {
        HAIR_CLO_PAC_product.Select_ItemType = 0;
        var entry = new HAIR_CLO_PAC_product(HAIR_CLO_PAC_product.ItemPool, "_1/2");
        new Node().Add(entry.Build());

        entry.SelectHairBtn();

        Assert.Equal(0, HAIR_CLO_PAC_product.Select_ItemType);
    }
}
