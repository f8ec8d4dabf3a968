namespace Lumenara.Game.Survival;

/// <summary>
/// The last screen of a season, won or lost: three pages with the manager, and Done, which closes the season.
/// After the final the result is stored as the screen opens, so that quitting on it loses nothing.
/// </summary>
public abstract partial class EndingScreen : Screen
{
    bool recorded;

    protected string ContestantName { get; private set; } = "";

    protected abstract bool Won { get; }

    public override void OnBack() { }

    public void next_1()
    {
        ShowButton(2);
        manager_talk_box.Active = true;
        (manager_text.Text, content_text.Text) = SecondPage();
    }

    public void next_2()
    {
        ShowButton(3);
        (manager_text.Text, content_text.Text) = ThirdPage();
    }

    public void _Exit()
    {
        Record();
        Episodes.CloseStation();
        Episodes.ShowOffice();
        Close();
    }

    protected abstract string FirstPage();

    protected abstract (string Manager, string Content) SecondPage();

    protected abstract (string Manager, string Content) ThirdPage();

    protected override void OnStart()
    {
        ContestantName = SurvivalShow.ContestantNameKey.Value;
        ShowButton(1);
        manager_talk_box.Active = false;
        content_text.Text = FirstPage();
        // The order chart of the final has already closed the episode counter.
        if (SurvivalShow.Episode == 0)
            Record();
    }

    void Record()
    {
        if (recorded)
            return;
        recorded = true;
        SeasonEnd.Record(Won);
    }

    void ShowButton(int shown)
    {
        for (var button = 1; button <= buttons.Length; button++)
            buttons[button - 1].Active = button == shown;
    }
}

/// <summary>The contestant was cut at a ranking.</summary>
public sealed class pdu_event_end : EndingScreen
{
    protected override bool Won => false;

    protected override string FirstPage() => Text.Row(Rows.EndRankingOut);

    protected override (string, string) SecondPage() => (Text.Row(Rows.StillWorkToDo), Text.Row(Rows.EndVotesShort));

    protected override (string, string) ThirdPage() =>
        (
            Text.Row(Rows.StillWorkToDo),
            $"{Text.Row(Rows.EndJourneyEnds)} \n\n {Text.Row(Rows.FinalPlace)} : {Text.Place(Campaign.ResultRank)}"
        );

    [Template("Prefab/pdu_event_end")]
    Node Build() => BuildWindow(Palette.Ice, Icons.Chart);
}

/// <summary>The contestant is among the seven who debut.</summary>
public sealed class pdu_event_win : EndingScreen
{
    protected override bool Won => true;

    protected override string FirstPage() => ContestantName + Text.Row(Rows.WinFinalSeven);

    protected override (string, string) SecondPage() =>
        (Text.Row(Rows.TonightWeCelebrate), ContestantName + Text.Row(Rows.WinDebut));

    protected override (string, string) ThirdPage() => (Text.Row(Rows.WeDidIt), Text.Row(Rows.WinIncome));

    protected override void OnStart()
    {
        base.OnStart();
        Effects.ConfettiAround(Node);
    }

    [Template("Prefab/pdu_event_win")]
    Node Build() => BuildWindow(Palette.Lemon, Icons.Trophy);
}
