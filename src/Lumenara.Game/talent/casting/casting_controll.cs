/*
 * Takes a press on a paid casting through checks, animation, payment and draw. Begin checks funds
 * and room and plays the animation, whose end calls DoGacha to pay, draw and open the result
 * window. The draw leaves its result in gacha_controll, where the batch window reads it, so it
 * must come before the window opens. In the tutorial only the free internet casting goes through.
 */
using Lumenara.Game.App;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Talent;

/// <summary>The casting screen, where trainees are recruited for money, gems or an advert.</summary>
public sealed partial class casting_controll : Screen
{
    /// <summary>Whether the paid kinds draw a batch of six.</summary>
    bool _10continu;

    public void InternetCasting() => Begin(CastingKind.Internet);

    public void StreetCasitng() => Begin(CastingKind.Street);

    public void DomesticAuditon() => Begin(CastingKind.DomesticAudition);

    public void OverseasAuditon() => Begin(CastingKind.OverseasAudition);

    public void TraineeScout() => Begin(CastingKind.TraineeScout);

    public void Btn_INFO() => Probability_Obj.Active = !Tutorial.Running;

    public void Btn_Exit_INFO() => Probability_Obj.Active = false;

    public void btn_exit()
    {
        if (!Tutorial.Running)
            Close();
    }

    public override void OnBack()
    {
        // Closes the uppermost thing first: the odds, then the question, then the screen itself,
        // which stays open during the tutorial.
        if (Probability_Obj.Active)
            Btn_Exit_INFO();
        else if (window.Active)
            window_close();
        else
            btn_exit();
    }

    protected override void OnStart()
    {
        // Comes before AdCastingCount, so that the button shows a new day's refilled count.
        AdCastings.RefillOnANewDay(Settings.Current.NetworkReachable);
        Casting_SS();
        speed_icon.Active = Buffs.Has(Buff.Speed);
        Money_controll.Changed += ShowPrices;
        Cooldown.Ticked += AdCastingCount;
        ShowPrices();
        AdCastingCount();
    }

    protected override void OnDestroyed()
    {
        // These events belong to the classes, not to this screen; a handler left on them would
        // keep the closed screen in memory and write to its buttons.
        Money_controll.Changed -= ShowPrices;
        Cooldown.Ticked -= AdCastingCount;
    }

    static bool HasRoomFor(int trainees)
    {
        if (!Roster.HasRoom(trainees))
            Popup.Show(Message.RosterFull);
        return Roster.HasRoom(trainees);
    }

    static int Draws(bool batch) => batch ? gacha_controll.BatchSize : 1;

    static bool CanAfford(CastingOffer offer, bool batch)
    {
        // Only looks at the wallet; nothing is taken until DoGacha. A shortage is reported ahead
        // of a full roster, and a batch needs room for all its trainees.
        if (Wallet.CanPay(offer.Currency, offer.Price(batch)))
            return HasRoomFor(Draws(batch));
        Popup.ShortOf(offer.Currency);
        return false;
    }

    /// <summary>Pays and draws in one frame, when the animation is over.</summary>
    static void DoGacha(CastingOffer offer, bool batch)
    {
        // Asks again because the money may have changed during the animation; on a refusal nothing
        // is reported or drawn.
        if (!Popup.PayOrRefuse(offer.Currency, offer.Price(batch)))
            return;
        MainTasks.Report(MainTaskType.Recruit, Draws(batch));
        if (batch)
        {
            gacha_controll.CastBatch(offer.Kind);
            Windows.Open<Tuto_ResultCard_trainee>();
        }
        else
            DrawOne(offer.Kind);
        gacha_controll.UnlockCastingTopics();
    }

    static void DrawOne(CastingKind kind)
    {
        gacha_controll.Cast(kind);
        Windows.Open<resultcard_trainee>();
    }

    /// <summary>The tutorial's casting is free and brings six.</summary>
    static void CastForTutorial()
    {
        Tutorial.Advance();
        // Drawn before the animation, so its end only has to open the window.
        gacha_controll.CastTutorial();
        casting_ing_controll.Play(
            CastingKind.Internet,
            batch: false,
            () =>
            {
                Windows.Open<Tuto_ResultCard_trainee>();
                Tutorial.Advance();
            }
        );
    }

    void Begin(CastingKind kind)
    {
        // The batch choice is copied here, so flipping the switch during the animation changes
        // neither the price nor the number drawn.
        var (offer, batch) = (CastingOffer.Of(kind), _10continu);
        if (Tutorial.At(TutorialStepId.InternetCasting) && kind == CastingKind.Internet)
            CastForTutorial();
        else if (!Tutorial.Running && CanAfford(offer, batch))
        {
            // The audition totals count the press, before the draw is even scheduled.
            offer.Counter?.Add(Draws(batch));
            casting_ing_controll.Play(kind, batch, () => DoGacha(offer, batch));
        }
    }

    void SwitchBatch(bool on)
    {
        // In the tutorial this puts the switch back to off.
        batchSwitch.IsOn = _10continu = on && !Tutorial.Running;
        ShowPrices();
    }

    void ShowPrices()
    {
        foreach (var (offer, button) in priceButtons)
        {
            var price = offer.Price(_10continu);
            button.Priced(offer.Currency, price);
            // The tutorial's first casting costs nothing, as its manager says.
            var free = offer.Kind == CastingKind.Internet && Tutorial.At(TutorialStepId.InternetCasting);
            // For example, the internet batch of 30,000,000 reads 3000만원 in Korean, as 30,000,000
            // / 10,000 = 3000.
            button.Caption = free ? Text.Of(Screens.Casting.Free) : offer.PriceLabel(_10continu);
            button.Color = free || Wallet.CanPay(offer.Currency, price) ? Palette.Leaf : Palette.Cherry;
        }
    }
}
