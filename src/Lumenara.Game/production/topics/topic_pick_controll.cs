/*
 * Draws one card per slot up to Topics.Count, with a locked cover and "???" where no topic is
 * unlocked yet. A tap goes through ConceptBtn to Choose, which closes the picker before it reports
 * the topic. While the tutorial runs, back and exit do nothing and slot 0 alone can be picked.
 */
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Production;

/// <summary>The album's topic picker: the unlocked topics in the order of finding them, then the empty slots.</summary>
public sealed class topic_pick_controll : TopicPicker
{
    public override void OnBack() => btn_exit();

    public void btn_exit()
    {
        if (!Tutorial.Running)
            Close();
    }

    protected override void OnStart()
    {
        if (Tutorial.Running)
            Tutorial.PointAt(Slots[0]);
    }

    void ConceptBtn(int slot)
    {
        // Locked cards take taps too, so the slot is checked here: with 3 topics unlocked, slot 3
        // is ignored instead of indexing past the list.
        if (slot >= Topics.Unlocked.Count || (Tutorial.Running && slot > 0))
            return;
        Choose(Topics.Unlocked[slot]);
    }

    [Template("Prefab/TOPIC")]
    Node Build()
    {
        var unlocked = Topics.Unlocked;
        return Frame(
            Text.Row(Rows.TopicHeading),
            $"{Text.Row(Rows.TopicsFound)} : {unlocked.Count}/{Topics.Count}",
            Topics.Count,
            slot => TopicCard(slot, slot < unlocked.Count ? unlocked[slot] : null),
            btn_exit
        );
    }

    Node TopicCard(int slot, int? topic) =>
        Card(
            slot,
            (topic is { } found ? AlbumCover.Sleeve(found, 270) : Kit.Icon(Art.Load("album/cover_locked"), 270)).At(
                0,
                72
            ),
            topic is { } known ? Topics.Name(known) : "???",
            shut: topic == null,
            () => ConceptBtn(slot)
        );
}
