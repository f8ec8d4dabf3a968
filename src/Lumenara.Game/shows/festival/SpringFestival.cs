using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>
/// The spring-festival gala: a fixed, timed script of host lines, two performances, a cross-talk act, a sketch and
/// seven little games, through which the player collects red packets. The show takes its entry costs and keeps the
/// packets only at its end: a show left half-way costs nothing and leaves the year open.
/// </summary>
public sealed partial class SpringFestival : Screen
{
    const int Seated = 49;
    const float FarRows = -1050;
    const int GroupSize = 5;
    const int FirstGirlsItem = 948;
    const int FirstBoysItem = 953;

    static readonly int[] cross_text_start = [1, 74, 92, 133, 156];
    static readonly int[] cross_text_count = [72, 17, 40, 22, 33];
    static readonly int[] sketch_text_start = [1, 50, 74, 96, 150];
    static readonly int[] sketch_text_count = [48, 23, 21, 56, 115];

    /// <summary>Red packets won in the running show.</summary>
    public static int GetRedpack { get; set; }

    /// <summary>Packets picked up during the cross-talk act.</summary>
    public static int Crosstalk_get { get; set; }

    /// <summary>Packets picked up during the sketch.</summary>
    public static int Sketch_get { get; set; }

    string IdolGroupNames_1 = "";
    string IdolGroupNames_2 = "";
    string IdolSongs_2 = "";
    string host_name = "";
    int cross_talk_id;
    int crosstalk_index;
    int sketch_id;
    int sketch_index;
    bool ended;
    SpringFestival_panel? entry;

    public override bool AllowsCashShop => false;

    // The show cannot be left until it ends; its end screen then closes with its button.
    public override void OnBack()
    {
        if (end_show_obj.Active)
            EndFestival();
    }

    protected override void OnStart()
    {
        // The entry panel waits beneath, still, until the show is over: its turning cards would cost every frame.
        entry = Stage.Find<SpringFestival_panel>();
        entry?.Node.Active = false;
        foreach (
            var (label, row) in new[]
            {
                (group1_tip_text, Rows.ActPerformance),
                (group2_tip_text, Rows.ActPerformance),
                (crosstalk_tip_text, Rows.ActCrossTalk),
                (sketch_tip_text, Rows.ActSketch),
            }
        )
            label.Text = Text.Row(row);
        GetRedpack = Crosstalk_get = Sketch_get = 0;
        audio_controll.award_3();
        IdolGroupNames_1 = Text.Of(Screens.Festival.Girls);
        IdolGroupNames_2 = Text.Of(Screens.Festival.Boys);
        IdolSongs_2 = Text.Of(Screens.Festival.BoysSong);
        DressGroup(Group1, FirstGirlsItem);
        DressGroup(Group2, FirstBoysItem);
        cross_talk_id = Rng.Range(0, cross_text_start.Length);
        crosstalk_index = cross_text_start[cross_talk_id];
        CastSketch(Rng.Range(0, 100), Rng.Range(100, 200));
        sketch_id = Rng.Range(0, sketch_text_start.Length);
        sketch_index = sketch_text_start[sketch_id];
        host_show.Active = false;
        SetPortrait(Figure.Head(Look.Manager()));
        talk_box.Active = false;
        StartScript();
        curtain_open.Active = true;
        OpenCurtain();
        SeatAudience();
    }

    static Look ItemLook(int hair, int clothes) => Look.Dummy(Item.Hair(hair).Id, Item.Clothes(clothes).Id);

    void DressGroup(Node group, int firstItem)
    {
        foreach (var (member, i) in group.Children.OfType<Figure>().Select((f, i) => (f, i)))
            member.Dress(ItemLook(firstItem + i, firstItem + i));
    }

    void CastSketch(int a, int b)
    {
        sketch[0].Dress(ItemLook(a, a));
        sketch[1].Dress(ItemLook(b, b));
    }

