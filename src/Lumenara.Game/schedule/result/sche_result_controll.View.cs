/*
 * Lays out the window of the month's result and folds its cost lines in and out. Build makes the
 * tree and keeps the nodes that change later: ToggleDetails slides the lower part, and ShowGifts,
 * called from OnStart, fills the gift well. The sums come from the same account that btn_exit
 * settles, but the materials, members and buff badges are read from shared state during building,
 * so the window has to be built before the settlement clears the month.
 */
namespace Lumenara.Game.Schedule;

public sealed partial class sche_result_controll
{
    const float LineWidth = 1380;
    const float GiftStep = 404;

    /// <summary>How far the lower part slides down to uncover the two costs.</summary>
    const float DetailHeight = 250;

    /// <summary>
    /// Where btn_exit places the experience animation on the money panel once the month is settled.
    /// </summary>
    static readonly Vector2 LevelBadgePlace = new(-800, 1520);

    Window window = null!;
    Node details = null!;
    Node panel_2 = null!;
    Node gitf_window = null!;
    KitButton panel_open = null!;
    bool detailsShown;

    public void ToggleDetails()
    {
        detailsShown = !detailsShown;
        panel_open.Icon = detailsShown ? Icons.Up : Icons.Down;
        details.Active = detailsShown;
        // Stops a slide still under way, so that a quick second press does not leave two tweens
        // pulling the panel to different places.
        Tween.StopAll(panel_2);
        panel_2.MoveTo(new(0, detailsShown ? -DetailHeight : 0), 0.2f).InRealTime();
    }

    [Template("Prefab/SCHE_RESULT")]
    Node Build()
    {
        window = Kit.Window(Text.Row(Rows.MonthlyReport), btn_exit, 1540, 2540, y: -367).CloseAt(663, 863);
        // Sent behind the window, so that its frame covers the lower part of the figures.
        window.Add(Lineup()).SendToBack();
        // The spending row gives up 140 of its width and moves 70 to the left. Its left edge thus
        // stays at -690 like the income row's, while its right edge ends at 550 and leaves room
        // for the button, which spans 566 to 690.
        return window.With(
            Kit.Row(Text.Row(Rows.Income), Amounts.InFull(account.Income), LineWidth, Icons.Money)
                .Named("income")
                .At(0, 660),
            Kit.Row(Text.Row(Rows.Spending), Amounts.InFull(account.Spending), LineWidth - 140, Icons.Chart)
                .Named("spending")
                .At(-70, 530),
            panel_open = Kit.IconButton(Icons.Down, ToggleDetails, size: 124).Named("panel_open").At(628, 530),
            details = Details().Hidden(),
            panel_2 = Totals(),
            Kit.PrimaryButton(Text.Row(Rows.Ok), btn_exit).Named("Settle").At(0, window.FooterY - 20)
        );
    }

    /// <summary>The members look over the window's upper edge.</summary>
    Node Lineup()
    {
        var members = Groups.Current.Members;
        // Up to five members stand 270 apart; a larger group shares 1,400, so ten stand 140 apart.
        // The row is centred on zero: three members stand at -270, 0 and 270.
        var step = MathF.Min(270, 1400f / Math.Max(1, members.Count));
        // A month that breaks even still cheers.
        var motion = account.Profit < 0 ? Motions.Sulk : Motions.Cheer;
        return new Node()
            .At(0, 1130)
            .With(
                members.Select(
                    (idol, i) =>
                        Figure.Idol(idol).WithoutShadow().Play(motion).At((i - (members.Count - 1) / 2f) * step, 0)
                )
            );
    }

    /// <summary>
    /// These lines lie at 250 to 420, where the profit plate stands while they are hidden. The
    /// plate's top is at 435, and the slide by DetailHeight takes it to 185, below them all.
    /// </summary>
    Node Details()
    {
        // The member-weeks stand below their cost on a line of their own, so that a long name beside the cost keeps
        // the readable size; they are counted with a plain letter X: "(出勤人次) X15".
        var memberWeeks = $"({Text.Row(Rows.MemberWeeks)}) X{Numbers.Grouped(account.MemberWeeks)}";
        return new Node("details").With(
            Cost(Text.Row(Rows.RunningCosts), account.Operating).Named("operating").At(0, 420),
            Cost(Text.Row(Rows.ActivityCosts), account.Activity).Named("activity").At(0, 320),
            Kit.Small(memberWeeks, 760).Colored(Palette.Mauve).Named("act_member_T").LeftAt(-560, 250)
        );

        // The minus sign is plain text put before the amount, so costs are passed in as positive
        // numbers.
        static Node Cost(string name, long amount) =>
            new Node().With(
                Kit.Small(name, 760).LeftAt(-560, 0),
                Kit.Body("-" + Amounts.InFull(amount), 440).Colored(Palette.Berry).RightAt(654, 0)
            );
    }

