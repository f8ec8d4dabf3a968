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
        // The gain and the HP it costs rise together over her head, the cost a line above on the screen however
        // small she sits, and over the snow and the rooms' name tags, which the kitchen's seat stands under.
        var gains = home.OverSnow.Add(new Node($"{Node.Name}_gain"));
        var head = figure.Node.ToCanvas(new Vector2(0, 560));
        gains.CanvasPosition = head with { X = home.GainClearOfTags(head.X, GainHalfWidth, head.Y - 40, head.Y + 320) };
        var scale = MathF.Abs(figure.Node.CanvasScale.Y / gains.CanvasScale.Y);
        var line = MathF.Max(140 * scale, MarkerLine / MathF.Abs(gains.CanvasScale.Y));
        PlusTrainPoint.Show(gains, Vector2.Zero, Marker.Points(fixture.Stat, level)).Node.Scaled(1.3f * scale);
        PlusTrainPoint.Show(gains, new(0, line), Marker.Hp(-level)).Node.Scaled(1.1f * scale);
        gains.Destroy(2);
    }

    /// <summary>How far apart the gain and its cost stand on the screen: their letters, icons and some air.</summary>
    const float MarkerLine = 90;

    /// <summary>Half of what a gain and its icon take across the screen.</summary>
    const float GainHalfWidth = 110;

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
