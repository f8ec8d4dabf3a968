namespace Lumenara.Game.Production;

/// <summary>
/// What the album's and the film's topic pickers share: a heading over a grid of topic cards, each a picture over its
/// name, and a pick that closes the picker and hands the topic to the set-up. Which topics open, and how, is each one's.
/// </summary>
public abstract class TopicPicker : Screen
{
    const float CardWidth = 360;
    const float CardHeight = 440;

    protected LazyList Slots { get; private set; } = null!;

    public Action<int>? Picked { get; set; }

    protected void Choose(int topic)
    {
        Close();
        Picked?.Invoke(topic);
    }

    protected Window Frame(string title, string heading, int cards, Func<int, Node> card, Action close)
    {
        Slots = Kit.LazyList(1620, 2100, CardWidth, CardHeight).At(0, -150);
        Slots.Show(cards, card);
        return Kit.Window(title, close).With(Kit.Heading(heading, width: 860).At(0, 1010), Slots);
    }

    /// <summary>A shut card is paper-coloured; the name has two lines' height, so two long words wrap, not shrink.</summary>
    protected static CardButton Card(int slot, Node picture, string name, bool shut, Action tap) =>
        Kit.CardButton(CardWidth, CardHeight, tap, shut ? Palette.Biscuit : null)
            .Named($"topic_{slot}")
            .With(picture, Kit.Paragraph(name, 340, 144, 52).At(0, -142));
}
