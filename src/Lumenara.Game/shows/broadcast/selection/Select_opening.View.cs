using System.Globalization;

namespace Lumenara.Game.Shows;

public sealed partial class Select_opening
{
    static readonly Vector2 CardHome = new(0, -120);

    Node wall = null!;
    Figure manager = null!;
    Node audience = null!;
    Node talk = null!;
    Node talkHead = null!;
    Label talkText = null!;
    Node Black_1 = null!;
    Node Black_2 = null!;
    Node panel = null!;
    Label chosenCounter = null!;
    Label leftCounter = null!;
    Node card = null!;
    Node cardFigure = null!;
    Label cardName = null!;
    Node hateZone = null!;
    Node likeZone = null!;
    KitButton hateButton = null!;
    Node endTip = null!;

    [Template("Prefab/Select_opening")]
    Node Build() =>
        new Node().With(
            SelectionStudio.Backdrop(),
            wall = new Baked()
                .Sized(SelectionStudio.Screen.Width, SelectionStudio.Screen.Height)
                .At(0, SelectionStudio.Screen.MidY),
            manager = SelectionStudio.Manager().Scaled(1.4f).At(-520, -600),
            audience = Audience(),
            // The talk stands under the screen, so that the wall of candidates shows whole while the company speaks.
            talk = SelectionStudio.TalkBox(out talkHead, out talkText).At(0, SelectionStudio.Screen.Top - 270),
            panel = Panel(),
            Black_1 = SelectionStudio.LightsDown(),
            Black_2 = SelectionStudio.LightsDown().Hidden(),
            endTip = SelectionStudio.EndTip(Text.Row(Rows.SelectionEpisode1Done), SelectQuit)
        );

    Node Panel() =>
        new Node().With(
            Kit.Card(1760, 300, Palette.Butter).At(0, 1320),
            chosenCounter = SelectionStudio.Counter().At(-420, 1360),
            leftCounter = SelectionStudio.Counter().At(420, 1360),
            Kit.Small(Text.Row(Rows.SelectionPickTen), 1500).At(0, 1240),
            hateZone = Zone("broadcast/select-hate", "Collider_hate", -640),
            likeZone = Zone("broadcast/select-like", "Collider_like", 640),
            card = Kit.Card(760, 1060)
                .Named("CandidateCard")
                .At(CardHome)
                .With(
                    Kit.Portrait(680, 820, Palette.Lilac).At(0, 90).With(cardFigure = new Node()),
                    cardName = Kit.Name("", 680).At(0, -420)
                ),
            hateButton = Kit.SecondaryButton(Text.Of(Screens.Selection.Pass), Hate, 520).Named("Hate").At(-420, -860),
            Kit.PrimaryButton(Text.Of(Screens.Selection.Choose), Like, 520).Named("Like").At(420, -860),
            Kit.Card(1760, 560, Palette.Cream)
                .At(0, -1330)
                .With(
                    Kit.Step(1, Tip(Rows.SelectionDragTip), 820, 250).At(-430, 130),
                    Kit.Step(2, Tip(Rows.SelectionPickTen), 820, 250).At(430, 130),
                    Kit.Step(3, Tip(Rows.SelectionTipAll), 820, 250).At(-430, -140),
                    Kit.Step(4, Tip(Rows.SelectionTipLast), 820, 250).At(430, -140)
                )
        );

    /// <summary>
    /// A tip's two halves: on lines of their own where the words are short, run together where the language spaces its
    /// words, so that a long half ("Cada uno aparece solo una vez:") wraps within the card rather than shrink it.
    /// </summary>
    static string Tip(int row) => Language.SpacesWords ? Text.Row(row).Replace('\n', ' ') : Text.Row(row);

    /// <summary>The studio's audience in the front rows, seen from behind as they watch the screen and the manager.</summary>
    static Node Audience()
    {
        var rows = new Node("studio_audience");
        for (var seat = 0; seat < 13; seat++)
        {
            var (back, place) = (seat < 6, seat < 6 ? seat : seat - 6);
            var fan = new Figure(Look.PlainFan(Rng.Decoration(0, 3))).Play(Motions.FanSway);
            rows.Add(
                fan.Scaled(back ? 0.9f : 1).At(back ? -650 + place * 260 : -780 + place * 260, back ? -1330 : -1440)
            );
        }
        return rows;
    }

    static Node Zone(string sprite, string name, float x) =>
        new Image(sprite)
            .Sized(380, 380)
            .Named(name)
            .At(x, -120)
            .Pulsing(0.05f)
            .ControlledBy(new Collider(Space, isTrigger: true));

    /// <summary>The wall of candidates, drawn once as one picture.</summary>
    void DrawWall()
    {
        for (var i = 0; i < SelectTraineeID.Length; i++)
        {
            var number = SelectTraineeID[i];
            wall.Add(
                SelectionStudio
                    .CandidateHead(number)
                    .Named(number.ToString(CultureInfo.InvariantCulture))
                    .Scaled(0.6f)
                    .At(-618 + i % 7 * 206, 300 - i / 7 * 160)
            );
        }
        card.BlocksInput = true;
        card.ControlledBy(new CandidateDrag(this));
        var sensor = new Collider(Space, isTrigger: true);
        card.ControlledBy(sensor);
        sensor.OnBegin(zone => Dropped(zone.Node.Name));
    }

    /// <summary>The zone that a card at this place overlaps by more than half its own width.</summary>
    string? ZoneUnder(Vector2 place)
    {
        foreach (var zone in new[] { hateZone, likeZone })
            if (zone.IsShown && Math.Abs(zone.X - place.X) < zone.Size.X / 2 + card.Size.X / 2 - 200)
                return zone.Name;
        return null;
    }

    void ShowCandidate()
    {
        var number = SelectTraineeID[select_id];
        card.Position = CardHome;
        cardFigure.DestroyChildren();
        cardFigure.Add(SelectionStudio.Candidate(number).Play(Motions.Wave).Scaled(1.35f).At(0, -40));
        cardName.Text = SelectionStudio.Name(number);
        card.PoppingIn();
        RefreshCounters();
    }

    void RefreshCounters()
    {
        chosenCounter.Text =
            $"{Text.Row(Rows.SelectionChosen)} : {SelectionStudio.Chosen(Selected_traineesID.Count)}/{SelectionBroadcast.Chosen}";
        leftCounter.Text = $"{Text.Row(Rows.SelectionLeft)} : {SelectionBroadcast.Candidates - select_id - 1}";
    }

    /// <summary>Moves the card with the pointer; let go outside a zone, it goes back.</summary>
    sealed class CandidateDrag(Select_opening screen) : Controller, IDragHandler
    {
        bool IDragHandler.BeginDrag(Vector2 point, Vector2 direction)
        {
            return !screen.over;
        }

        void IDragHandler.Drag(Vector2 point, Vector2 delta)
        {
            // A card that has reached a zone stays at home until the pointer lets go.
            if (!screen.dropped)
                Node.Position += delta;
        }

        void IDragHandler.EndDrag()
        {
            // A quick throw may end before the physics step has seen the card over a zone.
            if (!screen.dropped && screen.ZoneUnder(Node.Position) is { } zone)
                screen.Dropped(zone);
            screen.dropped = false;
            Node.MoveTo(CardHome, 0.15f);
        }
    }
}
