/*
 * Checks what wearing does to members' concept points, which concepts a card names, how a stage
 * line-up is ordered and whose looks the beauty shop lists. The first test drives Wardrobe through
 * random steps and recomputes each total from scratch, while the others compare single results
 * with fixed values.
 */
namespace Lumenara.Game.Tests.Dressing;

public sealed class DressingTests : RulesTest
{
    [Fact]
    public void TotalsAreAlwaysTheBasePlusWhatIsWorn()
    {
        var members = Found("Mixed", 18, 3, 22).Members;
        var bases = members.ToDictionary(idol => idol, idol => idol.Concepts);
        for (var step = 0; step < 2000; step++)
        {
            // Only an item already owned gets past the grant branch, so Wear never receives an
            // unowned one; TakeOff may meet an empty slot.
            var (item, idol) = (new Item(Rng.Pick(Catalogues.All), Rng.Range(0, 6)), Rng.Pick(members));
            if (Rng.Chance(0.4f) || !item.IsOwned)
                Wardrobe.Grant(item);
            else if (Rng.Chance(0.7f))
                Wardrobe.Wear(idol, item);
            else
                Wardrobe.TakeOff(idol, item.Kind);
            // Every member is checked after each step, so a change that leaks to another member
            // shows at once.
            foreach (var member in members)
            {
                var worn = ConceptPoints.Sum(Catalogues.All.Select(kind => member.Worn(kind)?.Points ?? default));
                Assert.Equal(bases[member] + worn, member.Concepts);
            }
        }
    }

    /// <summary>
    /// A tie for the lead goes to the later concept: 10, 0, 10, 0 gives Pretty before Cool. The
    /// second word is the last other concept above zero, not the next strongest, so 30, 20, 0, 5
    /// gives Sexy and passes over Cute's 20.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10, 0, "Pretty Cool")]
    [InlineData(30, 20, 0, 5, "Cool Sexy")]
    [InlineData(5, 9, 0, 30, "Sexy Cool")]
    [InlineData(0, 7, 0, 0, "Cute")]
    [InlineData(0, 0, 0, 0, "Sexy")]
    public void ACardShowsTheStrongestConceptAndTheLastOther(int cool, int cute, int pretty, int sexy, string lines) =>
        Assert.Equal(lines, string.Join(' ', ConceptLines.Pick(new(cool, cute, pretty, sexy))));

    [Fact]
    public void TheCentreTakesTheMiddleOnlyWhenOnStage()
    {
        var idols = Found("Four", 18, 22, 26, 20).Members;
        foreach (var (idol, fans) in idols.Zip([500, 900, 900, 100]))
            idol.Set(Stat.Fan, fans);

        var centred = new Performers(idols, Centre: idols[3]).LineUp().ToList();
        Assert.Equal([20, 22, 26, 18], NumbersOf(centred.Select(card => card.Idol)));
        Assert.Equal(0, centred[0].Place.X);

        // Idol 5 is not in the group, so nobody takes X 0: fans alone decide, and 22 stays before
        // 26 at 900 each.
        var absent = new Performers(idols, Centre: new Idol(5)).LineUp().ToList();
        Assert.Equal([22, 26, 18, 20], NumbersOf(absent.Select(card => card.Idol)));
        Assert.Equal([-136f, 136, -395, 395], absent.Select(card => card.Place.X));
    }

    [Theory]
    [InlineData(Sexes.Female)]
    [InlineData(Sexes.Male)]
    public void TheBeautyShopSellsEachSexItsOwnLooks(string sex) =>
        Assert.All(
            BeautyOffers
                .Limited(sex)
                .Concat(BeautyOffers.Winners(sex))
                .Concat(BeautyOffers.CupLooks(sex))
                .SelectMany(look => look.Items),
            item => Assert.Equal(sex, item.Sex)
        );
}
