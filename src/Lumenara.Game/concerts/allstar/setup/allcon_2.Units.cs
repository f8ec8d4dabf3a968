namespace Lumenara.Game.Concerts;

// The unit tab: the five units' line-ups, their idol pick window and their picks.
public sealed partial class allcon_2
{
    /// <summary>Each unit's average fans at its last refresh, which its pick gives its stage.</summary>
    readonly long[] unitFans = new long[AllStarUnits.Count];

    /// <summary>The unit whose idol pick window is open.</summary>
    AllStarUnit? picking;

    public void unit_btn_on()
    {
        tabs.Selected = 1;
        group_scroll.Active = false;
        unit_scoll.Active = true;
        ShowUnits();
    }

    public void idol_select_btn_dance() => OpenIdolPick(AllStarUnit.Dance);

    public void idol_select_btn_VOCAL() => OpenIdolPick(AllStarUnit.Vocal);

    public void idol_select_btn_hiphap() => OpenIdolPick(AllStarUnit.HipHop);

    public void idol_select_btn_talk() => OpenIdolPick(AllStarUnit.Talk);

    public void idol_select_btn_game() => OpenIdolPick(AllStarUnit.Game);

    public void btn_dance_select() => PickUnit(AllStarUnit.Dance);

    public void btn_vocal_select() => PickUnit(AllStarUnit.Vocal);

    public void btn_hiphap_select() => PickUnit(AllStarUnit.HipHop);

    public void btn_talk_select() => PickUnit(AllStarUnit.Talk);

    public void btn_game_select() => PickUnit(AllStarUnit.Game);

    /// <summary>The window's confirm: a unit needs one member at least.</summary>
    public void btn_setting_on()
    {
        if (picking is { } unit && unit.Members().Count > 0)
            CloseIdolPick();
    }

    /// <summary>Closes the window keeping the ticks made; the record is cleared only when the concert is left.</summary>
    public void idol_select_exit()
    {
        if (picking != null)
            CloseIdolPick();
    }

    /// <summary>Every opening lays out a fresh set of cards, one for each member of every group.</summary>
    void OpenIdolPick(AllStarUnit unit)
    {
        if (picking != null)
            return;
        picking = unit;
        unit_stage_check = unit.WindowCode();
        all_idol_n = nowgroup_n_list.Take(NumofGroup).Sum();
        idol_check = 0;
        pickTitle.Text = UnitName(unit);
        idol_select_list.Show(origin_idol_n_list, character => new allcon_idol(character, unit).Node);
        idol_select_window.Active = true;
    }

    void CloseIdolPick()
    {
        var unit = picking!.Value;
        picking = null;
        (unit_stage_check, idol_check, all_idol_n) = (0, 0, 0);
        idol_select_window.Active = false;
        RefreshUnit(unit);
    }

    /// <summary>
    /// Redraws a unit's card from its members. A unit that stands on a stage carries its new count and fans there;
    /// one left without members gives its stage up, which a later pick takes as the first free one.
    /// </summary>
    void RefreshUnit(AllStarUnit unit)
    {
        var card = unitCards[(int)unit];
        var members = unit.Members();
        ShowFigures(card.Figures, members, SpecialLayers.ShortAnimatedHair);
        unitFans[(int)unit] = AllStarUnits.AverageFans(members);
        card.Badge.Active = members.Count > 0;
        card.Free.Active = members.Count == 0;
        if (members.Count > 0)
            ShowGrade(card.Background, card.Badge, unitFans[(int)unit]);
        var slot = Array.IndexOf(select_int, unit.PickNumber());
        if (slot >= 0 && members.Count == 0)
        {
            select_int[slot] = select_int_idol_N[slot] = 0;
            unit_fan_rate_save[slot] = 0;
            ShowSlot(slot, null, "");
        }
        else if (slot >= 0)
        {
            select_int_idol_N[slot] = members.Count;
            unit_fan_rate_save[slot] = unitFans[(int)unit];
        }
        card.Pick.Interactable = members.Count > 0 && !unit.StandsOnAStage();
    }

    /// <summary>The five pick buttons: usable exactly for a unit with members that stands on no stage.</summary>
    void ShowUnits()
    {
        foreach (var unit in AllStarUnits.All)
            RefreshUnit(unit);
    }

    /// <summary>Gives a unit the first free stage; a unit performs one stage at most.</summary>
    void PickUnit(AllStarUnit unit)
    {
        var slot = FirstFreeSlot;
        if (slot < 0 || unit.Members().Count == 0 || unit.StandsOnAStage())
            return;
        ShowSlot(slot, unit.PickMark(), UnitName(unit));
        select_int[slot] = unit.PickNumber();
        select_int_idol_N[slot] = unit.Members().Count;
        unit_fan_rate_save[slot] = unitFans[(int)unit];
        unitCards[(int)unit].Pick.Interactable = false;
    }

    /// <summary>"Dance Stage", "舞蹈 舞台" and so on: the kind and the word for stage, a blank between.</summary>
    public static string UnitName(AllStarUnit unit)
    {
        var kind = Text.Row(
            unit switch
            {
                AllStarUnit.Dance => Rows.Dance,
                AllStarUnit.Vocal => Rows.FirstStat,
                AllStarUnit.HipHop => Rows.HipHop,
                AllStarUnit.Talk => Rows.Talk,
                _ => Rows.Game,
            }
        );
        return Text.Assembled(() => $"{kind} {Text.Row(Rows.AllStarStage)}", Rows.UnitStage, kind);
    }
}
