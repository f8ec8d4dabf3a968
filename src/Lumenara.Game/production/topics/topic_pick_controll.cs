using Lumenara.Game.Storyline;

namespace Lumenara.Game.Production;

/// <summary>The topic picker: the unlocked topics in the order of finding them, then the empty slots.</summary>
public sealed class topic_pick_controll : Screen
{
    const float CardWidth = 360;
    const float CardHeight = 440;

    LazyList slots = null!;

    public Action<int>? Picked { get; set; }

    public override void OnBack() => btn_exit();

    public void btn_exit()
    {
        if (!Tutorial.Running)
            Close();
    }

    protected override void OnStart()
    {
        if (Tutorial.Running)
            Tutorial.PointAt(slots[0]);
    }

    void ConceptBtn(int slot)
    {
        if (slot >= Topics.Unlocked.Count || (Tutorial.Running && slot > 0))
            return;
        Close();
        Picked?.Invoke(Topics.Unlocked[slot]);
    }

    [Template("Prefab/TOPIC")]
    Node Build()
    {
        var unlocked = Topics.Unlocked;
        slots = Kit.LazyList(1620, 2100, CardWidth, CardHeight).At(0, -150);
        slots.Show(Topics.Count, slot => Card(slot, slot < unlocked.Count ? unlocked[slot] : null));
        return Kit.Window(Text.Row(Rows.TopicHeading), btn_exit)
            .With(
                Kit.Heading($"{Text.Row(Rows.TopicsFound)} : {unlocked.Count}/{Topics.Count}", width: 860).At(0, 1010),
                slots
            );
    }

    Node Card(int slot, int? topic) =>
        Kit.CardButton(CardWidth, CardHeight, () => ConceptBtn(slot), topic == null ? Palette.Biscuit : null)
            .Named($"topic_{slot}")
            .With(
                topic is { } found
                    ? AlbumCover.Sleeve(found, 270).At(0, 72)
                    : Kit.Icon(Art.Load("album/cover_locked"), 270).At(0, 72),
                // Two lines' height under a slightly smaller sleeve: a name of two long words wraps instead of shrinking.
                Kit.Paragraph(topic is { } known ? Topics.Name(known) : "???", 340, 144, 52).At(0, -142)
            );
}
