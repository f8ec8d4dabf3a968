/*
 * Applies the pay split to the members on stage and shows their leader's reaction to it. The split
 * takes effect in OnCreate, Build and Content turn it into a pose, a speech bubble and a text, and
 * Exit_Btn closes the window, gives the members a chance of an incident and ends the concert
 * through Dismiss. Dismiss is static, so the result window can call it directly when the split is
 * even and this window is not needed.
 */
using Lumenara.Game.Incidents;
using Lumenara.Game.Main;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Concerts;

/// <summary>How the members take an uneven pay split, told by their leader.</summary>
public sealed class CONCERT_RATIO : Screen
{
    /// <summary>
    /// Read once as the window is made, so the effect, the text and the figure agree on one split.
    /// </summary>
    readonly PaySplit split = concert_controll.Split;

    /// <summary>The last of a concert: the members go back to the office.</summary>
    public static void Dismiss()
    {
        Concert.ResetConcertData();
        Main_controll.SelectGroup_Btn();
        MonthEnd.PayDebutMonth();
    }

    public override void OnBack() => Exit_Btn();

    /// <summary>
    /// The back key and both buttons end here; without the IsDestroyed test a second call would
    /// repeat the incidents and Dismiss.
    /// </summary>
    public void Exit_Btn()
    {
        if (IsDestroyed)
            return;
        // Closed first, since a shown window holds incidents back.
        Close();
        // Runs before Dismiss resets the concert's data. It stops at the first member if an
        // incident is already on, or once one has started.
        foreach (var member in Concert.ConcertMember)
            if (Event_controller.NowEvent || MonthEnd.TryMemberIncident(member, member.Hp, member.MaxHp))
                break;
        Dismiss();
    }

    protected override void OnCreate() => Concert.ConcertMember.ForEach(split.ApplyTo);

    string Content()
    {
        // A change that is not above 0 reads as a fall, and the format writes the sign: 5 as +5,
        // -5 as -5.
        var (group, change) = (TextBlock.Escape(Groups.Current.Name), split.PassionChange);
        var text =
            $"{group}{Text.Row(change > 0 ? Rows.PassionRose : Rows.PassionFell)}\n"
            + Kit.Emphasis($"{Text.Row(Rows.Passion)} {change:+0;-0}", change > 0 ? Palette.Pine : Palette.Berry);
        return split.Ratio == PaySplit.Exploiting
            ? $"{text}\n{group}{Text.Row(Rows.FansFell)}\n{Kit.Emphasis($"{Text.Row(Rows.Fans)} -50%", Palette.Berry)}"
            : text;
    }

    [Template("Prefab/CONCERT/CONCERT_RATIO")]
    Node Build()
    {
        // Falls back from the leader to the first member on stage, then to the first of the group,
        // which must not be empty.
        var leader = Groups.Current.Leader ?? Concert.ConcertMember.FirstOrDefault() ?? Groups.Current.Members[0];
        var pleased = split.PassionChange > 0;
        var figure = Figure
            .Idol(leader)
            .Play(
                pleased ? Motions.Cheer
                : split.BringsTears ? Motions.Cry
                : Motions.Sulk
            );
        figure.Tears = split.BringsTears;
        return Kit.Window(Text.Row(Rows.PaySplit), Exit_Btn, 1560, 1960, 17)
            .With(
                Kit.Portrait(1380, 1000, pleased ? Palette.Rose : Palette.Ice)
                    .At(0, 310)
                    .With(figure.Scaled(1.3f).At(0, -150), pleased ? Effects.Twinkles(1300, 900) : null),
                Kit.Bubble(Text.Row(split.TalkRow + Rng.Range(0, 2)), 1240, 220)
                    .Named("LeaderTalk")
                    .At(0, 660)
                    .PoppingIn(0.2f),
                Kit.NamePlate(leader.StageName).At(0, -190),
                Kit.Paragraph(Content(), 1340, 400, 64).Named("Content").At(0, -460),
                Kit.PrimaryButton(Text.Row(Rows.Ok), Exit_Btn).At(0, -783)
            );
    }
}
