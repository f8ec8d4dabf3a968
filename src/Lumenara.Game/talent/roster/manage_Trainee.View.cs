/*
 * Builds the trainee tab and draws its changing parts. Build lays out the controls once;
 * ShowControls updates counts, captions and the footer, and ShowCards fills the list through
 * TraineeBox and FreePlace. Both read the batch mode and the ticked list held in the other half of
 * the class, so they are called again after those change.
 */
namespace Lumenara.Game.Talent;

public sealed partial class manage_Trainee
{
    const float FooterY = -1340;

    LazyList cards = null!;
    Captioned NumofTrainee_t = null!;
    KitButton batchButton = null!;
    KitButton trainee_plus_Btn = null!;
    Node capacityOffer = null!;
    Node batchActions = null!;
    Pill selecting = null!;

    internal Node Build() =>
        new Node("trainee_P")
            .ControlledBy(this)
            .With(
                NumofTrainee_t = Kit.Chip(Icons.Person, "", 380).At(-610, 705),
                Kit.CheckBox(RosterOrder.ByFans, Array_fan).Named("ArrayBtn").At(-310, 705),
                Kit.Body(Text.Row(Rows.SortByFans), 590).SecondLineBelowReadable(130).LeftAt(-230, 705),
                batchButton = Kit.Button("", ClickBatch_Btn, Palette.Violet, 400, 130).At(600, 705),
                cards = Kit.LazyList(1648, 1830, IdolCard.Width, IdolCard.Height, 22).At(0, -295),
                capacityOffer = new Node().With(
                    Kit.Body(Text.Of(Screens.Roster.MorePlaces, Roster.PlacesPerPurchase), 760).RightAt(-20, FooterY),
                    trainee_plus_Btn = Kit.Button("", BuyOrnot, Palette.Sun, 620)
                        .Named("trainee_plus_Btn")
                        .At(350, FooterY)
                ),
                batchActions = new Node().With(
                    selecting = Kit.Heading("", Palette.Cherry, 620).At(0, -1200),
                    Footer(Rows.SelectAll, ClickAllChoose_btn, Palette.Turquoise, -540),
                    Footer(Rows.BatchTransfer, ClickAbilityTransform_Btn, Palette.Sun, 0),
                    Footer(Rows.BatchExpel, ClickExpultsion_Btn, Palette.Cherry, 540)
                )
            );

    /// <summary>
    /// The buttons are 500 wide and their centres 540 apart, which leaves a gap of 40.
    /// </summary>
    static Node Footer(int row, Action tap, SKColor color, float x) =>
        Kit.Button(Text.Row(row), tap, color, 500).At(x, FooterY - 20);

    /// <summary>
    /// Redraws everything around the cards but not the cards themselves, so a single tick needn't
    /// rebuild the list.
    /// </summary>
    void ShowControls()
    {
        NumofTrainee_t.Text = $"{Roster.Count}/{Roster.Capacity}";
        batchButton.Caption = Text.Row(SelectBatch_b ? Rows.EndBatch : Rows.Batch);
        batchActions.Active = SelectBatch_b;
        selecting.Text = $"{Text.Row(Rows.Selecting)} {SelectBatch_list.Count}";
        // The offer and the batch buttons share the foot of the tab, so the offer gives way in
        // batch mode. It also goes once no more places can be bought.
        capacityOffer.Active = !SelectBatch_b && Roster.CanBuyPlaces;
        var (currency, amount) = Roster.PriceAfter(Roster.Purchases);
        // Runs before the caption is set below, so that for money the written price is the one
        // that stays.
        trainee_plus_Btn.Priced(currency, amount);
        // From the eleventh purchase the places cost money, written with its glyph ("100兆元", "100,000BG").
        if (currency == Currency.Money)
            trainee_plus_Btn.Caption = Amounts.Price(amount);
    }

    void ShowCards(IReadOnlyList<Idol> trainees)
    {
        cards.EmptyText = Text.Of(Screens.Roster.Empty);
        cards.EmptyIcon = Icons.Person;
        // The places still free follow the trainees, so that a small roster fills its well with room to grow.
        var free = trainees.Count == 0 ? 0 : Math.Max(0, Roster.Capacity - trainees.Count);
        cards.Show(
            trainees.Count + free,
            slot =>
                slot < trainees.Count
                    ? TraineeBox(trainees[slot]).Named($"TraineeBox/{slot}/{trainees[slot]}")
                    : FreePlace()
        );
    }

    static Node FreePlace() =>
        new Plate(Palette.Biscuit, 44, 0)
            .Named("FreePlace")
            .Sized(IdolCard.Width - 24, IdolCard.Height - 24)
            .With(Kit.Icon(Icons.Person, 150).Faded(0.35f));

    /// <summary>
    /// The box's tick comes from SelectBatch_list whenever the card is made, so a rebuilt card
    /// shows the current choice.
    /// </summary>
    Node TraineeBox(Idol trainee)
    {
        var card = new IdolCard(trainee, trainee.Name, SelectBtn);
        // The coloured, turning frame marks a trainee who is held by the survival show.
        if (SurvivalShow.Holds(trainee))
            (card.Frame.Color, card.Frame.Spin) = (trainee.IsMale ? Palette.Sky : Palette.Pink, 30);
        // Tested before batch mode, so the special trainee gets her tag and never a tick box;
        // Toggle and Tick leave her out in the same way.
        if (trainee == SpecialTrainee.Current)
        {
            card.Mark(Icons.Heart, "Special_Img").Pulsing(0.12f);
            // The row ends in a colon where her window's button goes on ("Special: choose"); the tag is the word alone,
            // on the foot of her picture, clear of a name on two lines ("Mu Xiaoman").
            card.Button.Add(
                Kit.Tag(Text.Row(Rows.Special).TrimEnd(':', ' '), Palette.Rose, IdolCard.Width - 16)
                    .Named("special_text")
                    .At(0, -22)
            );
        }
        else if (SelectBatch_b)
            card.WithTickBox(SelectBatch_list.Contains(trainee));
        return card.Button;
    }
}
