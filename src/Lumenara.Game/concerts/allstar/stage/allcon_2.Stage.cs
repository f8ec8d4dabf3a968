using Lumenara.Game.Main;
using Lumenara.Game.Production;
using Lumenara.Game.Talk;

namespace Lumenara.Game.Concerts;

// The stage screen: the manager's dialogue before each stage, the thirty seconds of each stage, the hearts and the
// way to the result.
public sealed partial class allcon_2 : IWheelHandler
{
    public const int StageSeconds = 30;
    const float SecondsToStart = 5;
    const float SecondsToMusic = 9;
    const float SecondsToFirstTick = 10;
    const float SecondsToComment = 10;
    const int Comments = 5;
    const int EncoreOneIn = 10;
    public const float MostZoom = 1.5f;
    public const float LeastZoom = 0.5f;
    const float ZoomStep = 0.25f;
    const float TalkPeriod = 8;
    const float TalkSeconds = 10;

    readonly talk_box_controll talk = new();

    /// <summary>The stages not playing now step back, faded, rather than turning a muddy grey.</summary>
    static readonly SKColor Unlit = SKColors.White.WithAlpha(115);

    /// <summary>The concept drawn last.</summary>
    Concept? concep_allcon;

    /// <summary>The stage timer in seconds.</summary>
    int time_int;

    /// <summary>Where the dialogue between stages stands: 0 comment, 1 announcement, 2 concept, 3 ready.</summary>
    int step;

    /// <summary>The stage screen takes over from the pick screen; its manager opens the first stage at once.</summary>
    void OpenStage()
    {
        allcon_obj_2.Active = false;
        all_con_obj_3.Active = true;
        allcon_talkbox.talk_step = 0;
        allconcert_3_open_setting();
        talk.start_3(AllStarTalk.Next, TalkPeriod, TalkSeconds);
        foreach (var fan in Fans)
            fan.Node.Active = true;
        manager_on();
    }

    IEnumerable<allcon_fan> Fans => fanRows.SelectMany(row => row.Children).Select(f => f.Get<allcon_fan>()!);

    /// <summary>Copies the picks onto the stage list.</summary>
    void allconcert_3_open_setting()
    {
        for (var i = 0; i < Stages; i++)
        {
            concert_stage_img[i].Sprite = select_icon[i].Sprite;
            concert_stage_text[i].Text = title_group_text[i].Text;
            concert_ending_text[i].Text = title_group_text[i].Text;
            concert_ending_text[i].GrownToWords(1400);
        }
    }

    void LightStage(int stage)
    {
        for (var i = 0; i < Stages; i++)
        {
            var now = i == stage - 1;
            concert_stage_img[i].Tint = now ? SKColors.White : Unlit;
            concert_stage_text[i].Color = now ? Palette.Plum : Palette.Mauve;
        }
    }

    void manager_on()
    {
        stage_step = 1;
        LightStage(stage_step);
        manager_notifi_obj.Active = true;
        manager_content_text.Text = Text.Row(Rows.AllStarWelcome);
        ShowButton(manager_btn_1);
    }

    /// <summary>Shows one of the dialogue's buttons and hides the others.</summary>
    void ShowButton(Node? shown)
    {
        foreach (
            var button in new Node[]
            {
                manager_btn_1,
                manager_btn_2,
                manager_btn_3,
                manager_btn_4,
                manager_btn_5,
                btn_notifi_next,
            }
        )
            button.Active = button == shown;
    }

    string StageName => stage_step is >= 1 and <= Stages ? concert_stage_text[stage_step - 1].Text : "";

    public void next_1()
    {
        audio_controll.btn_1();
        manager_content_text.Text = Announcement();
        ShowButton(manager_btn_2);
    }

    /// <summary>"The first stage belongs to" and the stage's name, in the order that the language reads them.</summary>
    string Announcement() => Text.Words(Text.Row(Rows.AllStarFirstStage + stage_step - 1), StageName);

    public void next_2()
    {
        audio_controll.btn_1();
        manager_content_text.Text = DrawConcept();
        ShowButton(manager_btn_3);
    }

    string DrawConcept()
    {
        var concept = (Concept)Rng.Range(0, 4);
        concep_allcon = concpet_stage[stage_step - 1] = concept;
        var word = ConceptWord(concept);
        // Korean's line opens with the particle that the concept's word takes.
        return Language.Code == Language.Korean
            ? word + Text.Row(Rows.AllStarConceptIs)
            : Text.Words(word, Text.Row(Rows.AllStarConceptIs));
    }

    public void next_3()
    {
        audio_controll.btn_1();
        ShowReady();
        concept_setting();
    }

    void ShowReady()
    {
        manager_content_text.Text = Text.Row(Rows.AllStarStageReady);
        ShowButton(null);
        manager_btn_4.Active = manager_btn_5.Active = true;
    }

    /// <summary>Fixes the current stage's concept points, from the performers' points in its concept.</summary>
    static void concept_setting()
    {
        if (stage_step is < 1 or > Stages || concpet_stage[stage_step - 1] is not { } concept)
            return;
        var points = AllStarPay.ConceptPoints(CurrentPerformers, concept);
        stage_con[stage_step - 1] = Saturating.Add(stage_con[stage_step - 1], points);
    }

