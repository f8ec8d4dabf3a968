namespace Lumenara.Game.Tests;

public class EventItemTests : GameFixture
{
    [Theory]
    [InlineData(HAIR_CLO_PAC_product.RewardPicker, "_1/5", 649, 1)]
    [InlineData(HAIR_CLO_PAC_product.RewardPicker, "_2/0", 658, 1)]
    [InlineData(HAIR_CLO_PAC_product.ItemPool, "_2/3", 705, 1)]
    [InlineData(HAIR_CLO_PAC_product.ItemPool, "_1/4", 698, 0)]
    // Past the pool's table the entry keeps what it was given.
    [InlineData(HAIR_CLO_PAC_product.ItemPool, "_1/9", 12, 1)]
    [InlineData(HAIR_CLO_PAC_product.CostumeEvent, "Clo/1", 622, 1)]
    public void AnEntryTakesItsItemFromItsListAndSlot(string list, string name, int item, int gender)
    {
        var entry = new HAIR_CLO_PAC_product(list, name, number: 12, gender: 1);

        Assert.Equal((item, gender), (entry.itmeN, entry.gender));
        Assert.Equal(name.Contains("Clo") || name.StartsWith("_2") ? Catalogue.Clo : Catalogue.Hair, entry.Item!.Kind);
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
