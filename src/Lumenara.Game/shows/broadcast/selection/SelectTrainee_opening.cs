using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>
/// The card that opens each episode of the selection broadcast: its title, and a loading bar that a tap starts and
/// that opens the episode when full.
/// </summary>
public sealed class SelectTrainee_opening : SelectionEpisode
{
    Label title = null!;
    Label hint = null!;
    Label percent = null!;
    Bar logo = null!;
    int count;
    bool loading;

    public static void Open()
    {
        if (!Stage.Exists<SelectTrainee_opening>())
            Windows.Open<SelectTrainee_opening>(Windows.MainPanel);
    }

    protected override void Begin()
    {
        title.Text = SelectionBroadcast.Episode switch
        {
            0 => $"EP1.{Text.Row(Rows.SelectionEpisode1)}",
            1 => $"EP2.{Text.Row(Rows.SelectionEpisode2)}",
            _ => $"EP3.{Text.Row(Rows.SelectionEpisode3)}",
        };
        hint.Text = Text.Of(Screens.Selection.TapToLoad);
    }

    public void StartCount()
    {
        if (loading)
            return;
        loading = true;
        audio_controll.btn_1();
        hint.Active = false;
        Every(1, 0.05f, Load);
    }

    void Load()
    {
        if (count >= 100)
        {
            CancelAll();
            InstantObj();
            Close();
            return;
        }
        count++;
        percent.Text = $"{count}%";
        logo.Value = count / 100f;
    }

    void InstantObj()
    {
        switch (SelectionBroadcast.Episode)
        {
            case 0:
                Windows.Open<Select_opening>(Windows.MainPanel);
                break;
            case 1:
                Windows.Open<Select_selfintro>(Windows.MainPanel);
                break;
            case 2:
                Windows.Open<Select_sign>(Windows.MainPanel);
                break;
        }
    }

    [Template("Prefab/select_trainee_opening")]
    Node Build() =>
        new Node().With(
            SelectionStudio.Backdrop(),
            Kit.Dim(),
            Kit.CardButton(1500, 1900, StartCount)
                .Named("StartCount")
                .At(0, -80)
                .With(
                    Kit.Ribbon(Text.Row(Rows.SelectionTitle)).At(0, 860),
                    new Image("broadcast/title-select").Sized(1200, 806).At(0, 300),
                    title = Kit.Title("", 1300).Colored(Palette.Berry).At(0, -260),
                    logo = Kit.Bar(Palette.Pink, 1100, 70).At(0, -480),
                    percent = Kit.Outlined("0%", 400, 64).At(0, -600),
                    hint = Kit.Body("", 1200).At(0, -760).Pulsing(0.08f)
                )
        );
}
