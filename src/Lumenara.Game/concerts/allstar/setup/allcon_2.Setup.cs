using Lumenara.Game.App;

namespace Lumenara.Game.Concerts;

// The pick screen's set-up, its group list, the group picks and the reset of the picks.
public sealed partial class allcon_2
{
    /// <summary>The group list's pick mark on a stage slot.</summary>
    const string GroupMark = "icon_190_1";

    /// <summary>The number of the company's groups, at most ten.</summary>
    int NumofGroup;

    /// <summary>Per group, its members' fans as the concert counts them, and their average.</summary>
    readonly long[] AllFan = new long[MostGroups];
    readonly long[] AllFanAverage = new long[MostGroups];

    /// <summary>
    /// Starts from an empty record, whatever an earlier visit left, then reads the groups: their members, fans,
    /// grades and shares.
    /// </summary>
    void SetUp()
    {
        ClearRecord();
        stage_step = 0;
        allcon_obj_2.Active = true;
        all_con_obj_3.Active = false;
        NumofGroup = Math.Min(Groups.Count, MostGroups);
        for (var slot = 0; slot < Stages; slot++)
            ShowSlot(slot, null, "");
        for (var g = 1; g <= MostGroups; g++)
            ReadGroup(g);
        my_gruop_cont();
        setImg();
        _ratio();
        EnableGroupPicks();
        group_btn_on();
        ShowUnits();
    }

    /// <summary>Every group with members can be picked; one without would leave its stage empty.</summary>
    void EnableGroupPicks()
    {
        for (var g = 0; g < NumofGroup; g++)
            groupRows[g].Pick.Interactable = nowgroup_n_list[g] > 0;
    }

    /// <summary>A group's members into the record, in member-slot order, after those of the groups before it.</summary>
    static void ReadGroup(int g)
    {
        var members = g <= Groups.Count ? new Group(g - 1).Members.Take(MostGroups).ToList() : [];
        nowgroup_n_list[g - 1] = members.Count;
        for (var i = 0; i < members.Count; i++)
        {
            Idol_Numbers_List[g - 1][i] = members[i].Number.ToString();
            Idol_Numbers_[g - 1].Add(members[i].Number);
            origin_idol_n_list.Add(members[i].Number);
        }
    }

    /// <summary>Each group's fans and fan average, and the grade they give its row.</summary>
    void my_gruop_cont()
    {
        for (var g = 0; g < MostGroups; g++)
        {
            AllFan[g] = Saturating.Sum(Idol_Numbers_[g].Select(n => new Idol(n).ShownFans));
            AllFanAverage[g] = g < NumofGroup && nowgroup_n_list[g] > 0 ? AllFan[g] / nowgroup_n_list[g] : 0;
        }
        for (var g = 0; g < NumofGroup; g++)
            ShowGrade(groupRows[g].Background, groupRows[g].Badge, AllFanAverage[g]);
    }

    /// <summary>Up to three members of each group, as they are dressed.</summary>
    void setImg()
    {
        for (var g = 0; g < NumofGroup; g++)
            ShowFigures(groupRows[g].Figures, Idol_Numbers_[g], AnimatedHairOfGroup(g + 1));
    }

    /// <summary>The shares of the fans: the bars, their captions and the bands that give the audience its groups.</summary>
    void _ratio()
    {
        var shares = AllStarShares.Of(AllFanAverage[..NumofGroup]);
        for (var g = 0; g < NumofGroup; g++)
        {
            _ratio_long[g] = shares.Shares[g];
            groupRows[g].Share.Value = shares.Fills[g];
            groupRows[g].ShareText.Text = AllStarShares.Caption(shares.Shares[g]);
            group_list.Add(shares.Bands[g]);
        }
    }

    /// <summary>Which special hair moves on the group list's figures; the first groups' rows are crowded.</summary>
    internal static IReadOnlySet<string> AnimatedHairOfGroup(int g) =>
        g switch
        {
            1 or 3 => SpecialLayers.LongAnimatedHair,
            2 => SpecialLayers.ShortAnimatedHair,
            _ => SpecialLayers.AnimatedHair,
        };

    public void group_btn_on()
    {
        if (picking != null)
            CloseIdolPick();
        tabs.Selected = 0;
        group_scroll.Active = true;
        unit_scoll.Active = false;
        idol_select_window.Active = false;
    }

    /// <summary>Gives group g of the list the first free stage; a group performs one stage at most.</summary>
    public void group_selec(int g)
    {
        var slot = FirstFreeSlot;
        if (slot < 0 || g > NumofGroup || nowgroup_n_list[g - 1] == 0 || select_int.Contains(g))
            return;
        ShowSlot(slot, GroupMark, new Group(g - 1).Name);
        select_int[slot] = g;
        idol_rank_static[slot] = AllFanAverage[g - 1];
        select_int_idol_N[slot] = nowgroup_n_list[g - 1];
        unit_fan_rate_save[slot] = AllFanAverage[g - 1];
        groupRows[g - 1].Pick.Interactable = false;
    }

    /// <summary>Frees all four stages. The units keep their members; a group without members stays unpickable.</summary>
    public void selet_reset()
    {
        EnableGroupPicks();
        for (var slot = 0; slot < Stages; slot++)
        {
            select_int[slot] = select_int_idol_N[slot] = 0;
            ShowSlot(slot, null, "");
        }
        ShowUnits();
    }

    /// <summary>Goes on to the stages once each has its pick.</summary>
    public void nect_allcon_3()
    {
        if (!AllStagesPicked)
        {
            Popup.Show(Message.ChoiceMissing);
            return;
        }
        OpenStage();
    }

    /// <summary>A fan value's grade on a row: its background and badge; a negative value leaves both as they were.</summary>
    static void ShowGrade(RankFrame background, Image badge, long fans)
    {
        if (AllStarGrade.Of(fans) is not { } grade)
            return;
        background.Rank = grade.ToString();
        badge.Sprite = Icons.Grade(grade.ToString());
        badge.Active = true;
    }

    /// <summary>Members in a row of three places: one stands in the middle, two side by side.</summary>
    static void ShowFigures(Node places, IReadOnlyList<int> members, IReadOnlySet<string> animatedHair)
    {
        places.DestroyChildren();
        var shown = Math.Min(members.Count, AllStarUnits.MostMembers);
        for (var i = 0; i < shown; i++)
        {
            var figure = AllStarFigure.Of(members[i], animatedHair);
            places.Add(figure.Scaled(FigureScale).StandingAt(FigureX[shown][i], FigureFloor).Named($"idol/{i}"));
        }
    }
}
