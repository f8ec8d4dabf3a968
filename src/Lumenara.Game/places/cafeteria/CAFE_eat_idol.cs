using Lumenara.Game.Schedule;

namespace Lumenara.Game.Places;

/// <summary>A member of another group who eats in the cafeteria, chats, and leaves.</summary>
public sealed class CAFE_eat_idol : Controller
{
    const int Lines = 10;

    Figure figure = null!;
    SpeechBubble TalkingBox = null!;
    (DiningSeat Seat, Idol Idol)? visit;

    public void Take(DiningSeat seat, Idol idol)
    {
        visit = (seat, idol);
        seat.Take(Node, idol);
    }

    protected override void OnStart()
    {
        if (visit is not var (seat, idol))
            return;
        Node.At(seat.Place).PoppingIn().Add(seat.Serve(figure.Dress(Look.Of(idol.Number))));
        // Neighbours' bubbles would cover each other.
        if (seat.IsMiddle)
            TalkingBox.Y += TalkingBox.Height * TalkingBox.Scale.Y;
        // Her words stand over the hall's snow, on a holder that copies her place, her scale and her pop.
        if (Node.Above<CAFETERIA>()?.OverSnow is { } layer)
            TalkingBox.SetParent(layer.StandInFor(Node, "CAFE_eat_idol_talk"));
        After(Rng.Between(0, 9), ToggleTalk);
        Node.Destroy(Rng.Between(10, 29));
    }

    [Template("Prefab/CAFE_eat_idol")]
    Node Build() =>
        new Node()
            .Scaled(DiningSeat.FigureScale)
            .With(
                figure = Figure.Idol(0).StandingAt(0, 0),
                TalkingBox = Kit.Bubble("", 330, 160)
                    .Named("EaterTalk")
                    .Scaled(1 / DiningSeat.FigureScale)
                    .At(0, 630)
                    .Hidden()
            );

    void ToggleTalk()
    {
        TalkingBox.Active = !TalkingBox.Active;
        TalkingBox.Text = Text.Row(Rows.CafeteriaMenuFirst + Rng.Range(0, Lines));
        After(Rng.Between(0, 9), ToggleTalk);
    }
}
