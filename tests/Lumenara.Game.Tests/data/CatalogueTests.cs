/*
 * Compares MasterData and CastingList with literal numbers, ids and counts, reading them directly
 * without a running stage. The item tests go through Items, which turns a compact list such as
 * "611-615,287" into the records of one catalogue, and the value checks through Best. The
 * character tests tie each character to the casting entry at the same position. No test changes
 * state or depends on another, so they run in any order.
 */
namespace Lumenara.Game.Tests.Data;

/// <summary>Holds the master data against the numbers and ids that the shops, events and casting pools rely on.</summary>
public class CatalogueTests
{
    /// <summary>
    /// The order must match the concept indexes of an item's indexer, since a code's position here
    /// is used as that index: "s" reads item[3].
    /// </summary>
    static readonly string[] ConceptCodes = ["co", "ct", "p", "s"];

    static IEnumerable<ItemRecord> AllItems => Enum.GetValues<Catalogue>().SelectMany(MasterData.Items);

    /// <summary>
    /// The braces make the whole list one set of alternatives for KeyPattern. A number missing from
    /// the catalogue comes through as null and fails in the caller.
    /// </summary>
    static IEnumerable<ItemRecord> Items(Catalogue catalogue, string numbers) =>
        KeyPattern.Expand("{" + numbers + "}").Select(number => MasterData.Item(catalogue, int.Parse(number))!);

    static int Best(ItemRecord item) => new[] { item.Cool, item.Cute, item.Pretty, item.Sexy }.Max();

    /// <summary>
    /// Each number is looked up among both hair and outfits, so a listed number must belong to the
    /// same sex in both. The id's first letter carries the sex.
    /// </summary>
    [Theory]
    // Draw bands
    [InlineData('m', "0-99,200-207,216-220,236-240,256-260,266-270,316-320,373-380,384-386,390-392,396-400,412-416")]
    [InlineData('m', "422-426,474-478,491-495,501-505,511-515,521-525,531-546,552-556,563-567,579-583,589-593,599-603")]
    [InlineData('f', "100-199,208-215,221-225,241-245,261-265,271-275,321-325,363-367,381-383,387-389,393-395,401-405")]
    [InlineData('f', "417-421,427-431,469-473,479-483,496-500,506-510,516-520,526-530,547-551,557-562,568-572")]
    [InlineData('f', "584-588,594-598,604-608")]
    // Second shop slot, boutique and contest sets
    [InlineData('m', "611-615,226-230,246-250,276-280,287,698-701,828-832,1028-1031")]
    [InlineData('f', "616-620,231-235,251-255,281-286,288-290,457-461,489,490,702-705,827,1024-1027")]
    [InlineData('m', "291-295,306-310,338-352,447-451,464-468")]
    [InlineData('f', "296-305,311-315,326-335,353-362,368-372,432-446,452-456,484-488")]
    // Themed sets
    [InlineData('m', "838-842,851-854,943-947,953-957,1007-1011,1018-1022,1037-1041")]
    [InlineData('f', "833-837,846-849,938-942,948-952,1002-1006,1012-1016,1032-1036")]
    // Petal event, event cards and merchandise register
    [InlineData('m', "1023,623-627,638-640,824,746-751,757-762,768-772,777-779")]
    [InlineData('f', "1017,628-632,929-931,825,745,752-756,763-767,773-776,786-790")]
    public void ListedItemsHaveTheirListsSex(char sex, string numbers) =>
        Assert.All(
            Items(Catalogue.Hair, numbers).Concat(Items(Catalogue.Clo, numbers)),
            item => Assert.Equal(sex, item.Id[0])
        );

    /// <summary>
    /// A one-letter id checks only the beginning, a longer one the whole id. Hair 850 is male but
    /// outfit 850 female, so the paired lists above leave 850 out.
    /// </summary>
    [Theory]
    [InlineData(Catalogue.Clo, 245, "fc_s_31")]
    [InlineData(Catalogue.Clo, 295, "mc_s_38")]
    [InlineData(Catalogue.Clo, 310, "mc_s_39")]
    [InlineData(Catalogue.SpHair, 10, "Sh_co_3")]
    [InlineData(Catalogue.SpHair, 13, "Sh_p_3")]
    // The ancient set's outfits are numbered one above its hair.
    [InlineData(Catalogue.Hair, 845, "f")]
    [InlineData(Catalogue.Hair, 850, "m")]
    [InlineData(Catalogue.Clo, 850, "f")]
    [InlineData(Catalogue.Clo, 855, "m")]
    public void FixedNumbersKeepTheirIds(Catalogue catalogue, int number, string id) =>
        Assert.Matches(id.Length == 1 ? "^" + id : $"^{id}$", MasterData.Item(catalogue, number)!.Id);

