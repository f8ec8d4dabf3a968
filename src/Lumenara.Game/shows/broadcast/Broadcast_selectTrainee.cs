using Lumenara.Game.Main;
using Lumenara.Game.Survival;

namespace Lumenara.Game.Shows;

/// <summary>
/// Who takes part: one trainee of the season's sex for the survival show, two members of any group for the mask
/// contest. The picker charges nothing; the show does when it ends.
/// </summary>
public sealed partial class Broadcast_selectTrainee : Screen
{
    /// <summary>The survival-show contestant as ticked last.</summary>
    public static string Produ_selectTR_N { get; private set; } = "";

    /// <summary>The mask contest's two, in the order they were ticked.</summary>
    public List<string> Mask_selectID_N { get; } = [];

    /// <summary>The programme that the picker was opened for: it casts for it, whatever the station's tab shows later.</summary>
    Programme programme;

    public override void OnBack() => Btn_exit();

    /// <summary>The trainees whom the survival show's season can cast, in roster order.</summary>
    public static IEnumerable<Idol> SeasonTrainees() =>
        Roster.Trainees.Where(trainee => trainee.IsMale == SurvivalShow.IsMensSeason);

    /// <summary>The card's tap covers the whole card: a second tap on the ticked one unticks it.</summary>
    internal void PickTrainee(IdolCard card)
    {
        audio_controll.btn_1();
        var pick = !card.Ticked;
        foreach (var other in cards)
            other.Ticked = false;
        card.Ticked = pick;
        if (pick)
            Produ_selectTR_N = card.Idol.Number.ToString();
        Ok_btn.Disabled(!pick);
    }

    /// <summary>Two members at most; a third stays unticked while two are.</summary>
    internal void PickMember(IdolCard card)
    {
        audio_controll.btn_1();
        var number = card.Idol.Number.ToString();
        if (card.Ticked)
        {
            card.Ticked = false;
            Mask_selectID_N.Remove(number);
        }
        else if (Mask_selectID_N.Count < 2)
        {
            card.Ticked = true;
            Mask_selectID_N.Add(number);
        }
        Ok_btn.Disabled(Mask_selectID_N.Count < 2);
    }

    public void Btn_Ok()
    {
        var ready = programme switch
        {
            Programme.Survival => cards.Any(card => card.Ticked),
            Programme.MaskKing => Mask_selectID_N.Count == 2,
            _ => true,
        };
        if (!ready || !Wallet.CanPay(Currency.Apples, BroadcastStation.Apples(programme)))
            return;
        audio_controll.btn_1();
        switch (programme)
        {
            case Programme.Survival:
                SurvivalShow.Choose(Produ_selectTR_N);
                Close();
                Episodes.OpenEpisode();
                break;
            case Programme.MaskKing:
                MaskContest.Pick(Mask_selectID_N[0], Mask_selectID_N[1]);
                Close();
                Windows.Open<Kmask_satge>(Windows.MainPanel);
                break;
            default:
                Close();
                Windows.Open<DageStage>(Windows.MainPanel);
                break;
        }
        Stage.Find<broadcasting>()?.ShowTab(programme);
    }

    public void Btn_exit()
    {
        audio_controll.btn_1();
        Close();
    }

    protected override void OnStart()
    {
        Mask_selectID_N.Clear();
        Ok_btn.Disabled();
        programme = broadcasting.NowBroad_N;
        if (programme == Programme.Survival)
        {
            title_t.Text = Text.Row(Rows.PickTrainees);
            Notice_t.Active = ShowCards(SeasonTrainees(), PickTrainee, special: SpecialTrainee.Current) == 0;
        }
        else
        {
            title_t.Text = Text.Row(Rows.ChooseMembers);
            _ = ShowCards(Groups.All.SelectMany(group => group.Members), PickMember, special: null);
        }
    }
}
