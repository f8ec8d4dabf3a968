/*
 * Draws one working member as a head over an HP bar; the board calls Show when it adds the member
 * and again on each tick of the drain.
 */
namespace Lumenara.Game.Schedule;

/// <summary>A working member's head over a bar of the HP that is left.</summary>
sealed class HpThumbnail : Node
{
    const float LowShare = 0.3f;

    readonly Figure head;
    readonly Bar bar;

    public HpThumbnail(Idol idol)
        : base($"Idol_Thumnail_{idol}")
    {
        Idol = idol;
        this.Sized(176, 220)
            .With(head = Figure.Head(idol).Scaled(0.62f).At(0, 24), bar = Kit.Bar(Palette.Leaf, 160, 38).At(0, -86));
    }

    public Idol Idol { get; }

    public void Show(float hp, float most)
    {
        // With a most of 200 the limit is about 60, so 50 turns the bar Cherry while 70 leaves it
        // Leaf.
        var low = hp < LowShare * most;
        (bar.Value, bar.Color, bar.Name) = (hp / most, low ? Palette.Cherry : Palette.Leaf, low ? "low_bar" : "bar");
        head.Greyed(hp <= 0).Tears = hp <= 0;
    }
}
