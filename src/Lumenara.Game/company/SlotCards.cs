namespace Lumenara.Game.Management;

/// <summary>The cards that end a row of members or groups: a free slot, and one more for sale.</summary>
static class SlotCards
{
    /// <summary>What a row's free and for-sale cards say and do, and the names that plays and the tutorial find.</summary>
    /// <param name="FreeName">The free cards' name, followed by the slot's index.</param>
    public sealed record Ends(
        float Width,
        float Height,
        string FreeCaption,
        Action Fill,
        string FreeName,
        long Price,
        Action Buy,
        string SaleName
    );

    /// <summary>
    /// Shows the filled cards, an empty card for each free slot and, below the most, the one for sale. The list stays
    /// where it was scrolled.
    /// </summary>
    public static void Fill(ScrollList list, IEnumerable<Node> filled, (int Used, int Owned, int Most) slots, Ends ends)
    {
        var offset = list.View.Offset;
        list.Show([
            .. filled,
            .. Enumerable
                .Range(slots.Used, Math.Max(0, slots.Owned - slots.Used))
                .Select(slot =>
                    Free(ends.Width, ends.Height, ends.FreeCaption, ends.Fill).Named($"{ends.FreeName}{slot}")
                ),
            slots.Owned < slots.Most
                ? ForSale(ends.Width, ends.Height, ends.Price, ends.Buy).Named(ends.SaleName)
                : null,
        ]);
        list.View.Offset = offset;
    }

    static Node Free(float width, float height, string caption, Action tap) =>
        Kit.CardButton(width, height, tap, Palette.Mint)
            .With(
                Kit.Icon(Icons.Person, height * 0.45f).Faded(0.45f).At(0, height * 0.14f),
                Kit.Icon(Icons.Plus, height * 0.22f).At(height * 0.17f, 0).Pulsing(),
                // Two lines under the figure: "Add member" would shrink past reading on one.
                Kit.Paragraph(caption, width - 40, height * 0.36f, 50).At(0, -height * 0.3f)
            );

    static Node ForSale(float width, float height, long gems, Action tap) =>
        Kit.CardButton(width, height, tap, Palette.Butter)
            .With(
                // A smaller lock leaves the caption two lines above the price.
                Kit.Icon(Icons.Lock, height * 0.28f).At(0, height * 0.3f),
                Kit.Paragraph(Text.Of(Screens.Company.MoreRoom), width - 40, height * 0.35f, 48)
                    .Colored(Palette.Mauve)
                    .At(0, -height * 0.02f),
                Kit.Amount(Icons.Gem, Numbers.Grouped(gems), 260).At(0, -height * 0.33f)
            );
}
