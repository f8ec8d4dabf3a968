/*
 * Gathers what a concert needs before it starts, the venue, the ticket price and the pay split,
 * and decides whether it may go ahead. A new line-up resets the price through
 * ticket_price_controll, a venue card calls SelectVenue, and the buttons step the price or the
 * split; each change is stored and redrawn at once. btn_next_go runs the checks and ends in an
 * all-star start, a message, a second window or GoConcert, which stores the plan before it opens
 * the notice.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Production;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Concerts;

// Venue, price, pay split and the decision to start.
public sealed partial class concert_controll
{
    static readonly Vector2 BudgetArrow = new(881, 587);

    /// <summary>The price that suits the line-up's fans.</summary>
    int average_price;

    /// <summary>The chosen venue's price.</summary>
    long budget_long;

    /// <summary>
    /// Calls SetPrice itself, because StepPrice ignores taps while the tutorial runs and the
    /// tutorial has a step for this button.
    /// </summary>
    public void btn_plus()
    {
        if (Tutorial.Blocks(TutorialStepId.RaiseTicketPrice))
            return;
        Tutorial.Advance();
        SetPrice(TicketPrice.Stepped(ticket_price_int, average_price, TicketPrice.Step));
    }

    public void btn_minus() => StepPrice(-TicketPrice.Step);

    public void btn_plus2() => StepPrice(TicketPrice.LongStep);

    public void btn_minus2() => StepPrice(-TicketPrice.LongStep);

    public void btn_ratio_mi() => StepRatio(-1);

    public void btn_ratio_pl() => StepRatio(1);

    public void btn_next_go()
    {
        Main_controll.produ_concert_sell_controll();
        if (Tutorial.Blocks(TutorialStepId.StartConcert))
            return;
        // A null venue also passes this test, so a missing choice ends at the message in
        // RealBtn_next_go. An all-star venue is held to AllStarPay.Fee instead of budget_long.
        if (Venue.Of(avenu_check) is not { IsAllStar: true })
            RealBtn_next_go();
        else if (Wallet.CanPay(Currency.Money, AllStarPay.Fee))
            allcon_go();
        else
            Popup.Show(Message.NotEnoughMoney);
    }

    /// <summary>Draws the verdict on the price, stores the plan and hands over to the manager's notice.</summary>
    public void GoConcert()
    {
        ConcertPlan.Store(
            TicketPrice.DrawVerdict(ticket_price_int, average_price),
            ticket_price_int,
            Venue.Of(avenu_check)!,
            budget_long,
            Concert.Fan_p
        );
        Windows.Open<concert_notifi>();
    }

    void StartPlanning()
    {
        audio_controll.pdu_song();
        (avenu_check, ticket_price_int) = (0, 0);
        // A ratio of 0 becomes the even split, while any other is kept as it was.
        if (idol_ratio == 0)
            idol_ratio = PaySplit.Even;
        ShowRatio();
    }

    void RealBtn_next_go()
    {
        // The order counts: a missing choice stops the tutorial too, but after that its concert
        // skips the money test and the split warning.
        if (avenu_check == 0 || Concert.ConcertMember.Count == 0)
            Popup.Show(Message.ChoiceMissing);
        else if (Tutorial.Running)
            GoConcert();
        else if (!Wallet.CanPay(Currency.Money, budget_long))
            Popup.Show(Message.NotEnoughMoney);
        else if (idol_ratio > PaySplit.Even)
            Windows.Open<concert_notifi_2>();
        else
            GoConcert();
    }

    /// <summary>Every change of the line-up puts the price back to the one that suits it.</summary>
    void ticket_price_controll() => SetPrice(average_price = TicketPrice.Reference(Concert.Fan_p));

    void StepPrice(int step)
    {
        if (!Tutorial.Running)
            SetPrice(TicketPrice.Stepped(ticket_price_int, average_price, step));
    }

    void SetPrice(int price)
    {
        ticket_price_int = price;
        // Needs an up-to-date average_price: ticket_price_controll assigns it inside the call's
        // argument, so it is set before this runs. At 0 the heart stays hidden.
        good_icon.Active = average_price > 0 && TicketPrice.LooksFair(price, average_price);
        real_ticket_price_text.Color = good_icon.Active ? FairPriceColor : Palette.Plum;
        real_ticket_price_text.Text = Amounts.InFull(price);
    }

    void StepRatio(int step)
    {
        if (Tutorial.Running)
            return;
        idol_ratio = Math.Clamp(idol_ratio + step, 0, PaySplit.Exploiting);
        ShowRatio();
    }

    void ShowRatio()
    {
        ratio_text.Text = Split.MembersTenths.ToString();
        ratio_text_2.Text = idol_ratio.ToString();
        // idol_ratio is the company's side, so a ratio above even colours the members' number.
        ratio_text.Color = idol_ratio > PaySplit.Even ? Palette.Berry : Palette.Plum;
    }

    void SelectVenue(Venue venue)
    {
        if (Tutorial.Blocks(TutorialStepId.ChooseVenue))
            return;
        avenu_check = ConcertPlan.VenueNumber = venue.Number;
        foreach (var card in venueCards)
            card.Chosen = card.Venue == venue;
        poster.Hall = venue.PosterHall;
        posterTitle.Text = VenueCard.TitleOf(venue).Replace('\n', ' ');

        // The tutorial's concert is free.
        var price = Tutorial.Running ? 0 : venue.Price;
        // Compared before budget_long is overwritten: 500 after 500 shows no arrow, 0 after 0
        // shows one with rising false, and an all-star venue shows none.
        if (!venue.IsAllStar && (price != budget_long || price == 0))
            Pro_Arrow.Show(Node, BudgetArrow, rising: price > budget_long);
        budget_long = price;
        budget_price_text.Text = Amounts.Money(price);
        budget_price_text.Label.Color = Tutorial.Running ? Palette.Plum : Palette.ForPrice(Currency.Money, price);
        Tutorial.Advance();
    }

    /// <summary>An amount of money with all its digits.</summary>
}