    /// <summary>The dress-up for this stage's performers; its way on starts the stage.</summary>
    public void dress_room()
    {
        if (stage_step is < 1 or > Stages)
            return;
        audio_controll.btn_1();
        OpenInventory(concert_start_before);
    }

    /// <summary>The manager's go: the performers take the stage and the curtain opens.</summary>
    public void concert_start_before()
    {
        if (stage_step is < 1 or > Stages || !manager_notifi_obj.Active)
            return;
        allcon_talkbox.talk_step = allcon_talkbox.StageStep;
        manager_notifi_obj.Active = false;
        curtain.Open();
        idol_array();
        After(SecondsToStart, allcon_start_btn);
    }

    /// <summary>Places and dresses the current stage's performers, with their unit's props.</summary>
    void idol_array()
    {
        var pick = select_int[stage_step - 1];
        view.Perform(pick, CurrentPerformers, OfPick(pick));
    }

    static AllStarUnit? OfPick(int pick) => AllStarUnits.OfPick(pick);

    void allcon_start_btn()
    {
        var slot = stage_step - 1;
        foreach (var fan in Fans)
        {
            fan.light_trun_off(select_int[slot], unit_fan_rate_save[slot]);
            fan.Cheering(true);
        }
        audio_controll.btn_1();
        time_int = StageSeconds;
        ShowTime();
        light_img.Active = true;
        Every(SecondsToFirstTick, 1, time_controll);
        After(SecondsToMusic, real_start_allcon);
    }

    /// <summary>The performers dance or sing; a group plays the song of its last album.</summary>
    void real_start_allcon()
    {
        if (stage_step is < 1 or > Stages)
            return;
        onemore_btn.Active = true;
        var pick = select_int[stage_step - 1];
        if (OfPick(pick) is { } unit)
        {
            view.Dance(unit);
            return;
        }
        var album = SavedAlbum.ConceptOf(GroupKeys.AlbumBefore[new Group(pick - 1)].Value);
        var concept = album ?? (Concept)Rng.Range(0, 4);
        audio_controll.concept_song(concept);
        view.Dance(album, concept);
    }

    void time_controll()
    {
        time_int--;
        ShowTime();
        if (time_int > 0)
            return;
        light_img.Active = false;
        onemore_btn.Active = false;
        Cancel(time_controll);
        allcon_talkbox.talk_step = allcon_talkbox.EndedStep;
        view.Rest();
        foreach (var fan in Fans)
        {
            fan.cancle_invoke();
            fan.Cheering(false);
        }
        curtain.Close();
        After(SecondsToComment, next_step);
    }

    void ShowTime()
    {
        time_text.Text = $"00:{time_int:00}";
        view.LastSeconds(time_int is > 0 and < 10);
    }

    /// <summary>The crowd calls for one more: the curtain flashes and the performers start their number again, while
    /// the clock runs on. Only a stage that is being played can be played again.</summary>
    public void onemore_start()
    {
        if (stage_step is < 1 or > Stages || time_int <= 0 || !onemore_btn.Active)
            return;
        audio_controll.btn_1();
        curtain.OneMore();
        real_start_allcon();
    }

    /// <summary>The manager comments on the stage.</summary>
    void next_step()
    {
        manager_notifi_obj.Active = true;
        manager_content_text.Text = Text.Row(Rows.AllStarComment + Rng.Range(0, Comments));
        ShowButton(btn_notifi_next);
        step = 0;
    }

    /// <summary>The dialogue between stages, one tap at a time; after the fourth stage it ends the concert.</summary>
    public void btn_next_step()
    {
        audio_controll.btn_1();
        switch (step)
        {
            case 0:
                manager_content_text.Text = StageName + Text.Row(Rows.AllStarStageDone);
                step = 1;
                break;
            case 1:
                stage_step++;
                allcon_talkbox.talk_step = allcon_talkbox.AnnouncedStep;
                LightStage(stage_step);
                manager_content_text.Text = stage_step <= Stages ? Announcement() : Text.Row(Rows.AllStarAllDone);
                step = 2;
                break;
            case 2 when stage_step <= Stages:
                manager_content_text.Text = DrawConcept();
                step = 3;
                break;
            case 2 when Rng.Range(0, EncoreOneIn) < EncoreOneIn - 1:
                manager_content_text.Text = Text.Row(Rows.AllStarShowOver);
                just_ending();
                break;
            case 2:
                manager_content_text.Text = Text.Row(Rows.AllStarEncore);
                step = 3;
                break;
            case 3 when stage_step <= Stages:
                ShowReady();
                concept_setting();
                step = 0;
                break;
            default:
                ancore_ending();
                break;
        }
    }

    /// <summary>The concert ends: the result opens over the stage.</summary>
    void just_ending()
    {
        manager_notifi_obj.Active = false;
        curtain.Close();
        Node.Add(allcon_result.Spawn(ClosedByResult));
    }

