/*
 * Leads the player from the invitation to a confirmed entry. Ok_Btn shows the opening, a timer
 * turns to the selection, and taps there set athlete and Sports_N. StartBtn asks for confirmation,
 * after which InstantGame opens the match with both and closes this window. Skip leaves without a
 * match and marks the day as held.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shows;

/// <summary>The athletics day's entry window: an invitation, a short opening, then the choice of athlete and event.</summary>
public sealed partial class AhYukDae_Select : Screen
{
    const float OpeningTime = 4;

    Idol athlete = AthleticsEntry.Default.Athlete;
    /// <summary>
    /// Null until a sport card is tapped, which is how StartBtn knows that nothing was chosen.
    /// </summary>
    Sport? Sports_N;

    public override bool AllowsCashShop => false;

    public override void OnBack() => ExitBtn();

    public void Ok_Btn()
    {
        audio_controll.yeah();
        Tutorial.HideArrow();
        ShowPage(1);
        After(OpeningTime, OpenAh_3);
    }

    public void Btn_Race() => Choose(Sport.Race);

    public void Btn_Archery() => Choose(Sport.Archery);

    public void Btn_Hurdles() => Choose(Sport.Hurdles);

    public void Btn_Ssireum() => Choose(Sport.Wrestling);

    public void StartBtn()
    {
        if (Sports_N is not { } sport)
        {
            Popup.Show(Message.NoSportChosen);
            return;
        }
        var question =
            $"{TextBlock.Escape(athlete.StageName)} : {AthleticsEntry.NameOf(sport)}\n{Text.Row(Rows.StartQuestion)}";
        // The entry is made when the player confirms; a refusal puts the arrow back on the start
        // button.
        AkYukDae_confirm.Ask(question, () => InstantGame(new(athlete, sport)), cancelled: PointAtStart);
        Tutorial.Point(521, -301);
    }

    public void ExitBtn()
    {
        // During the tutorial neither the exit button nor Back can skip the day.
        if (!Tutorial.Running)
            AkYukDae_confirm.Ask(Text.Row(Rows.SkipQuestion), Skip);
    }

    protected override void OnStart()
    {
        // Without members nobody can compete, so the day ends before any page is shown.
        if (Groups.Current.MemberCount == 0)
        {
            Skip();
            return;
        }
        audio_controll.title_sound();
        ShowPage(0);
        Pick(athlete);
    }

    static void PointAtStart() => Tutorial.Point(597, -1153);

    void OpenAh_3()
    {
        ShowPage(2);
        Tutorial.AdvanceAt(TutorialStepId.CloseMonthResult);
        Tutorial.PointAt(Game_Btn[0]);
    }

    void Choose(Sport sport)
    {
        Sports_N = sport;
        ShowSport(sport);
        PointAtStart();
    }

    void Pick(Idol member)
    {
        athlete = member;
        ShowAthlete(member);
    }

    void Skip()
    {
        AthleticsPrize.EndDay();
        audio_controll.main_song();
        Close();
    }

    void InstantGame(AthleticsEntry entry)
    {
        Tutorial.HideArrow();
        Windows.Open<AhYukDae>(Windows.MoneyPanel, match => match.Entry = entry);
        Close();
    }
}
