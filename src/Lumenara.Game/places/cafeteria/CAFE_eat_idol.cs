using Lumenara.Game.Schedule;

namespace Lumenara.Game.Places;

/// <summary>A member of another group who eats in the cafeteria, chats, and leaves.</summary>
public sealed class CAFE_eat_idol : Controller
{
    const int Lines = 10;

    Figure figure = null!;
    SpeechBubble TalkingBox = null!;
    Node? talk;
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
        {
            talk = layer.Add(new Node("CAFE_eat_idol_talk"));
            TalkingBox.SetParent(talk);
            FollowHer();
        }
        After(Rng.Between(0, 9), ToggleTalk);
        Node.Destroy(Rng.Between(10, 29));
    }

    protected override void OnFrame() => FollowHer();

    protected override void OnDestroyed() => talk?.Destroy();

    void FollowHer()
    {
        if (talk?.Parent is not { } layer)
            return;
        talk.Scale = Node.CanvasScale / layer.CanvasScale;
        talk.CanvasPosition = Node.CanvasPosition;
        talk.VisualScale = Node.VisualScale;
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