    /// <summary>The encore: the whole crowd sends hearts and every performer parades, then the result opens.</summary>
    void ancore_ending()
    {
        manager_notifi_obj.Active = false;
        allcon_talkbox.talk_step = allcon_talkbox.EncoreStep;
        curtain.ClosingShow();
        view.ClosingShow();
        // The whole crowd takes one pose: heart signs, or paper airplanes thrown at the stage.
        var paper = Rng.Range(0, 2) == 1;
        foreach (var fan in Fans)
            if (paper)
                fan.setting_paper();
            else
                fan.setting_heart();
        foreach (var fan in Fans)
        {
            fan.Cheering(false);
            fan.talk_invoke();
        }
        var stages = Enumerable.Range(0, Stages).Select(i => PerformersOf(select_int[i])).ToList();
        view.Parade(stages);
        ShowEndingTitles(stages.Select(stage => stage.Count).ToList());
        After(ParadeSeconds(stages.Sum(stage => stage.Count)), EndParade);
    }

    /// <summary>Each stage's title stands under the stage from its first performer's start to the next stage's.</summary>
    void ShowEndingTitles(IReadOnlyList<int> sizes)
    {
        var starts = StageView.ParadeStarts(sizes);
        var first = 0;
        for (var i = 0; i < Stages; i++)
        {
            if (sizes[i] == 0)
                continue;
            var stage = i;
            After(starts[first], () => ShowEndingTitle(stage));
            first += sizes[i];
        }
    }

    void ShowEndingTitle(int stage)
    {
        for (var i = 0; i < Stages; i++)
            concert_ending_text[i].Active = i == stage;
        concert_ending_text[stage].PoppingIn();
    }

    /// <summary>How long the encore lasts before the result: two seconds a performer, 13 s between stages and the
    /// closing show.</summary>
    public static float ParadeSeconds(int performers) => 2 * performers + 47;

    void EndParade()
    {
        view.EndWater();
        foreach (var fan in Fans)
            fan.cancle_invoke();
        just_ending();
    }

    /// <summary>The gauge after a heart, full at the one that paid a bonus, and the bonus so far.</summary>
    public void ShowHeart(bool paid)
    {
        fill_love_img.Value = paid ? 1 : love_f / AllStarPay.HeartsPerBonus;
        if (paid)
            ShowBonus();
    }

    void ShowBonus()
    {
        gem_text.Text = $"{gem_int}";
        ps_text.Text = $"{ps_int}";
        em_text.Text = $"{em_int}";
    }

    const float FanTalkSeconds = 3;

    /// <summary>A fan's shout over her head, for a few seconds, unless another bubble already stands there.</summary>
    public void FanSays(Node fan, string line)
    {
        var place = fan_talk.FromCanvas(fan.ToCanvas(new(0, 300)));
        place.X = Math.Clamp(place.X, -FanTalkReach, FanTalkReach);
        foreach (var other in fan_talk.Children)
            if (
                !other.IsDestroyed
                && MathF.Abs(other.X - place.X) < FanTalkSize.X
                && MathF.Abs(other.Y - place.Y) < FanTalkSize.Y + FanTalkGap
            )
                return;
        var bubble = Kit.Bubble(line, FanTalkSize.X, FanTalkSize.Y).Named("fan_talk_box").At(place);
        fan_talk.Add(bubble).Destroy(FanTalkSeconds);
    }

    static readonly Vector2 FanTalkSize = new(440, 120);
    const float FanTalkGap = 60;

    /// <summary>How far from the middle a fan's bubble may stand and still be whole on the screen.</summary>
    const float FanTalkReach = 960 - 240;

    /// <summary>Half a heart's bubble, which must stay whole on the screen to be tapped: the rows reach past its edges.</summary>
    const float HeartHalf = 140;

    public void SendHeart(Node fan)
    {
        var spot = fan.ToCanvas(new(50, 100));
        var reach = Stage.Width / 2 - HeartHalf * love_box.CanvasScale.X;
        spot.X = Math.Clamp(spot.X, -reach, reach);
        Templates.Spawn(allcon_love.Template, love_box).At(love_box.FromCanvas(spot));
    }

    public void zoon_in() => Zoom(ZoomStep);

    public void zoon_out() => Zoom(-ZoomStep);

    /// <summary>On the stage screen the mouse wheel zooms as the buttons do, a step a notch.</summary>
    public bool Roll(float notches)
    {
        if (!all_con_obj_3.Active || notches == 0)
            return false;
        Zoom(notches > 0 ? ZoomStep : -ZoomStep);
        return true;
    }

    void Zoom(float change)
    {
        var scale = zoom_list.Scale.X;
        if (change > 0 ? scale >= MostZoom : scale <= LeastZoom)
            return;
        audio_controll.btn_1();
        scale = Math.Clamp(scale + change, LeastZoom, MostZoom);
        zoom_list.Scaled(scale);
        zoom_text.Text = $"X{Numbers.Format(scale)}";
    }

    /// <summary>The result was closed: the concert and its record are gone.</summary>
    void ClosedByResult()
    {
        ClearRecord();
        leave();
    }
}
