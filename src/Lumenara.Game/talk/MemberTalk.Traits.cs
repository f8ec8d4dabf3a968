/*
 * Finds a line that fits one of the member's traits, said by her or by another member. Subjects
 * offers CharacterMent once for each entry of Traits, so it runs when there is at least one.
 * CharacterMent picks a trait, takes its row ranges from TraitRows and chooses a row, and
 * Addressee supplies the name that goes before it, if the row needs one.
 */
namespace Lumenara.Game.Talk;

public sealed partial class MemberTalk
{
    const int Calm = 3;
    const int Earnest = 13;
    const int Impatient = 30;
    /// <summary>
    /// This row ends its trait's range, 450 to 454, so lowering the end by one is enough to leave
    /// it out.
    /// </summary>
    const int OtherGroupRow = 454;

    /// <summary>For each trait the rows of its own lines, and of those that another member says about it (0 for none).</summary>
    // csharpier-ignore
    static readonly (int First, int Last, int FirstAbout, int LastAbout)[] TraitRows =
    [
        (107, 107, 108, 108), (109, 109, 0, 0), (110, 111, 0, 0), (112, 113, 0, 0),
        (114, 115, 0, 0), (116, 117, 118, 119), (120, 123, 0, 0), (124, 124, 125, 125),
        (126, 129, 0, 0), (130, 131, 0, 0), (132, 133, 0, 0), (134, 135, 0, 0),
        (136, 137, 0, 0), (138, 139, 0, 0), (140, 141, 0, 0), (142, 142, 0, 0),
        (143, 143, 0, 0), (144, 149, 0, 0), (150, 156, 0, 0), (157, 161, 0, 0),
        (162, 167, 168, 168), (169, 173, 174, 177), (178, 183, 184, 186), (187, 190, 0, 0),
        (191, 195, 196, 196), (197, 200, 201, 202), (203, 206, 207, 208), (209, 212, 213, 214),
        (215, 220, 0, 0), (221, 228, 230, 234), (235, 239, 0, 0), (240, 243, 0, 0),
        (244, 250, 251, 251), (252, 252, 253, 254), (255, 257, 258, 258), (259, 260, 261, 262),
        (263, 264, 265, 267), (268, 268, 269, 271), (272, 272, 273, 273), (274, 278, 0, 0),
        (280, 283, 284, 286), (287, 291, 293, 293), (294, 298, 0, 0), (299, 304, 0, 0),
        (305, 310, 0, 0), (311, 316, 317, 317), (318, 323, 0, 0), (324, 329, 0, 0),
        (330, 334, 0, 0), (335, 341, 0, 0), (342, 346, 347, 349), (350, 355, 0, 0),
        (356, 361, 362, 362), (363, 368, 369, 370), (371, 378, 0, 0), (379, 383, 384, 384),
        (385, 389, 0, 0), (390, 394, 395, 395), (396, 400, 401, 401), (402, 406, 407, 408),
        (409, 414, 415, 418), (419, 423, 424, 425), (426, 431, 432, 432), (433, 437, 438, 438),
        (439, 443, 0, 0), (444, 448, 449, 449), (450, 454, 455, 457), (458, 463, 464, 464),
        (465, 468, 469, 470), (471, 475, 0, 0), (476, 480, 481, 481), (482, 487, 488, 489),
    ];

    /// <summary>
    /// Trait numbers count from 1, so trait 1 is TraitRows[0]. Zero and numbers past the table are
    /// dropped, as CharacterMent would index outside it.
    /// </summary>
    int[] Traits =>
        [.. new[] { member.Traits.First, member.Traits.Second }.Where(trait => trait > 0 && trait <= TraitRows.Length)];

    Remark CharacterMent()
    {
        var trait = Rng.Pick(Traits);
        var (first, last, firstAbout, lastAbout) = TraitRows[trait - 1];
        // Half the time another member speaks, if there is one and the trait allows it: trait 1
        // then gives row 108 instead of 107. Calm has no rows about it, so the other member says
        // its own row, 110 or 111, without her name.
        if (Others is [_, ..] && (firstAbout > 0 || trait == Calm) && Rng.Chance(0.5f))
            return trait == Calm
                ? Remark.By(Rng.Pick(Others), Text.Talk[Between(first, last)])
                : AnotherSays(Between(firstAbout, lastAbout));
        // Earnest in position 1 gets row 137, the end of its range. For Impatient a girl group can
        // draw 229, which lies outside the range 221 to 228. With no other group, the range that
        // ends at 454 stops at 453, since Addressee would have no group to pick.
        var row = trait switch
        {
            Earnest when member.Position == 1 => last,
            Impatient => ByKind(
                Between(first, last),
                Rng.Pick([221, 222, 223, 224, 225, 226, 229]),
                Between(498, 499),
                500
            ),
            _ => Between(first, last == OtherGroupRow && OtherGroups is [] ? last - 1 : last),
        };
        return Says(row, Addressee(row));
    }

    /// <summary>
    /// Groups without members are left out because Addressee picks one of the members.
    /// </summary>
    Group[] OtherGroups => [.. Groups.All.Where(other => other != group && other.MemberCount > 0)];

    /// <summary>The name that some rows begin with.</summary>
    string? Addressee(int row) =>
        row switch
        {
            166 => group.Leader?.StageName,
            247 when Others is [_, ..] => Rng.Pick(Others).StageName,
            256 or 260 or (>= 318 and <= 322) or (>= 330 and <= 334) or 346 or (>= 376 and <= 378) => group.FanClubName,
            356 or 391 or 397 => group.Name,
            OtherGroupRow when Rng.Pick(OtherGroups) is var other =>
                $"{other.Name},{Rng.Pick(other.Members).StageName}",
            _ => null,
        };
}
