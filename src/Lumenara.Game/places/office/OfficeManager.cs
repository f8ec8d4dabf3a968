namespace Lumenara.Game.Places;

/// <summary>The manager behind the lobby's desk in the company's own building, who says a line now and then.</summary>
public sealed class OfficeManager : Controller
{
    const int LinesEach = 5;
    const int LastWithOwnLines = 9;
    const float TalkSeconds = 10;

    Figure figure = null!;
    SpeechBubble TalkBox = null!;
    int? manager_N;

    /// <summary>Dresses the manager whom the player has chosen; a new one starts with a silence.</summary>
    public void SetManager()
    {
        var chosen = Manager.Chosen.Number;
        if (chosen == manager_N)
            return;
        manager_N = chosen;
        figure.Dress(Look.Manager());
        CancelAll();
        SetTalkBoxFalse();
    }

    protected override void OnStart()
    {
        if (Node.Above<office_controll>()?.SpeechLayer is { } layer)
            TalkBox.SetParent(layer, keepPlace: true);
        SetManager();
    }

    protected override void OnDestroyed() => TalkBox.Destroy();

    [Template("Prefab/Manager_lobby")]
    Node Build() =>
        new Node().With(
            figure = Figure.Manager().StandingAt(0, 0),
            TalkBox = Kit.Bubble("", 760, 190, -300).Named("TalkBox").Scaled(1.3f).At(520, 560).Hidden()
        );

    void SetTalkBoxFalse()
    {
        TalkBox.Active = false;
        figure.Play(Motions.Idle);
        After(Rng.Between(5, 14), SetTalkBoxTrue);
    }

    void SetTalkBoxTrue()
    {
        var lines = Rows.ManagerGreetingFirst + LinesEach * Math.Clamp(manager_N ?? 0, 0, LastWithOwnLines);
        TalkBox.Text = Text.Row(lines + Rng.Range(0, LinesEach));
        TalkBox.Active = true;
        figure.Play(Motions.Talk);
        After(TalkSeconds, SetTalkBoxFalse);
    }
}
