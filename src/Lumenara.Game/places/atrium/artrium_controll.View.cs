/*
 * Builds the two-tab atrium screen and keeps the nodes that the other part of the class redraws.
 * Build makes the tabs, one panel for each tab and the purchase notice, and binds each button to
 * its handler. It must have run before OnStart, which already reads the covers, the panels and the
 * slot arrays. What changes with the saved game is given only a first value here; step_check,
 * dev_time, ads_btn_Set1 and OpenNotice set the real one.
 */
namespace Lumenara.Game.Places;

public sealed partial class artrium_controll
{
    /// <summary>
    /// Distance between the centres of two slot cards. The cards are 500 high, so 60 stays free
    /// between them.
    /// </summary>
    const float SlotGap = 560;

    /// <summary>The level columns of tab 2, their spacing and the height of a select button.</summary>
    const float FirstLevelX = -130,
        LevelStep = 300,
        LevelWidth = 260,
        ChoiceY = -50,
        ChoiceHeight = 120;

    /// <summary>The parts of one facility on tab 2.</summary>
    sealed record FacilityRow(
        KitButton Upgrade,
        Node Needs,
        Label Iron,
        Label Bricks,
        KitButton[] Choices,
        Node Mask,
        Node[] Shown
    );

    /// <summary>
    /// Build and its helpers assign these, hence the null! until then. The three arrays are indexed
    /// by slot from 0, and dev_time walks them in step with Atrium.Slots.
    /// </summary>
    Tabs tabs = null!;
    Node window_1 = null!;
    Node window_2 = null!;
    readonly KitButton[] btn_dev = new KitButton[3];
    readonly KitButton[] btn_done = new KitButton[3];
    readonly Bar[] dev_bar = new Bar[3];
    readonly Label[] dev_time_text = new Label[3];
    Node plus_slot_1 = null!;
    Node plus_slot_2 = null!;
    Window notice = null!;
    KitButton notice_price = null!;
    Node mat_notice_Text = null!;
    FacilityRow screenRow = null!;
    FacilityRow balloonRow = null!;