    Node Totals()
    {
        var fans = Kit.Row(Text.Row(Rows.AthleticsNewFans), Numbers.Grouped(account.Fans), LineWidth, Icons.Fans);
        fans.Label.Color = account.Fans < 1 ? Palette.Berry : Palette.Plum;
        // A badge that does not apply is passed as null, which leaves its row as it is.
        return new Node("panel_2").With(
            ProfitPlate().At(0, 330),
            fans.Named("fans").At(0, 140),
            fanBonus > 0
                ? Kit.Tag($"+{Numbers.Format(fanBonus)}%", Palette.Rose, 240).Named("fan_buff_img").At(0, 140)
                : null,
            Kit.Row(Text.Row(Rows.CompanyExp), Numbers.Format(account.ShownExperience), LineWidth, Icons.Exp)
                .Named("experience")
                .At(0, 10),
            Buffs.Has(Buff.Experience)
                ? Kit.Icon(Icons.Badge(Buff.Experience), 110).Named("total_exp_buff").At(0, 10)
                : null,
            new Node("materials").At(0, -130).With(Get_iron.Materials.Select(Material)),
            gitf_window = Kit.Well(LineWidth, 880).Named("gitf_window").At(0, -680),
            Kit.Heading(Text.Row(Rows.FanGifts), Palette.Pink, 620).At(0, -240)
        );

        // Index 1 takes the middle: 0, 1 and 2 stand at -440, 0 and 440. A material without an
        // entry this month shows the default value.
        static Node Material(Currency material, int index) =>
            Kit.Chip(Icons.Of(material), Get_iron.ThisMonth.GetValueOrDefault(material).ToString(), 400)
                .Scaled(0.85f)
                .At((index - 1) * 440, 14);
    }

    /// <summary>
    /// The sum shown is the one paid out, with any profit bonus, but its colour follows the profit
    /// before the bonus. At a loss the badge stays away even while the buff runs.
    /// </summary>
    Node ProfitPlate() =>
        Kit.Card(LineWidth, 210, Palette.Butter)
            .With(
                // Wide enough for "Beneficio total" at its neighbours' size; "Total keuntungan" takes two lines rather
                // than shrinking beside the sum.
                Kit.Name(Text.Row(Rows.TotalProfit), 410).SecondLineBelowReadable(190).LeftAt(-640, 0),
                Buffs.Has(Buff.Profit) && account.Profit >= 0
                    ? Kit.Icon(Icons.Badge(Buff.Profit), 110).Named("total_profit_buff").At(-165, 0)
                    : null,
                Kit.Body(Amounts.Price(account.Paid), 760, 96)
                    .Colored(Palette.ForSign(account.Profit))
                    .Named("total_profit")
                    .RightAt(650, 0)
            );

    /// <summary>
    /// Needs the gift well that Build makes. Gifts go downwards from 180 in steps of 404, so a
    /// second one stands at -224.
    /// </summary>
    void ShowGifts(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var gift = Templates.Spawn("Prefab/gift_pref", gitf_window).At(0, 180 - GiftStep * i);
            // Each gift pops in 0.2 later than the one above it. The limit keeps the pop within
            // the well's width: a gift 1,200 wide in the 1,380 well may swell to 1.15 times its
            // size.
            gift.PoppingIn(0.3f + 0.2f * i, most: gitf_window.Width / gift.Width);
        }
        // Only an empty gift area waits for the fans; under a gift already given the line would deny it.
        if (count == 0)
            gitf_window.With(
                Figure.Fan().Play(Motions.Work).StandingAt(-170, -200),
                new Image("schedule/gift_box_4").OnOrigin().Scaled(1.4f).At(150, -200),
                Kit.Body(Text.Row(Rows.FansStillWrapping), 1200).Colored(Palette.Mauve).At(0, -320)
            );
    }
}
