using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Shows;

/// <summary>
/// Episode three of the selection broadcast: the five side by side; the player picks one and signs them, which adds a
/// trainee (or strengthens one already in the company), warms the writer and closes the season.
/// </summary>
public sealed partial class Select_sign : SelectionEpisode
{
    int index = -1;
    bool signed;

    protected override bool NeedsCandidates => true;

    protected override void Begin()
    {
        SelectionStudio.Say(talkHead, talkText, SelectionStudio.ManagerHead(), Text.Row(Rows.SelectionSignTalk));
        DrawPlaces();
        signButton.Disabled();
    }

    public void SelectTrainee(int place)
    {
        if (signed || place < 0 || place >= candidates.Count)
            return;
        audio_controll.btn_1();
        index = place;
        for (var i = 0; i < checks.Count; i++)
        {
            checks[i].Active = i == index;
            places[i].Selected = i == index;
        }
        signButton.Disabled(false);
    }

    public void GetTrainee()
    {
        // A season signs once; the button does nothing until somebody is picked.
        if (signed || index < 0)
            return;
        if (!new Idol(candidates[index]).IsOwned && !Roster.HasRoom())
        {
            CannotCasting();
            return;
        }
        signed = true;
        audio_controll.yeah();
        var number = candidates[index];
        SelectionBroadcast.Sign(number);
        Windows.Open<resultcard_trainee>(Windows.MoneyPanel);
        SignOver(number);
    }

    void SignOver(int number)
    {
        signButton.Disabled();
        SelectionStudio.Say(talkHead, talkText, SelectionStudio.ManagerHead(), Text.Row(Rows.SelectionSignedTalk));
        ShowSigned(number);
    }

    /// <summary>A full roster signs nobody: the episode closes and is offered again at the next month end.</summary>
    void CannotCasting()
    {
        Popup.Show(Message.RosterFull);
        Close();
    }

    public void SineEnd()
    {
        audio_controll.btn_1();
        Stage.Find<broadcasting>()?.ShowTab(Programme.Selection);
        Close();
    }
}
