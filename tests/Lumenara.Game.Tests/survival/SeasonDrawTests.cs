/*
 * Checks how a season's field of 35 is drawn: how many contestants each class gets, which names
 * they bear and where the player stands. SeasonDraw spreads the class counts over the slots and
 * takes names through a function from row to name, so a test can supply a poor table. The last
 * test guards the real name table, whose names must satisfy rules kept elsewhere.
 */
using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests.Survival;

public class SeasonDrawTests : GameFixture
{
    [Fact]
    public void EveryDrawOfCountsFillsAllSlotsWithAClassEvenWithoutSsOrP()
    {
        var noTopClasses = new Dictionary<int, int>
        {
            [8] = 7,
            [7] = 7,
            [6] = 7,
            [5] = 7,
            [4] = 5,
            [3] = 2,
            [2] = 0,
            [1] = 0,
        };
        var withTopClasses = new Dictionary<int, int>
        {
            [8] = 7,
            [7] = 7,
            [6] = 7,
            [5] = 7,
            [4] = 4,
            [3] = 1,
            [2] = 1,
            [1] = 1,
        };

        // Both tables add up to 35, and the first has no one in classes 1 and 2; a count of zero
        // must not leave a slot without a class.
        foreach (var counts in new[] { noTopClasses, withTopClasses, SeasonDraw.Counts() })
        {
            var classes = SeasonDraw.Classes(counts);
            Assert.All(classes, code => Assert.InRange(code, 1, 8));
            Assert.All(counts, count => Assert.Equal(count.Value, classes.Count(code => code == count.Key)));
        }
        Assert.Equal(35, SeasonDraw.Counts().Values.Sum());
    }

    [Fact]
    public void AMensFieldOpensWithItsGroupInRowOrderAndNeverSeatsThePlayerAmongThem()
    {
        for (var season = 0; season < 20; season++)
        {
            var (field, slot) = SeasonDraw.Field(row => Text.ContestantNames[row], mens: true, playerFans: 5_000);
            Assert.Equal(
                Enumerable.Range(0, 7).Select(row => Text.ContestantNames[row]),
                field.Take(7).Select(c => c.Name)
            );
            // The first seven slots belong to the group, so the player can only stand from slot 7
            // on. Her 5,000 fans lie between 1,000 and 29,999, which gives class 7.
            Assert.InRange(slot, 7, 34);
            Assert.Equal((7, ""), (field[slot].Class, field[slot].Name));
            Assert.Equal(34, field.Where(c => c.IsRival).Select(c => c.Name).Distinct().Count());
        }
    }

    [Fact]
    public void ATableWithTooFewNamesStillFillsTheField()
    {
        // Only five names exist for 35 places, so names have to repeat once they run out.
        var names = SeasonDraw.Names(row => $"N{row % 5}", mens: false);

        Assert.Equal(35, names.Count);
        Assert.Equal(5, names.Distinct().Count());
    }

    [Fact]
    public void TheNameTableHasDifferentNamesLongEnoughForEveryRule()
    {
        foreach (var code in new[] { Language.Simplified, Language.Traditional, Language.English, Language.Korean })
        {
            var names = Enumerable.Range(0, 74).Select(row => Text.ContestantNames[row, code]).ToList();
            Assert.Equal(74, names.Distinct().Count());
            // A slash would split the name when its record is parsed, and a name of one letter
            // would not count as a rival.
            Assert.All(names, name => Assert.True(name.Length >= 2 && !name.Contains('/'), name));
            // The men's meeting draw takes only rivals with names of at least three letters.
            Assert.All(names.Skip(7).Take(30), name => Assert.True(name.Length >= 3, name));
        }
        Assert.All(Enumerable.Range(0, 7), row => Assert.Equal(2, Text.ContestantNames[row, Language.Korean].Length));
    }
}
