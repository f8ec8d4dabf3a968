using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Production;
using Lumenara.Game.Schedule;
using Lumenara.Game.Survival;

namespace Lumenara.Game.Shows;

/// <summary>
/// The broadcast station: four programmes on tabs, each with its writer's hearts and rewards, and a Go button that
/// opens the contestant picker or the selection broadcast. Only the selection broadcast is paid here; the others pay
/// their apples when they end.
/// </summary>
public sealed partial class broadcasting : Screen
{
    /// <summary>The programme on show; the picker and the shows read it.</summary>
    public static Programme NowBroad_N { get; private set; }

    static int ProgrammeApples => BroadcastStation.Apples(NowBroad_N);

    /// <summary>The merchandise points that the next selection season costs.</summary>
    int selectionPoints;

    public override void OnBack() => btn_exit();

    /// <summary>Opened on a writer's proposal outside month 1: the survival show's notice says when it casts.</summary>
    bool proposed;

    public void btn_produ() => Tap(Programme.Survival);

    public void btn_mask() => Tap(Programme.MaskKing);

    public void btn_bpp() => Tap(Programme.MusicShow);

    public void Btn_Select() => Tap(Programme.Selection);

    void Tap(Programme programme)
    {
        proposed = false;
        ShowTab(programme);
    }

    public void Btn_Go()
    {
        if (!CanGo(out var refusal))
        {
            partici_text.Text = refusal;
            audio_controll.fail();
            return;
        }
        audio_controll.btn_1();
        switch (NowBroad_N)
        {
            case Programme.Survival or Programme.MaskKing:
                Windows.Open<Broadcast_selectTrainee>(Windows.MainPanel);
                break;
            case Programme.MusicShow:
                // The music show lists no contestants: the whole current group goes on.
                Windows.Open<DageStage>(Windows.MainPanel);
                break;
            case Programme.Selection:
                SelectionBroadcast.Start(selectionPoints);
                SelectTrainee_opening.Open();
                break;
        }
        Refresh();
    }

    /// <summary>Whether Go is live for the programme on show.</summary>
    bool GoEnabled() => BroadcastStation.CanAir(NowBroad_N, selectionPoints);

    /// <summary>Whether Go may start the programme now, and the refusal to show in its place.</summary>
    bool CanGo(out string refusal)
    {
        refusal = BroadcastStation.Lacks(NowBroad_N) switch
        {
            StationLack.Single => Text.Of(Screens.Station.NeedsSingle),
            StationLack.Apples => Text.Of(Screens.Station.TooFewApples),
            _ => "",
        };
        return refusal == "" && GoEnabled();
    }

    public void btn_exit()
    {
        audio_controll.btn_1();
        Close();
    }

    /// <summary>Pays a full heart bar's gems, once.</summary>
    public void Claim(Programme writer, int bar)
    {
        if (!Writers.Claim(writer, bar))
            return;
        audio_controll.coin();
        ShowWriter(writer);
    }

    protected override void OnStart()
    {
        SurvivalShow.SaveSpriteSet();
        var first = SurvivalShow.IsCastingMonth ? Programme.Survival : Writer_Noti.Program_N;
        Writer_Noti.Program_N = Programme.Survival;
        proposed = !SurvivalShow.IsCastingMonth;
        ShowTab(first);
    }

    /// <summary>Shows a programme's tab; the picker calls it again after a pick.</summary>
    public void ShowTab(Programme programme)
    {
        NowBroad_N = programme;
        selectionPoints = Writers.SelectionPoints(BroadcastKeys.SelectionsStarted.Value);
        partici_text.Text = Text.Row(Rows.Athlete);
        Refresh();
    }
}
