using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// Closes the rankings of episodes 2 to 4: the survivors revealed one by one from the last place to the first. Its end
/// button opens the next prompt, the debut or the elimination, by whether the player's contestant is on the board.
/// </summary>
public sealed partial class Pdu_OrderChart : Screen
{
    const float FirstReveal = 1.5f;
    const float RevealStep = 2;

    List<Contestant> Pdu_Rank_Info = [];
    int Order;

    public override void OnBack() { }

    protected override void OnStart()
    {
        var odd = !SurvivalShow.IsMensSeason;
        audio_controll.title_sound();
        Pdu_Rank_Info = [.. Campaign.Ranking.Take(Campaign.Survivors(SurvivalShow.Episode))];
        EndButton.Active = false;
        var places = Text.Assembled(
            () => $"1~ {Text.Place(Pdu_Rank_Info.Count)}",
            Rows.PlaceRange,
            1,
            Pdu_Rank_Info.Count
        );
        Title_t.Text = $"{Text.Row(Rows.SurvivalRanking)} ({places})";
        var (title, backdrop, tint) = SeasonLook.ChartColours(odd);
        Title_t.Colored(title);
        bg_img.Shade = tint;
        bg_img.Show(backdrop);
        SetInformation(SurvivalShow.IsMensSeason);
        Order = Pdu_Rank_Info.Count - 1;
        After(FirstReveal, SetObj);
    }

    /// <summary>Shows the next better place; with the first, the end button.</summary>
    public void SetObj()
    {
        if (Order < 0 || Order >= plates.Count)
        {
            EndButton.Active = true;
            return;
        }
        plates[Order].Active = true;
        audio_controll.btn_1();
        if (Order == 0)
        {
            EndButton.Active = true;
            return;
        }
        Order--;
        After(RevealStep, SetObj);
    }

    /// <summary>On to what the survivors' board decides: the next prompt, the debut or the elimination.</summary>
    public void Btn_end()
    {
        audio_controll.btn_1();
        Episodes.AfterRanking();
        Close();
    }
}
