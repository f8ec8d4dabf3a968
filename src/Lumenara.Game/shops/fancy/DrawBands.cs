/*
 * Turns a random roll into an item number for the hair and outfit draws. Numbers finds the first
 * band whose limit lies above the roll, and Roll then picks a number inside that band's range. The
 * bands must stay in ascending order of Below, since the first match wins.
 */
namespace Lumenara.Game.Shops;

/// <summary>What a hair or outfit draw can give: a roll from 0 to 100 picks a band, and the band an item.</summary>
public static class DrawBands
{
    const int SplitBand = 96;

    /// <summary>
    /// Replaces the table's range for girls' hair in one band: a roll of 95 gives 469 to 473 for
    /// hair, but 479 to 483 for an outfit.
    /// </summary>
    static readonly (int From, int To) GirlsHairOfSplitBand = (469, 473);

    // csharpier-ignore
    static readonly (int Below, (int From, int To) Boys, (int From, int To) Girls)[] Bands =
    [
        (8, (0, 99), (100, 199)),     (10, (599, 603), (100, 199)), (12, (589, 593), (604, 608)),
        (14, (579, 583), (594, 598)), (16, (563, 567), (584, 588)), (20, (552, 556), (568, 572)),
        (24, (542, 546), (557, 562)), (28, (531, 541), (547, 551)), (32, (521, 525), (526, 530)),
        (36, (511, 515), (516, 520)), (40, (501, 505), (506, 510)), (44, (200, 207), (208, 215)),
        (48, (216, 220), (221, 225)), (52, (236, 240), (241, 245)), (56, (256, 260), (261, 265)),
        (60, (266, 270), (271, 275)), (64, (316, 320), (321, 325)), (68, (373, 377), (363, 367)),
        (72, (378, 380), (381, 383)), (76, (384, 386), (387, 389)), (80, (390, 392), (393, 395)),
        (84, (396, 400), (401, 405)), (88, (412, 416), (417, 421)), (92, (422, 426), (427, 431)),
        (96, (474, 478), (479, 483)), (int.MaxValue, (491, 495), (496, 500)),
    ];

    /// <summary>The item numbers of a roll's band, both ends included.</summary>
    public static (int From, int To) Numbers(Catalogue kind, string sex, float roll)
    {
        // A limit belongs to the next band, so a roll of 8 lands in the band below 10; the last
        // limit is int.MaxValue, so 100 still finds a band.
        var band = Bands.First(band => roll < band.Below);
        return sex == Sexes.Male ? band.Boys
            : kind == Catalogue.Hair && band.Below == SplitBand ? GirlsHairOfSplitBand
            : band.Girls;
    }

    public static Item Roll(Catalogue kind, string sex)
    {
        var (from, to) = Numbers(kind, sex, Rng.Range(0f, 100f));
        return new(kind, Rng.Between(from, to));
    }
}
