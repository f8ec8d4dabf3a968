using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Production;

/// <summary>The film's style picker: the open topics, the next one for gems, and the locked rest.</summary>
public sealed class TV_topic_pick_controll : TopicPicker
{
    public override void OnBack() => btn_exit();

    public void btn_exit() => Close();

    /// <summary>A tap on topic <paramref name="topic"/>: an open one is chosen, the next one is offered for gems.</summary>
    public void ConceptBtn(int topic)
    {
        audio_controll.btn_1();
        if (topic < FilmTopics.Open)
            Choose(topic);
        else if (FilmTopics.PriceOf(topic) is { } price)
            BuyOrNot_controll.Ask(this, Purchase.FilmTopic, Currency.Gems, price, () => Bought(topic));
    }

    /// <summary>A bought topic is chosen at once, so that the film is saved with it.</summary>
    void Bought(int topic)
    {
        FilmTopics.OpenNext();
        Choose(topic);
    }

    [Template("Prefab/PlayTv/TVTOPIC")]
    Node Build() =>
        Frame(
            Text.Of(Screens.Film.Topics),
            Text.Of(Screens.Film.Unlocked, FilmTopics.Open),
            FilmTopics.Count,
            TopicCard,
            btn_exit
        );

    Node TopicCard(int topic)
    {
        var open = topic < FilmTopics.Open;
        var price = FilmTopics.PriceOf(topic);
        var shown = open || price != null;
        var card = Card(
            topic,
            Kit.Icon(Art.Load(shown ? FilmTopics.Poster(topic) : "film/poster_locked"), 250).At(0, 62),
            shown ? FilmTopics.Name(topic) : "???",
            shut: !open,
            () => ConceptBtn(topic)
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