    /// <summary>Seats figures 0 to 48 in five rows, each row nearer the camera than the one before.</summary>
    void SeatAudience()
    {
        fans[0].Leg1.Active = fans[0].Leg2.Active = false;
        for (var shown = 0; shown < Seated; )
        {
            fans[shown].Active = true;
            shown++;
            var y = shown switch
            {
                <= 10 => -900f,
                <= 20 => -1000f,
                <= 30 => -1150f,
                <= 40 => -1350f,
                _ => -1500f,
            };
            fans[shown].Position = new(Rng.Range(-900f, 900f), y);
            // The two far rows stand behind the third, which hides their legs: those are not drawn.
            fans[shown].Leg1.Active = fans[shown].Leg2.Active = y < FarRows;
            // Each row nearer the camera is a little larger.
            fans[shown].Scale = new(0.8f - (y + 1500) / 600 * 0.16f);
        }
    }

    // ---- Lines -----------------------------------------------------------------------------------------------

    void Say(string text)
    {
        talk_text.Text = text;
        talk_box.Active = true;
    }

    void Manager(int row)
    {
        SetPortrait(Figure.Head(Look.Manager()));
        Say($"{Text.Row(Rows.ManagerLabel)} : {Text.Row(row)}");
    }

    /// <summary>Turns the speaker to host slot k: the portrait and the name of the following lines.</summary>
    void Speaker(int slot)
    {
        var host = SelectHost_panel.Selected_HostID.ElementAtOrDefault(slot);
        SetPortrait(Figure.Head(SelectHost_panel.HostLook(host)));
        host_name = SelectHost_panel.HostName(host);
    }

    static string HostNameOf(int slot) =>
        SelectHost_panel.HostName(SelectHost_panel.Selected_HostID.ElementAtOrDefault(slot));

    void Host(int slot, int row)
    {
        Speaker(slot);
        Same(row);
    }

    void Same(int row) => Say($"{host_name} : {Text.Row(row)}");

    void Narrate(string text) => Say(text);

    void SetPortrait(Figure head)
    {
        talk_head.DestroyChildren();
        talk_head.Add(head.Scaled(0.95f));
    }

    // ---- Fades and acts --------------------------------------------------------------------------------------

    public void FadeOut()
    {
        talk_box.Active = false;
        Black_img.Alpha = 0;
        Black_img.Active = true;
        Black_img.FadeTo(1, 1.2f);
    }

    public void FadeIn()
    {
        Black_img.FadeTo(0, 1.2f);
        After(1.3f, () => Black_img.Active = Black_img.Alpha > 0.01f);
    }

    void Fade(float outAt, Action scene, float sceneAt, float inAt)
    {
        After(outAt, FadeOut);
        After(sceneAt, scene);
        After(inAt, FadeIn);
    }

    /// <summary>The drops of the audience during an act.</summary>
    void Drops(bool on)
    {
        foreach (var fan in fan_obj.Children.Select(child => child.Get<SpringFan_controll>()))
        {
            if (on)
                fan?.Reapting_redpack();
            else
                fan?.StopDrops();
        }
    }

    // ---- The end ---------------------------------------------------------------------------------------------

    /// <summary>Takes the three costs once, keeps the packets won and closes this year's gala.</summary>
    public void EndShow()
    {
        if (ended)
            return;
        ended = true;
        get_redpack_text.Text = $"X{GetRedpack}";
        GalaSeason.Held(GetRedpack);
        Stage.Find<Places.CITY_controll>()?.SpringFestival_Enter();
        if (entry is { IsDestroyed: false })
        {
            entry.SetCountText();
            entry.SetEnter_btn();
        }
        end_show_obj.Active = true;
        audio_controll.cha_ching();
    }

    protected override void OnDestroyed()
    {
        audio_controll.main_song();
        if (entry is { IsDestroyed: false })
            entry.Node.Active = true;
    }

    public void EndFestival()
    {
        audio_controll.btn_1();
        Close();
    }
}