    /// <summary>
    /// Braces expand to one id per alternative: "mc_{ct,p}_14" stands for mc_ct_14 and mc_p_14.
    /// </summary>
    [Fact]
    public void IdsThatScreensNameAreInTheCatalogues() =>
        Assert.All(
            KeyPattern.Expand(
                "Sh_{co_3,p_3,p_11,p_15,p_18,p_19,ct_10,ct_11,ct_17,s_922} Sc_co_{0,3,4,6-8} Sc_ct_{2-6} Sc_p_{3,5,6} "
                    + "Sc_s_{3,4} mh_ct_917 fh_ct_916 mh_s_901 mc_co_{24,901} mc_{ct,p}_14 fc_co_10 fc_ct_{7,21} fc_p_2"
            ),
            id => Assert.NotNull(MasterData.ItemById(id))
        );

    [Fact]
    public void AnItemLeadsWithItsIdsConceptAndHasASecondOne() =>
        Assert.All(
            AllItems,
            item =>
            {
                // Indexed by the catalogue's enum value, so the prefixes must keep the enum's
                // order.
                var kind = new[] { "[mf]h", "[mf]c", "Sh", "Sc" }[(int)item.Catalogue];
                Assert.Matches($@"^{kind}_(co|ct|p|s)_\d+$", item.Id);
                // The id's concept must hold the highest value, though a tie passes. The pattern
                // above has already ensured that the code is a known one.
                Assert.Equal(Best(item), item[Array.IndexOf(ConceptCodes, item.Id.Split('_')[1])]);
                Assert.Equal(2, Enumerable.Range(0, 4).Count(concept => item[concept] > 0));
            }
        );

    /// <summary>
    /// Each tier is compared with the next in its row: the best item of 0-199 must stay below the
    /// weakest of 200-225.
    /// </summary>
    [Theory]
    [InlineData("0-199", "200-225", "226-235", "611-620")]
    [InlineData("746,745", "748,753", "749,754", "750,755")]
    public void DearerItemsAreWorthMore(params string[] tiers)
    {
        foreach (var catalogue in new[] { Catalogue.Hair, Catalogue.Clo })
        foreach (var (cheap, dear) in tiers.Zip(tiers.Skip(1)))
            Assert.True(Items(catalogue, cheap).Max(Best) < Items(catalogue, dear).Min(Best), $"{cheap} < {dear}");
    }

    [Fact]
    public void TheCastingListGradesEveryCharacter()
    {
        var joined = string.Join('|', CastingList.Lines);
        // The length includes the separators, so a line added, dropped or resized shows up here.
        Assert.Equal(5998, joined.Length);
        Assert.EndsWith("|280,b39,fh_ct_103,fc_s_6", joined);
        // Pools come in the order in which their grades first appear in the list. The counts add
        // up to 281, as entries numbered 0 to 280 do.
        Assert.Equal(
            [39, 43, 55, 39, 59, 26, 18, 2],
            CastingList.Entries.CountBy(entry => entry.GradeLetters).Select(pool => pool.Value)
        );
    }

    [Fact]
    public void CharactersFitTheirGrade()
    {
        foreach (var (position, character) in MasterData.Characters.Index())
        {
            // The casting entry is fetched by position below, so numbers must run from 0 without
            // gaps.
            Assert.Equal(position, character.Number);
            foreach (var stat in new[] { "sing", "dance", "variety", "act", "write", "comp", "fan" })
                Assert.Equal(
                    CastingList.Entries[position].GradeLetters,
                    Grade.Of(character.Stats[stat]).Band.ToString(),
                    ignoreCase: true
                );
            // Month and day carry no leading zero: "8/26" fits, "08/26" does not.
            Assert.Matches(@"^[1-9]\d?/[1-9]\d?$", character.Birthday);
            // Joined by a blank, one pattern checks both: no underscore in the hair, exactly one
            // in the outfit.
            Assert.Matches("^[^_]+ [^_]+_[^_]+$", $"{character.BasicHair} {character.BasicClo}");
        }
        Assert.Equal("8/26", MasterData.Character(0).Birthday);
        Assert.Contains(MasterData.Characters, character => character.Age == 15);
    }

    [Fact]
    public void EveryCharacterIsToldApartInEveryLanguage()
    {
        foreach (var code in Language.Codes)
        {
            // Names need to differ only within one language; the same name may recur in another.
            var profiles = MasterData.Characters.Select(character => character.ProfileIn(code)).ToList();
            Assert.Distinct(profiles.Select(profile => profile.Name));
            Assert.Distinct(profiles.Select(profile => profile.StageName));
            Assert.DoesNotContain("", profiles.SelectMany(p => new[] { p.Hometown, p.Hobby, p.Speciality }));
        }
        Assert.Distinct(MasterData.Characters.Select(character => character.BasicHair));
    }
}
