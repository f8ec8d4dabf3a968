using Lumenara.Game.Main;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Places;

/// <summary>
/// One member on one seat for the use time: at its last second her gain shows, at its end she gains, pays the HP,
/// and walks again from where she stood. It lives on the home's node, so leaving the home ends it unpaid.
/// </summary>
sealed class FurnitureUse(IDOLHOME home, HomeFixture fixture, int seat, Select_IdolInOffice figure) : Controller
{
    Vector2 before;
    float scaleBefore;
    Bar timeBar = null!;
    Node? talk;

    protected override void OnStart()
    {
        var node = figure.Node;
        (before, scaleBefore) = (node.Position, node.Scale.X);
        figure.Walk.Away = before;
        figure.Walk.Act(fixture.Facing, fixture.Motion);
        figure.Me_button.Reacts = false;
        node.At(fixture.Spots[seat]).Scaled(fixture.FigureScale);
        if (fixture == HomeFixture.Table || fixture == HomeFixture.Tv || fixture == HomeFixture.Tub)
            DiningSeat.ShowLegs(figure.Figure, false);
        timeBar = figure.StayBar(node, IDOLHOME.ActTime, 200, 36);
        // She chats until her gain shows; the bubble keeps one size whatever the room's scale. It stands over the
        // home's snow, so that no flake covers what she says, and beside the rooms' name tags where it can.
        var head = node.ToCanvas(new Vector2(0, 720));
        talk = home.OverSnow.Add(new Node($"{Node.Name}_talk"));
        var bubble = Kit.Bubble(Text.Row(fixture.TalkFirst + Rng.Range(0, HomeFixture.TalkLines)), 480, 170);
        talk.Add(bubble.Named("TalkObj").Scaled(0.9f * node.Parent!.CanvasScale.X / talk.CanvasScale.X));
        talk.CanvasPosition = head;
        home.KeepClearOfTags(bubble, head.X);
        After(IDOLHOME.ActTime - 1, ShowMarker);
        After(IDOLHOME.ActTime, Finish);
    }

    void ShowMarker()
    {
        if (figure.IsDestroyed)
            return;
        talk?.Destroy();
        var level = fixture.Gain;
        PlusTrainPoint.Show(figure.Node, new(0, 560), Marker.Points(fixture.Stat, level)).Node.Scaled(1.3f);
        PlusTrainPoint.Show(figure.Node, new(0, 700), Marker.Hp(-level), 0.3f).Node.Scaled(1.1f);
    }

    void Finish()
    {
        if (!figure.IsDestroyed)
        {
            fixture.PayUse(figure.Idol);
            timeBar.Destroy();
            talk?.Destroy();
            // The gains still rising from her keep their size as she takes the crowd's again.
            var back = scaleBefore / figure.Node.Scale.X;
            foreach (var gain in figure.Node.Children.Where(child => child.Get<PlusTrainPoint>() != null))
                gain.Scale /= back;
            figure.Node.Scaled(scaleBefore);
            figure.Me_button.Reacts = true;
            figure.WalkAgainFrom(before, figure.SettingHPrefs);
        }
        home.Release(fixture, seat);
        Node.Destroy();
    }
}
