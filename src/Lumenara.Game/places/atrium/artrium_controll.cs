/*
 * Turns taps on the atrium screen into changes of the saved game and redraws the screen from it.
 * The button handlers lead to a few shared methods, which try the change, play a sound for the
 * outcome and then refresh. Tab 1 is redrawn by step_check and dev_time, tab 2 by ads_btn_Set1, so
 * a change must be followed by the refresh of what it touches. The city map is told of new
 * facilities and choices only while CITY_controll.Live exists.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Management;

namespace Lumenara.Game.Places;

/// <summary>
/// The atrium: light-stick parts are developed in three slots, and the outdoor screen and the ad balloon of the city
/// map are built and chosen. The counts run on the main screen's clock, so the screen only starts, shows and collects.
/// </summary>
public sealed partial class artrium_controll : Screen
{
    /// <summary>
    /// An open notice takes the back press first, so that one press closes the dialog and only the
    /// next leaves the screen.
    /// </summary>
    public override void OnBack()
    {
        if (notice.Active)
            notice_exit();
        else
            _Exit();
    }

    public void _Exit()
    {
        audio_controll.btn_1();
        Close();
    }

    public void go_btn_1() => ShowTab(0);

    public void go_btn_2() => ShowTab(1);

    /// <summary>
    /// Slots are passed counted from 0, but the levels of the es and ab handlers below from 1.
    /// </summary>
    public void btn_dev_1() => StartDevelopment(0);

    public void btn_dev_2() => StartDevelopment(1);

    public void btn_dev_3() => StartDevelopment(2);

    public void dev_1_done() => Collect(0);

    public void dev_2_done() => Collect(1);

    public void dev_3_done() => Collect(2);

    /// <summary>Both covers lead to the slot that opens next, at its own price.</summary>
    public void btn_plus_slot_0() => OpenNotice();

    public void btn_plus_slot_1() => OpenNotice();

    /// <summary>
    /// TryUnlock takes no slot or price, so the notice only confirms. The dialog closes even when
    /// the purchase fails. Both refreshes are needed: one lifts the cover, the other enables the
    /// start button beneath it.
    /// </summary>
    public void notice_ok()
    {
        if (Atrium.TryUnlock())
            audio_controll.cha_ching();
        else
            audio_controll.fail();
        notice.Active = false;
        step_check();
        dev_time();
    }

    public void notice_exit()
    {
        audio_controll.btn_1();
        notice.Active = false;
    }

    public void es_up_btn() => Upgrade(Atrium.Screen);

    public void ab_up_btn() => Upgrade(Atrium.Balloon);

    public void es_set_btn_1() => ChooseScreen(1);

    public void es_set_btn_2() => ChooseScreen(2);

    public void es_set_btn_3() => ChooseScreen(3);

    public void ab_set_btn_1() => ChooseBalloon(1);

    public void ab_set_btn_2() => ChooseBalloon(2);

    public void ab_set_btn_3() => ChooseBalloon(3);

    /// <summary>
    /// dev_time repeats every second, whichever tab is open, to keep the countdowns moving.
    /// </summary>
    protected override void OnStart()
    {
        step_check();
        ShowTab(0);
        Every(0, 1, dev_time);
    }

    /// <summary>
    /// Tab 2 has no repeating refresh, so its materials and levels are read anew each time it
    /// opens.
    /// </summary>
    void ShowTab(int tab)
    {
        tabs.Selected = tab;
        (window_1.Active, window_2.Active) = (tab == 0, tab == 1);
        if (tab == 1)
            ads_btn_Set1();
    }

    /// <summary>
    /// With 0 extra slots both covers show, with 1 only the second, with 2 neither.
    /// </summary>
    void step_check()
    {
        plus_slot_1.Active = Atrium.ExtraSlots < 1;
        plus_slot_2.Active = Atrium.ExtraSlots < 2;
    }

    /// <summary>
    /// Redraws at once, so that the button and the countdown need not wait for the next tick.
    /// </summary>
    void StartDevelopment(int slot)
    {
        if (Atrium.Slots[slot].TryStart())
            audio_controll.cha_ching();
        else
            audio_controll.fail();
        dev_time();
    }

    /// <summary>
    /// A refused collection ends without sound or window, so the result opens only for a
    /// development really collected.
    /// </summary>
    void Collect(int slot)
    {
        if (!Atrium.Slots[slot].TryCollect())
            return;
        audio_controll.btn_1();
        dev_time();
        Windows.Open<light_stick_result>(Windows.MoneyPanel);
    }

    /// <summary>Every slot from the saved game: its count, its bar, and which button it offers.</summary>
    void dev_time()
    {
        // The view's arrays hold three entries, so Atrium.Slots must not be longer.
        for (var slot = 0; slot < Atrium.Slots.Length; slot++)
        {
            var development = Atrium.Slots[slot];
            var left = development.SecondsLeft;
            dev_time_text[slot].Text = development.IsIdle ? "10:00" : Amounts.Countdown(left);
            dev_bar[slot].Value = development.IsIdle ? 0 : development.Progress;
            // An idle slot offers the start button, enabled only if the slot is open. While a
            // count runs the button stays visible but disabled, and once finished it gives way to
            // the done button.
            btn_dev[slot].Active = !development.IsFinished;
            btn_dev[slot].Disabled(!development.IsIdle || !development.IsOpen);
            btn_done[slot].Active = development.IsFinished;
        }
    }

    /// <summary>
    /// Does nothing when no slot is left to unlock.
    /// </summary>
    void OpenNotice()
    {
        if (Atrium.NextUnlock is not { } next)
            return;
        audio_controll.btn_1();
        notice_price.Priced(Currency.PinkGems, next.Price);
        notice.Active = true;
    }

    void Upgrade(AdFacility facility)
    {
        if (facility.TryBuy())
        {
            audio_controll.levelup();
            CITY_controll.Live?.start_check();
        }
        else
        {
            audio_controll.fail();
            mat_notice_Text.Active = true;
            // Drops the hiding still pending from an earlier failure. Without this, a second
            // failure 0.6 seconds after the first would show its message for only 0.4 seconds.
            Cancel(text_invoke);
            After(1, text_invoke);
        }
        ads_btn_Set1();
    }

    void text_invoke() => mat_notice_Text.Active = false;

    void ChooseScreen(int level)
    {
        if (!Atrium.Screen.Show(level))
            return;
        audio_controll.btn_1();
        ads_btn_Set1();
        CITY_controll.Live?.artrium_es_set();
    }

    /// <summary>
    /// The choice goes through BalloonReward, while the row is redrawn from Atrium.Balloon.
    /// </summary>
    void ChooseBalloon(int level)
    {
        if (!BalloonReward.Choose(level))
            return;
        audio_controll.btn_1();
        ads_btn_Set1();
        CITY_controll.Live?.artrium_ab_set();
    }

    /// <summary>Tab 2 from the saved levels and materials.</summary>
    void ads_btn_Set1()
    {
        Facility(Atrium.Screen, screenRow);
        Facility(Atrium.Balloon, balloonRow);
    }

    static void Facility(AdFacility facility, FacilityRow row)
    {
        row.Upgrade.Active = facility.NextPrice is not null;
        // One price applies to iron and bricks alike. Without a next price the old texts stay,
        // hidden together with their line.
        if (facility.NextPrice is { } price)
        {
            // Plain digits on both sides: the atrium's progress has no group separator.
            row.Iron.Text = $"{Wallet.Balance(Currency.Iron)}/{price}";
            row.Bricks.Text = $"{Wallet.Balance(Currency.Bricks)}/{price}";
            row.Iron.Colored(Palette.ForPrice(Currency.Iron, price));
            row.Bricks.Colored(Palette.ForPrice(Currency.Bricks, price));
        }
        row.Needs.Active = facility.NextPrice is not null;
        // Levels count from 1 and the row's arrays from 0. Each array has three entries, which
        // limits Atrium.Levels to 3.
        for (var level = 1; level <= Atrium.Levels; level++)
        {
            var choice = row.Choices[level - 1];
            choice.Active = level <= facility.Bought;
            choice.Color = level == facility.Shown ? Palette.Pink : Palette.Sky;
            row.Shown[level - 1].Active = level == facility.Shown;
        }
        var covered = Atrium.Levels - facility.Bought;
        row.Mask.Active = covered > 0;
        if (covered > 0)
        {
            // Spans the covered columns without the gap after the last. With one of three levels
            // bought, two are covered: 2 * 300 - 40 = 560.
            row.Mask.Width = covered * LevelStep - (LevelStep - LevelWidth);
            // The middle of the covered columns. In the same case -130 + 300 * 1.5 = 320, halfway
            // between 170 and 470. Dividing by 2f keeps the half step that whole numbers would
            // lose.
            row.Mask.X = FirstLevelX + LevelStep * (facility.Bought + (covered - 1) / 2f);
        }
    }
}
