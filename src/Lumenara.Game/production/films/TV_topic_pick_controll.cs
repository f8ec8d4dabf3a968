using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Production;

/// <summary>The film's style picker: the open topics, the next one for gems, and the locked rest.</summary>
public sealed class TV_topic_pick_controll : Screen
{
    const float CardWidth = 360;
    const float CardHeight = 440;

    LazyList slots = null!;

    public Action<int>? Picked { get; set; }

    public override void OnBack() => btn_exit();

    public void btn_exit() => Close();

    /// <summary>A tap on topic <paramref name="topic"/>: an open one is chosen, the next one is offered for gems.</summary>
    public void ConceptBtn(int topic)
    {
        audio_controll.btn_1();
        if (topic < FilmTopics.Open)
        {
            Close();
            Picked?.Invoke(topic);
        }
        else if (FilmTopics.PriceOf(topic) is { } price)
            BuyOrNot_controll.Ask(this, Purchase.FilmTopic, Currency.Gems, price, () => Bought(topic));
    }

    /// <summary>A bought topic is chosen at once, so that the film is saved with it.</summary>
    void Bought(int topic)
    {
        FilmTopics.OpenNext();
        Close();
        Picked?.Invoke(topic);
    }

    [Template("Prefab/PlayTv/TVTOPIC")]
    Node Build()
    {
        slots = Kit.LazyList(1620, 2100, CardWidth, CardHeight).At(0, -150);
        slots.Show(FilmTopics.Count, Card);
        return Kit.Window(Text.Of(Screens.Film.Topics), btn_exit)
            .With(Kit.Heading(Text.Of(Screens.Film.Unlocked, FilmTopics.Open), width: 860).At(0, 1010), slots);
    }

    Node Card(int topic)
    {
        var open = topic < FilmTopics.Open;
        var price = FilmTopics.PriceOf(topic);
        var card = Kit.CardButton(CardWidth, CardHeight, () => ConceptBtn(topic), open ? null : Palette.Biscuit)
            .Named($"topic_{topic}")
            .With(
                Kit.Icon(Art.Load(open || price != null ? FilmTopics.Poster(topic) : "film/poster_locked"), 250)
                    .At(0, 62),
                // Two lines' height down to the card's edge: a name of two long words wraps instead of shrinking.
                Kit.Paragraph(open || price != null ? FilmTopics.Name(topic) : "???", 340, 144, 52).At(0, -142)
            );
        if (price is { } gems)
            card.With(
                Kit.Icon(Icons.Lock, 100).At(120, 180),
                Kit.Chip(Icons.Of(Currency.Gems), gems.ToString(), 250).Named("price").At(0, -5)
            );
        else if (!open)
            card.With(Kit.Icon(Icons.Lock, 120).At(0, 62));
        return card;
    }
}
