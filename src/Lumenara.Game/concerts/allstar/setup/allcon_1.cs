using Lumenara.Game.Main;

namespace Lumenara.Game.Concerts;

/// <summary>
/// The six seconds before the all-star concert: passers-by in the street before the venue, the first group's light
/// stick and first member, a loading line whose dots cycle, and then what the passers-by say. It hands over to the
/// all-star panel.
/// </summary>
public sealed partial class allcon_1(Action handOver) : Controller
{
    const float DotSeconds = 0.3f;
    const float SecondsToTalk = 4;
    const float SecondsToPanel = 2;
    const int Passersby = 4;
    const int PasserbyLines = 3;

    // Which passer-by look each of the four figures has, in four equally likely layouts.
    // csharpier-ignore
    static readonly int[][] Layouts =
    [
        [1, 2, 3, 4],
        [3, 0, 4, 2],
        [3, 2, 1, 4],
        [3, 1, 2, 4],
    ];

    int dots;

    protected override void OnStart()
    {
        title_text.Text = Text.Row(Rows.AllStarTonight);
        tip_text.Text = Text.Row(Rows.AllStarOpeningTip);
        Every(0, DotSeconds, content_text_con);
        foreach (var bubble in talk_box)
            bubble.Active = false;
        var layout = Layouts[Rng.Range(0, Layouts.Length)];
        for (var i = 0; i < Passersby; i++)
            passersby[i].Dress(Look.Fan(layout[i]));
        _light_stick();
        After(SecondsToTalk, ani_cont);
        ShowFirstMember();
    }

    /// <summary>The loading line gains a dot every step, up to three, and starts again.</summary>
    void content_text_con()
    {
        content_text.Text = Text.Row(Rows.AllStarGettingReady) + new string('.', dots);
        dots = (dots + 1) % 4;
    }

    /// <summary>The company's first group's stick, whichever group is current.</summary>
    void _light_stick()
    {
        stick_place.DestroyChildren();
        if (Groups.Count > 0 && LightStick.Of(new Group(0)) is { } stick)
            stick_place.Add(stick);
    }

    /// <summary>The first group's first member; nobody when that group has no member.</summary>
    void ShowFirstMember()
    {
        var first = Groups.Count > 0 ? new Group(0).Members.FirstOrDefault() : null;
        idol_head.Active = first != null;
        if (first != null)
            idol_head.Add(Figure.Head(first).At(0, -10));
    }

    /// <summary>The passers-by speak, and one of them walks on into the venue.</summary>
    void ani_cont()
    {
        foreach (var bubble in talk_box)
        {
            bubble.Text = Text.Row(Rows.AllStarPasserby + Rng.Range(0, PasserbyLines));
            bubble.Active = true;
            bubble.PoppingIn();
        }
        var goesIn = Rng.Range(0, Passersby);
        talk_box[goesIn].Active = false;
        passersby[goesIn].Walk(Facing.Back);
        Cancel(content_text_con);
        content_text.Text = Text.Row(Rows.AllStarDoorsOpen);
        After(SecondsToPanel, next);
    }

    void next()
    {
        Node.Active = false;
        handOver();
    }
}
