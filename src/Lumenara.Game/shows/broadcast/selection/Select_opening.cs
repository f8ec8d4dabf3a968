using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>
/// Episode one of the selection broadcast: a wall of the 35 candidates, a word from the manager, then one card at a
/// time, dragged onto the heart to choose or onto the cross to pass, until ten are chosen.
/// </summary>
public sealed partial class Select_opening : SelectionEpisode
{
    const string Space = "selection";

    int[] SelectTraineeID = [];
    readonly List<int> Selected_traineesID = [];
    int select_id;
    bool over;
    bool dropped;

    protected override void Begin()
    {
        SelectTraineeID = SelectionBroadcast.ShuffledCandidates();
        DrawWall();
        panel.Active = false;
        talk.Active = false;
        Black_1.Alpha = 1;
        Black_1.Active = true;
        Play(ToFirstLine, Steps());
    }

    /// <summary>From the dark to the first line, and from the last line to the cover before the cards.</summary>
    const float ToFirstLine = 2.5f;
    const float ToCards = 1.3f;

    /// <summary>The manager's four lines, then the cards.</summary>
    IEnumerable<ShowStep> Steps() =>
        [
            .. ManagerLines(Black_1, talk, Say, Rows.SelectionTalkFirst, 3),
            new("Text_4", ToCards, () => Say(Rows.SelectionTalkFirst + 3)),
            new(
                "ToShowSelectPanel",
                ToCards,
                () =>
                {
                    talk.Active = false;
                    Black_2.Alpha = 0;
                    Black_2.Active = true;
                    Black_2.FadeTo(1, 0.5f);
                }
            ),
            new("ShowSelectPanel", 0, ShowSelectPanel),
        ];

    void ShowSelectPanel()
    {
        Black_2.FadeTo(0, 0.4f).Then(() => Black_2.Active = false);
        wall.Active = false;
        manager.Active = false;
        audience.Active = false;
        panel.Active = true;
        select_id = 0;
        Selected_traineesID.Clear();
        ShowCandidate();
    }

    void Say(int row) =>
        SelectionStudio.Say(talkHead, talkText, SelectionStudio.ManagerHead(), SelectionStudio.Company(row));

    public void Like()
    {
        if (over || !panel.Active)
            return;
        audio_controll.btn_1();
        Selected_traineesID.Add(SelectTraineeID[select_id]);
        CheckNext();
    }

    public void Hate()
    {
        if (over || !panel.Active || !hateButton.Active)
            return;
        audio_controll.btn_1();
        CheckNext();
    }

    /// <summary>After a choice or a pass: the next candidate, or the end once ten are chosen.</summary>
    void CheckNext()
    {
        switch (SelectionBroadcast.AfterPick(Selected_traineesID.Count, select_id))
        {
            case SelectionBroadcast.PickStep.End:
                End();
                return;
            case SelectionBroadcast.PickStep.NextMustChoose:
                hateButton.Active = hateZone.Active = false;
                break;
        }
        select_id++;
        ShowCandidate();
    }

    void End()
    {
        // Taps after the tenth choice change nothing.
        over = true;
        RefreshCounters();
        card.Active = false;
        SelectionBroadcast.FinishPicking(Selected_traineesID);
        audio_controll.yeah();
        endTip.Active = true;
    }

    public void SelectQuit()
    {
        audio_controll.btn_1();
        Stage.Find<broadcasting>()?.ShowTab(Programme.Selection);
        Close();
    }

    /// <summary>The card reached a zone: the heart chooses, the cross passes.</summary>
    internal void Dropped(string zone)
    {
        if (dropped)
            return;
        dropped = true;
        if (zone == hateZone.Name && hateZone.Active)
            Hate();
        else if (zone == likeZone.Name)
            Like();
    }
}
