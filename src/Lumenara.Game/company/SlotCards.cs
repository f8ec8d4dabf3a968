namespace Lumenara.Game;

/// <summary>The cards that end a row of members or groups: a free slot, and one more for sale.</summary>
static class SlotCards
{
    /// <summary>
    /// Shows the filled cards, an empty card for each free slot and, below the most, the one for sale. The list stays
    /// where it was scrolled.
    /// </summary>
    public static void Fill(
        ScrollList list,
        IEnumerable<Node> filled,
        (int Used, int Owned, int Most) slots,
        Func<int, Node> empty,
        Func<Node> forSale
    )
    {
        var offset = list.View.Offset;
        list.Show([
            .. filled,
            .. Enumerable.Range(slots.Used, Math.Max(0, slots.Owned - slots.Used)).Select(empty),
            slots.Owned < slots.Most ? forSale() : null,
        ]);
        list.View.Offset = offset;
    }

    public static Node Empty(float width, float height, string caption, Action tap) =>
        Kit.CardButton(width, height, tap, Palette.Mint)
            .With(
                Kit.Icon(Icons.Person, height * 0.45f).Faded(0.45f).At(0, height * 0.14f),
                Kit.Icon(Icons.Plus, height * 0.22f).At(height * 0.17f, 0).Pulsing(),
                Kit.Body(caption, width - 40).At(0, -height * 0.32f)
            );

    public static Node ForSale(float width, float height, long gems, Action tap) =>
        Kit.CardButton(width, height, tap, Palette.Butter)
            .With(
                Kit.Icon(Icons.Lock, height * 0.4f).At(0, height * 0.18f),
                Kit.Small(Text.Of("company.moreRoom"), width - 40).At(0, -height * 0.13f),
                Kit.Amount(Icons.Gem, Numbers.Grouped(gems), 260).At(0, -height * 0.33f)
            );
}
