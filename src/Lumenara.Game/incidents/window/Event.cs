using Lumenara.Game.Bridge;
using Lumenara.Game.Main;

namespace Lumenara.Game.Incidents;

/// <summary>The window in which an incident is told and answered, at most once.</summary>
public sealed partial class Event : Screen
{
    const float ConfettiDelay = 2;
    const float FlashInterval = 0.2f;

    Story story = null!;
    bool answered;
    bool SayNo;

    public Incident Incident { get; set; } = new(8, Incident.Anyone);

    public override void OnBack() => ExitBtn();

    public void Yes_Btn()
    {
        if (answered || story.Choice is not { } choice)
            return;
        audio_controll.btn_1();
        if (Wallet.TryPay(choice.Currency, choice.Price))
            event_Yes_Result();
        else
            Windows.Open<NOTIFICATION_AD>(Windows.MoneyPanel, offer => offer.Watched = event_Yes_Result);
    }

    public void Yes_Btn_Ad()
    {
        audio_controll.btn_1();
        RewardedAds_controller.ShowAds(AdPlacement.Incident, event_Yes_Result);
    }

    public void NO_Btn()
    {
        if (answered || story.Choice is not { } choice)
            return;
        audio_controll.btn_1();
        SayNo = true;
        Result(choice.No);
    }

    public void Ok_Btn()
    {
        if (answered)
            return;
        Wallet.Earn(Currency.Gems, story.Get_Alone);
        event_Yes_Result();
        gem_effect();
    }

    public void HP_OK_btn() => event_Yes_Result();

    public void ExitBtn()
    {
        if (IsDestroyed)
            return;
        audio_controll.btn_1();
        Close();
        if ((story.Topic ?? (SayNo ? story.TopicIfRefused : story.TopicUnlessRefused)) is { } topic)
            Topics.Unlock(topic);
        // The opening gate starts a series too: incidents come twice as often until the next window.
        Event_controller.InvokeRandomTimeEvent();
    }

    protected override void OnCreate()
    {
        story = Stories.Of(Incident);
        ShowStory();
        audio_controll.woop();
        if (story.Choice?.Currency == Currency.Money && Language.CountsInMyriads)
            audio_controll.yeah();
        if (story.Staging.HasFlag(Staging.Flashes))
            Every(0, FlashInterval, picture.flash_effect_drop);
        if (story.Staging.HasFlag(Staging.Confetti))
            After(ConfettiDelay, conffeti);
    }

    void event_Yes_Result() => Result(story.Yes);

    /// <summary>An advert's reward may come when the window is answered or gone.</summary>
    void Result(Outcome outcome)
    {
        if (answered || IsDestroyed)
            return;
        answered = true;
        ShowResult(outcome, outcome.Apply(Incident));
        if (outcome.IsGood)
            audio_controll.yeah();
        else
            audio_controll.fail();
    }

    // Behind the paper, so that the news and the buttons that answer it stay readable.
    void conffeti() => Effects.ConfettiAround(window);

    void gem_effect()
    {
        audio_controll.cha_ching();
        Templates.Spawn("Prefab/gem_ani", GetGem_t).At(-GetGem_t.Width / 2 + 65, 0);
        MoneyBar.PlayEffect(Currency.Gems);
    }
}
