/*
 * Checks the claim of a free hair or outfit: which kinds grant something, what a grant changes in
 * the save, and which sex an item's number marks. A claim that grants nothing leaves the countdown
 * ready, while a granted one starts it anew.
 */
using Lumenara.Game.Events;
using Lumenara.Game.Main;

namespace Lumenara.Game.Tests.Events;

public sealed class FreeItemPickTests : GameFixture
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    public void NoChoiceAndACostumesEntryGrantNothingAndKeepTheClaim(int kind)
    {
        FreeHairCountdown.Save(0, 7200);
        Assert.Null(FreeItemPick.Claim(kind, 658, 649));
        Assert.DoesNotContain(Wardrobe.Owned(Catalogue.Hair), item => item.Number == 658);
        Assert.Equal(FreeHairState.Ready, FreeHairCountdown.State);
    }

    [Fact]
    public void AChoiceIsGrantedOnceCountsNoQuestAndRestartsTheCount()
    {
        FreeHairCountdown.Save(0, 7200);
        // Read before the claim, so that the later comparison shows the grant added no quest
        // points.
        var quest = Prefs.GetFloat("TQ_5_Fancy_pt");
        // Kind 2 takes the outfit, the third argument; the hair number 658 is passed over.
        var granted = FreeItemPick.Claim(2, 658, 651);
        Assert.NotNull(granted);
        Assert.True(granted.IsNew);
        // Granted once: a new item keeps its master points.
        Assert.Equal(granted.Item.BasePoints, granted.After);
        Assert.Single(Wardrobe.Owned(Catalogue.Clo), item => item.Number == 651);
        Assert.Equal(quest, Prefs.GetFloat("TQ_5_Fancy_pt"));
        Assert.Equal(FreeHairState.New, FreeHairCountdown.State);
        Assert.Equal(1, Prefs.GetInt("InvenNotice_f"));
    }

    [Theory]
    [InlineData(400, Sexes.Male)]
    [InlineData(401, Sexes.Female)]
    public void MarksFollowTheNumber(int number, string sex) =>
        Assert.Equal(sex, FreeItemPick.GrantFor(number).MarkedSex);
}
