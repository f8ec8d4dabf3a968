using Lumenara.Game.Main;
using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

/// <summary>
/// The online-time quest at the main screen's left edge: a step's count runs each second of game time while the main
/// screen stands, and at 0 its gems can be claimed and the next, longer step begins. It goes after the ninth.
/// </summary>
public sealed partial class event_time_quest : SidePanel
{
    int _how_num;
    int time_first_check;
    int event_time;
    int fill_int;

    int Full => TimeQuest.Seconds(_how_num);

    protected override void OnStart()
    {
        _how_num = TimeQuest.Step;
        if (!TimeQuest.IsStep(_how_num))
        {
            Node.Destroy();
            return;
        }
        get_icon.Active = false;
        time_first_check = TimeQuest.State;
        ShowStep();
        switch (time_first_check)
        {
            case 0:
                event_time = Full;
                StartTick();
                break;
            case 1:
                (event_time, fill_int) = TimeQuest.Count;
                StartTick();
                break;
            default:
                (event_time, fill_int) = TimeQuest.Count;
                ShowCount();
                btn_on();
                break;
        }
    }

    /// <summary>One second of the count; the keys are written each second, so a restart keeps the time left.</summary>
    public void time_check()
    {
        if (event_time < 0)
        {
            _how_num = TimeQuest.Step;
            if (!TimeQuest.IsStep(_how_num))
            {
                Node.Destroy();
                return;
            }
            event_time = Full;
            ShowStep();
        }
        fill_time.Value = fill_int / (float)Full;
        (fill_int, event_time) = (fill_int + 1, event_time - 1);
        time_text_real.Text = Amounts.HoursCountdown(event_time);
        TimeQuest.Counted(event_time, fill_int);
        time_first_check = TimeQuest.State;
        if (event_time != 0)
            return;
        Cancel(time_check);
        btn_on();
    }

    /// <summary>The ready look: the claim lights, with its mark beside it.</summary>
    public void btn_on()
    {
        get_icon.Active = true;
        btn_get.Interactable = true;
        btn_get.Color = Palette.Sun;
        btn_get.Pulsing();
        fill_time.Value = 1;
        popup_text.Following(() => Text.Of(Interface.Get));
        popup.Active = true;
    }

    /// <summary>Pays the step shown, and the next begins at once.</summary>
    public void btn_click()
    {
        if (time_first_check != 2 || !TimeQuest.Claim(_how_num))
            return;
        audio_controll.cha_ching();
        get_icon.Active = false;
        // Beside the widget rather than on it: the last claim takes the widget away in this very tap.
        var column = Node.Parent!;
        var button = column.FromCanvas(btn_get.CanvasPosition);
        Effects.Gain(
            column,
            button + new Vector2(0, 60),
            $"+{Numbers.Grouped(TimeQuest.Rewards[_how_num])}",
            Icons.Gem
        );
        Templates.Spawn("Prefab/gem_ani", column).At(button);
        time_first_check = 0;
        start_2();
    }

    /// <summary>A redeem reward's end of the quest: only the stored step changes.</summary>
    public void _chan() => TimeQuest.SkipTo(TimeQuest.Steps);

    /// <summary>A redeem reward's move to the sixth step: only the stored step changes.</summary>
    public void _chan_2() => TimeQuest.SkipTo(TimeQuest.SixthStep);

    /// <summary>Starts the step that is stored; after the ninth the widget goes.</summary>
    public void start_2()
    {
        _how_num = TimeQuest.Step;
        if (!TimeQuest.IsStep(_how_num))
        {
            Node.Destroy();
            return;
        }
        fill_int = 0;
        event_time = Full;
        ShowStep();
        StartTick();
    }

    public void btn_more_info()
    {
        audio_controll.btn_1();
        more_info_window?.Destroy();
        Windows.MoneyPanel.Add(more_info_window = InfoWindow());
    }

    public void btn_more_info_esc()
    {
        audio_controll.btn_1();
        more_info_window?.Destroy();
        more_info_window = null;
    }

    protected override void OnDestroyed() => more_info_window?.Destroy();

    void StartTick()
    {
        Cancel(time_check);
        btn_get.Disabled();
        btn_get.Color = Palette.Leaf;
        popup_text.Following(() => Text.Of(Interface.Event));
        Every(0, 1, time_check);
    }

    void ShowCount()
    {
        fill_time.Value = fill_int / (float)Full;
        time_text_real.Text = Amounts.HoursCountdown(event_time);
    }
}
