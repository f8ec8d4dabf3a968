using Lumenara.Game.Main;

namespace Lumenara.Game.Events;

/// <summary>
/// The free item of the two-hour countdown: the hair style or outfit chosen in the picker, granted once, after which
/// the countdown starts over. Draws nothing.
/// </summary>
public static class FreeItemPick
{
    /// <summary>What the picker offers, slot by slot, as hair styles and again as outfits.</summary>
    public static readonly int[] Offered = [658, 659, 660, 661, 662, 649, 650, 651, 652, 653];

    /// <summary>The picker's marks go under the boys' tabs up to this item number, the girls' above.</summary>
    const int LastBoysNumber = 400;

    /// <summary>The grant of the picker: it counts for no quest and marks by the number, not by the item.</summary>
    public static ItemGrant GrantFor(int number) =>
        ItemGrant.Uncounted with
        {
            MarkedSex = number <= LastBoysNumber ? Sexes.Male : Sexes.Female,
        };

    /// <summary>
    /// Grants the choice (1 a hair style, 2 an outfit) and restarts the countdown. Any other kind is no choice: it
    /// grants nothing and uses nothing.
    /// </summary>
    public static GrantedItem? Claim(int kind, int hairNumber, int clothesNumber)
    {
        var (item, number) = kind switch
        {
            1 => (Item.Hair(hairNumber), hairNumber),
            2 => (Item.Clothes(clothesNumber), clothesNumber),
            _ => (null, 0),
        };
        if (item == null || Wardrobe.Grant(item, GrantFor(number)) is not { } granted)
            return null;
        FreeHairCountdown.Restart();
        return granted;
    }
}
