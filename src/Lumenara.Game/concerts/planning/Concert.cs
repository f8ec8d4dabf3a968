/*
 * Keeps the concert's line-up in ConcertMember and redraws what follows from it. A tap on one
 * member or on the button for everyone builds a new list and passes it to Choose, which stores it,
 * marks the cards, redraws the abilities and fans, and calls changed last. The planning window
 * passes its price reset as changed, and that reads Fan_p, so the new line-up must be stored by
 * then.
 */
using Lumenara.Game.Production;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Concerts;

/// <summary>Picks the line-up: who goes on stage, and what they bring together.</summary>
public sealed partial class Concert(Action changed) : Controller
{
    static readonly Stat[] Abilities = [Stat.Sing, Stat.Dance, Stat.Variety, Stat.Act];
    static readonly float[] ArrowX = [-504, -47, 412, 881];
    static readonly Vector2 FanArrow = new(881, 703);

    readonly int[] bands = new int[Abilities.Length];
    readonly IReadOnlyList<Idol> members = Groups.Current.Members;

    /// <summary>
    /// Compares counts only, so it relies on a line-up without duplicates from this group; an empty
    /// group gives false.
    /// </summary>
    bool EveryoneChosen => members.Count > 0 && ConcertMember.Count == members.Count;

    public void AllBtn() => Choose(EveryoneChosen ? [] : [.. members]);

    protected override void OnCreate() => ConcertMember = [];

    void CheckIdol(Idol member) =>
        Choose(ConcertMember.Contains(member) ? [.. ConcertMember.Except([member])] : [.. ConcertMember, member]);

    void Choose(List<Idol> lineUp)
    {
        // The tutorial cannot go on with an empty stage.
        if (
            Tutorial.Running
            && (
                lineUp.Count == 0
                || Tutorial.Step is < TutorialStepId.ChooseConcertMembers or > TutorialStepId.ChooseVenue
            )
        )
            return;
        Tutorial.AdvanceAt(TutorialStepId.ChooseConcertMembers);
        // Read before the list is replaced, since the fan arrow needs the old count.
        var grew = lineUp.Count > ConcertMember.Count;
        ConcertMember = lineUp;
        foreach (var card in cards)
            card.Chosen = lineUp.Contains(card.Member);
        AllSelectBtn.Selected = allMark.Active = EveryoneChosen;
        SetAbility(grew);
        changed();
    }

    void SetAbility(bool grew)
    {
        foreach (var (i, stat) in Abilities.Index())
        {
            var grade = Grade.Of(Math.Max(0, Sum(stat)), GradeScale.Short);
            // Step 3 after 3 shows no arrow, but 0 after 0 does, with rising false.
            if (grade.Step != bands[i] || grade.Step == 0)
                Pro_Arrow.Show(Node, new(ArrowX[i], AbilityY), rising: grade.Step > bands[i]);
            bands[i] = grade.Step;
            gradeTexts[i].Text = grade.Name;
        }
        Fan_t.Text = Amounts.People(Fan_p);
        spec_t.Text = Amounts.People(spec);
        Pro_Arrow.Show(Node, FanArrow, grew);
    }
}