    /// <summary>
    /// The notice is added last, after both panels, because it has to lie over whichever one is
    /// open. Both panels exist from the start; ShowTab only switches which is active.
    /// </summary>
    [Template("Prefab/ARTRIUM")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.Atrium), _Exit);
        tabs = Kit.Tabs(1180, (Text.Of(Screens.Atrium.Developments), go_btn_1), (Text.Row(Rows.OutdoorAds), go_btn_2));
        return window.With(
            tabs.Named("tabs").At(0, 1015),
            window_1 = Developments(),
            window_2 = Facilities(),
            notice = Notice()
        );
    }

    /// <summary>
    /// Builds tab 1, a card for each slot, and stores the parts that dev_time redraws.
    /// </summary>
    Node Developments()
    {
        // Position in these arrays is the slot number, so their order must match the slots that
        // the handlers pass on.
        Action[] starts = [btn_dev_1, btn_dev_2, btn_dev_3];
        Action[] collects = [dev_1_done, dev_2_done, dev_3_done];
        var panel = new Node("window_1");
        for (var slot = 0; slot < 3; slot++)
        {
            // The centres come to 620, 60 and -500 for slots 0, 1 and 2.
            var card = Kit.Card(1560, 500).Named($"slot_{slot + 1}").At(0, 620 - SlotGap * slot);
            // The start and the done button share one place on the card; dev_time keeps exactly
            // one of them active.
            card.With(
                Kit.Portrait(300, 400, Palette.Grape)
                    .At(-570, 0)
                    .With(Kit.Icon(Icons.Bulb, 200).Bobbing(), Effects.Twinkles(260, 360)),
                // Two lines where the development's sentence is long, above its kind.
                Kit.Paragraph(Text.Row(Rows.DevelopmentSlot), 760, 150, 56).LeftAt(-380, 160),
                Kit.Small(Text.Row(Rows.LightStick), 400).Colored(Palette.Mauve).LeftAt(-380, 55),
                dev_bar[slot] = Kit.Bar(Palette.Turquoise, 620, 50).At(-70, -30),
                dev_time_text[slot] = Kit.Name("10:00", 240).Named($"dev_time_text{slot + 1}").At(-70, -120),
                btn_dev[slot] = Kit.PriceButton(Currency.PinkGems, Atrium.DevelopmentPrice, starts[slot], 340, 150)
                    .Named($"btn_dev{slot + 1}")
                    .At(550, -20),
                btn_done[slot] = Kit.PrimaryButton(Text.Row(Rows.Done), collects[slot], 340, 150)
                    .Named($"btn_done{slot + 1}")
                    .At(550, -20)
                    .Pulsing()
            );
            // The first slot gets no cover. Slots 1 and 2 get theirs after the card's other parts,
            // so that it lies over them and blocks their buttons; step_check takes it away once
            // the slot is bought.
            if (slot > 0)
                card.Add(
                    (slot == 1 ? plus_slot_1 = Cover(btn_plus_slot_0) : plus_slot_2 = Cover(btn_plus_slot_1)).Named(
                        $"plus_slot_{slot}"
                    )
                );
            panel.Add(card);
        }
        return panel;
    }

    /// <summary>Lies over a slot that is not bought yet, its lock on the slot's picture, clear of its words.</summary>
    static Node Cover(Action unlock) =>
        Kit.Patch(1560, 500, Palette.Night.Faded(0.8f))
            .Blocking()
            .With(
                Kit.Icon(Icons.Lock, 160).Named("slot_lock").At(-570, 0),
                Kit.Button(Text.Of(Screens.Atrium.Unlock), unlock, Palette.Pink, 460, 150).At(150, 0)
            );

    /// <summary>
    /// Builds tab 2. Each FacilityCard call gives two things: the card, placed here, and the row of
    /// parts that Facility later redraws.
    /// </summary>
    Node Facilities()
    {
        screenRow = FacilityCard(
            Rows.OutdoorScreen,
            "city_12_1",
            es_up_btn,
            [es_set_btn_1, es_set_btn_2, es_set_btn_3],
            "es",
            out var screen
        );
        balloonRow = FacilityCard(
            Rows.AdBalloon,
            "city_13_0",
            ab_up_btn,
            [ab_set_btn_1, ab_set_btn_2, ab_set_btn_3],
            "ab",
            out var balloon
        );
        // The cards are 820 high and their centres 880 apart. One hidden tag below them serves
        // both facilities; Upgrade shows it for a second when a purchase fails.
        return new Node("window_2").With(
            screen.At(0, 500),
            balloon.At(0, -380),
            mat_notice_Text = Kit.Tag(Text.Row(Rows.CannotUnlockYet), Palette.Rose, 900)
                .Named("mat_notice_Text")
                .At(0, -1050)
                .Hidden()
        );
    }

    /// <summary>
    /// The stem "es" or "ab" chooses the level pictures and their scale, and begins the names of
    /// the nodes. The actions in choose are ordered by level, lowest first.
    /// </summary>
    static FacilityRow FacilityCard(
        int title,
        string picture,
        Action upgrade,
        Action[] choose,
        string stem,
        out Node card
    )
    {
        var choices = new KitButton[3];
        var shown = new Node[3];
        card = Kit.Card(1560, 820)
            .With(
                Kit.Heading(Text.Row(title), Palette.Sky, 560).At(0, 340),
                Kit.Portrait(380, 420, Palette.Ice)
                    .At(-560, 60)
                    .With(new Image(picture).OnOrigin().Scaled(0.5f).At(0, -190))
            );
        for (var level = 0; level < 3; level++)
        {
            // The columns stand at -130, 170 and 470; with a width of 260 each, 40 stays free
            // between them. Facility relies on the same constants to place the mask.
            var x = FirstLevelX + LevelStep * level;
            // Here the level counts from 0. The screen's pictures run from city_12_0 to city_12_2,
            // while the balloon's third level breaks the row and uses city_13_4.
            var look =
                stem == "es" ? $"city_12_{level}"
                : level == 2 ? "city_13_4"
                : $"city_13_{level}";
            card.Add(
                Kit.Portrait(LevelWidth, 250, Palette.Ice)
                    .At(x, 160)
                    .With(
                        new Image(look).OnOrigin().Scaled(stem == "es" ? 0.22f : 0.3f).At(0, -110),
                        shown[level] = Kit.Tag(Text.Of(Screens.Atrium.OnShow), Palette.Lemon, 230).At(0, 80)
                    )
            );
            // The button goes into the array that Facility reads, where level 1 has index 0.
            choices[level] = Kit.Button(Text.Row(Rows.Select), choose[level], Palette.Sky, LevelWidth, ChoiceHeight)
                .Named($"{stem}_set_{level + 1}");
            choices[level].Label.Named("choice");
            card.Add(choices[level].At(x, ChoiceY));
        }
        // Lies over the select buttons of the levels not bought yet, from the next one to buy to the last.
        var mask = Kit.Patch(LevelWidth, ChoiceHeight + 20, Palette.Fog)
            .Named($"{stem}_mask")
            .With(Kit.Icon(Icons.Lock, 90).Named("lock"));
        // Added after the select buttons, so that it covers them. It starts one column wide on the
        // first column; Facility then sets its width and place from the number of levels bought.
        card.Add(mask.At(FirstLevelX, ChoiceY));
        Label iron,
            bricks;
        // Both amounts stay empty until Facility writes balance and price into them. They sit with
        // their icons under one node, so that the whole line can be hidden at once.
        var needs = new Node("needs")
            .At(0, -200)
            .With(
                Kit.Icon(Icons.Iron, 80).At(-430, 0),
                iron = Kit.Name("", 300).Named($"{stem}_mat_text1").LeftAt(-380, 0),
                Kit.Icon(Icons.Brick, 80).At(-30, 0),
                bricks = Kit.Name("", 300).Named($"{stem}_mat_text2").LeftAt(20, 0)
            );
        // Hangs on the card and not on the needs node, so Facility has to switch the two
        // separately when no further level is for sale.
        var button = Kit.PrimaryButton(Text.Row(Rows.Upgrade), upgrade, 360, 150).Named($"{stem}_up_btn").At(550, -200);
        card.Add(needs);
        card.Add(button);
        return new(button, needs, iron, bricks, choices, mask, shown);
    }

    /// <summary>
    /// Builds the purchase dialog for a further slot. It starts inactive, and its Active flag is
    /// also how OnBack knows whether it is open.
    /// </summary>
    Window Notice()
    {
        var dialog = Kit.Window(Text.Of(Screens.Atrium.Notice), notice_exit, 1200, 900).Named("notice");
        dialog.TitleLabel.Named("Title_t");
        dialog.Active = false;
        // The 4000 is only a first value: OpenNotice writes the price of the next slot before the
        // dialog shows.
        return (Window)
            dialog.With(
                Kit.Body(Text.Row(Rows.WouldYouBuy), 1000).At(0, 150),
                notice_price = Kit.PriceButton(Currency.PinkGems, 4000, notice_ok, 440, 170)
                    .Named("notice_ok")
                    .At(0, dialog.FooterY)
            );
    }
}
