/*
 * Runs the centre vote as a chain of timed steps, each scheduling the next with After. The first
 * voter gets a long scene, talk_box_3 to talk_box_6; later voters loop through talk_box_7 and
 * talk_box_9. Both paths meet in talk_box_10, which stores the result, and talk_box_12 opens the
 * stage. The CentreVote object holds the tally, while voting_people counts finished voters and
 * doubles as the index of the next one in order.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// Episode 1's centre vote: the lower classes vote one by one for the upper ones while the podium follows; the
/// standing becomes the first stage's line-up, its first the centre.
/// </summary>
public sealed partial class pdu_center_vote : Screen
{
    const float Step = ShowStep.LineWait;
    const int Reasons = 20;

    CentreVote vote = null!;
    List<Contestant> order = [];
    Contestant voter;
    /// <summary>
    /// Raised only in Counted. After one finished voter it is 1, and order[1] is the next to come
    /// forward.
    /// </summary>
    int voting_people;
    bool mens;

    public override void OnBack() { }

    protected override void OnStart()
    {
        mens = SurvivalShow.IsMensSeason;
        audio_controll.shop_song();
        // The regraded classes count only when there is one for every contestant of the field;
        // with any other number SeasonField.All gets null instead.
        vote = new CentreVote(
            SeasonField.All(Campaign.RegradedClasses.Count == Contestant.FieldSize ? Campaign.RegradedClasses : null)
        );
        order = vote.VotingOrder();
        Build(mens);
        (panel_2.Active, talk_box2.Active, talk_box.Active) = (false, false, false);
        vote_ppl_text.Text = $"0/{vote.Voters.Count}";
        bonus_point_text.Text = Numbers.Grouped(Campaign.Bonus);
        // The order is checked too, because order[0] is read just below.
        if (!vote.HasCandidates || order.Count == 0)
        {
            // Nobody in class A or above: the stage takes the field as the chart lists it.
            After(Step, talk_box_10);
            return;
        }
        ShowVoter(order[0]);
        After(3, () => Says(Rows.VoterTurn, () => Says(Rows.VoterTurn + 1, talk_box_3)));
    }

    void Says(int row, Action next)
    {
        // Head and name are read from voter at the moment of the call, so ShowVoter must have run
        // before a line is spoken.
        talk_box.Say(SeasonLook.HeadOf(voter, mens), TalkBox.Line(SeasonLook.NameOf(voter), Text.Row(row)));
        After(Step, next);
    }

    void talk_box_3()
    {
        // The animation runs at seven times its speed while this line stands; talk_box_4 sets it
        // back to 1.
        voterFigure.Motion.Speed = 7;
        Says(Rows.VoterTurn + 2, talk_box_4);
    }

    void talk_box_4()
    {
        voterFigure.Motion.Speed = 1;
        Says(Rows.VoterDecided, talk_box_5);
    }

    void talk_box_5()
    {
        talk_box2.Active = true;
        Vote(first: true);
        After(Step, talk_box_6);
    }

    void talk_box_6()
    {
        talk_box.Say(
            SeasonLook.HeadOf(voter, mens),
            TalkBox.Line(SeasonLook.NameOf(voter), Text.Row(Rows.VoteReason + Rng.Between(0, Reasons - 1)))
        );
        // The first vote is counted here, one step after it was cast in talk_box_5, so that Vote
        // still sees voting_people at 0. Later votes are counted right after Vote in talk_box_9.
        Counted();
        After(Step, voting_people < vote.VotesCast ? talk_box_7 : talk_box_10);
    }

    void talk_box_7()
    {
        (talk_box.Active, voterPlace.Active, talk_box2.Active) = (false, false, false);
        // The figure is exchanged while voterPlace is hidden, so the change is not seen; the new
        // voter appears a second later and votes a second after that.
        ShowVoter(order[voting_people]);
        After(
            1,
            () =>
            {
                voterPlace.Active = true;
                After(1, talk_box_9);
            }
        );
    }

    void talk_box_9()
    {
        talk_box.Active = true;
        talk_box2.Active = true;
        Vote(first: false);
        Counted();
        After(Step, voting_people < vote.VotesCast ? talk_box_7 : talk_box_10);
    }

    void Counted() => vote_ppl_text.Text = $"{++voting_people}/{vote.Voters.Count}";

    void Vote(bool first)
    {
        // Cast returns an index into Candidates, so this needs at least one candidate, which
        // OnStart has checked.
        var candidate = vote.Candidates[vote.Cast(Campaign.Bonus)];
        talk_box_hair2.Show(SeasonLook.HeadOf(candidate, mens));
        talk_box_text2.Text = SeasonLook.NameOf(candidate);
        var cheer = Text.Row(mens ? Rows.VoteCheerMen : Rows.VoteCheerWomen);
        var name = SeasonLook.NameOf(candidate);
        // The first voter gives a reason in a line of its own, in talk_box_6, so none is added
        // here.
        var reason = first ? "" : " " + Text.Row(Rows.VoteReason + Rng.Between(0, Reasons - 1));
        var line = Rng.Between(0, 2) == 0 ? $"{name} {cheer}!{reason}" : $"{name}!{reason}";
        talk_box.Say(SeasonLook.HeadOf(voter, mens), TalkBox.Line(SeasonLook.NameOf(voter), line));
        ShowPodium();
    }

    /// <summary>The leaders so far; second and third appear once they have votes.</summary>
    void ShowPodium()
    {
        var standing = vote.Standing();
        for (var place = 0; place < Math.Min(3, standing.Count); place++)
        {
            var votes = vote.VotesOf(standing[place]);
            // Vote calls this before the voter is counted, so voting_people is 0 during the first
            // vote. Second place can therefore show from the second vote and third from the third,
            // each only with votes of its own. The first place is not held back.
            if (place > 0 && (votes == 0 || voting_people < place))
                continue;
            podiumHeads[place].Show(SeasonLook.HeadOf(standing[place], mens));
            podiumNames[place].Text = SeasonLook.Label(standing[place]);
            podiumVotes[place].Text = $"{votes}{SeasonLook.VotesWord(votes)}";
        }
    }

    void talk_box_10()
    {
        // Also reached straight from OnStart when nobody can vote, so nothing here may touch
        // voterFigure.
        Campaign.CentreOrder = vote.Result();
        (talk_box.Active, voterPlace.Active, talk_box2.Active) = (false, false, false);
        vote_ppl_text.Text = Text.Row(Rows.VoteOver);
        After(
            Step,
            () =>
            {
                panel_2.Active = true;
                After(Step, talk_box_12);
            }
        );
    }

    void talk_box_12()
    {
        Close();
        Episodes.OpenStage(Episodes.FirstStage, 1);
    }
}
