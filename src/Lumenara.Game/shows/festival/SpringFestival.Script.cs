using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

// The gala's script, step by step. Each step shows one line and schedules what follows; where a game or the host
// choice takes over, the chain waits for its callback.
public sealed partial class SpringFestival
{
    const float Line = 3.5f;

    // ---- Prologue and host choice ----

    public void Text_1()
    {
        Manager(Rows.GalaWelcome);
        After(Line, Text_2);
    }

    public void Text_2()
    {
        Manager(Rows.GalaTonight);
        After(Line, Text_3);
    }

    public void Text_3()
    {
        Manager(Rows.GalaPickHosts);
        Fade(3.5f, SelectHost, 6, 7.5f);
    }

    public void SelectHost()
    {
        talk_box.Active = false;
        selecthost_panel.Active = true;
    }

    /// <summary>The host choice hands over its four hosts.</summary>
    public void SetHost()
    {
        for (var slot = 0; slot < host_figures.Length; slot++)
            host_figures[slot]
                .Dress(SelectHost_panel.HostLook(SelectHost_panel.Selected_HostID.ElementAtOrDefault(slot)));
        After(2.5f, Text_4);
    }

    public void Text_4()
    {
        Manager(Rows.GalaHostsReady);
        After(Line, Text_5);
    }

    public void Text_5()
    {
        Manager(Rows.GalaCurtainUp);
        Fade(3.5f, ShowLogo, 6, 6);
    }

    public void ShowLogo()
    {
        talk_box.Active = false;
        logo_obj.Active = true;
        host_show.Active = true;
        After(9.5f, HostText_1);
    }

    // ---- Opening and first performance ----

    public void HostText_1()
    {
        curtain_open.Active = false;
        logo_obj.Active = false;
        Host(0, Rows.GalaHostHello);
        After(Line, HostText_2);
    }

    public void HostText_2()
    {
        Host(1, Rows.GalaHostGreeting);
        After(Line, HostText_3);
    }

    public void HostText_3()
    {
        Host(2, Rows.GalaHostWishes);
        After(Line, HostText_4);
    }

    public void HostText_4()
    {
        Host(3, Rows.GalaHostRedPackets);
        After(Line, HostText_5);
    }

    public void HostText_5()
    {
        Same(Rows.GalaHostGames);
        After(Line, HostText_6);
    }

    public void HostText_6()
    {
        Same(Rows.GalaHostReady);
        After(Line, HostText_7);
    }

    public void HostText_7()
    {
        Host(0, Rows.GalaHostCheer);
        After(Line, HostText_8);
    }

    public void HostText_8()
    {
        Same(Rows.GalaHostFirstAct);
        After(Line, HostText_9);
    }

    public void HostText_9()
    {
        Speaker(1);
        Say($"{host_name} : {Text.Row(Rows.GalaWelcomeGroup)}{IdolGroupNames_1}{Text.Row(Rows.GalaOpeningNumber)}");
        Fade(1.5f, ShowPerformance, 3, 3.5f);
    }

    public void ShowPerformance()
    {
        talk_box.Active = false;
        host_show.Active = false;
        Perform(Group1);
        audio_controll.concept_song(Concept.Cute);
        Fade(13, HostText_10, 15.5f, 16.5f);
    }

    public void HostText_10()
    {
        Rest(Group1);
        audio_controll.cheering();
        host_show.Active = true;
        Host(2, Rows.GalaWhatAShow);
        After(Line, HostText_11);
    }

    public void HostText_11()
    {
        Host(3, Rows.GalaMyFavourite);
        After(Line, HostText_12);
    }

    public void HostText_12()
    {
        Same(Rows.GalaBrainTime);
        After(Line, HostText_13);
    }

    public void HostText_13()
    {
        Host(2, Rows.GalaWhoAmIIntro);
        Fade(2.5f, ShowWhoAmI_panel, 4, 5);
    }

    // ---- Who-am-I quiz and first red-envelope game ----

    public void ShowWhoAmI_panel()
    {
        Group1.Active = false;
        talk_box.Active = false;
        WhoAmI_obj.Active = true;
    }

    public void WhoAmI_End()
    {
        WhoAmI_obj.Active = false;
        After(0, HostText_14);
    }

    public void HostText_14()
    {
        host_show.Active = true;
        Host(0, Rows.GalaWhoAmIDone);
        After(Line, HostText_15);
    }

    public void HostText_15()
    {
        Host(1, Rows.GalaNewYearMoney);
        After(Line, HostText_16);
    }

    public void HostText_16()
    {
        Host(0, Rows.GalaSkyRain);
        After(Line, HostText_17);
    }

    public void HostText_17()
    {
        Host(1, Rows.GalaCatchThem);
        Fade(2.5f, ShowRedenvelopes_panel, 4, 5);
    }

    public void ShowRedenvelopes_panel()
    {
        talk_box.Active = false;
        host_show.Active = false;
        StartEnvelopes(0);
    }

    /// <summary>The first game of the envelopes, or with 1 the repeat.</summary>
    void StartEnvelopes(int times)
    {
        Events.Redenvelopes_panel.times = times;
        Redenvelopes_obj.Active = true;
        Redenvelopes_obj.Get<Events.Redenvelopes_panel>()?.StartSet();
    }

    public void Redenvelopes_end()
    {
        Redenvelopes_obj.Active = false;
        After(2.5f, HostText_18);
    }

    public void HostText_18()
    {
        host_show.Active = true;
        Host(2, Rows.GalaRainDone);
        After(Line, HostText_19);
    }

    public void HostText_19()
    {
        Speaker(3);
        Say(
            Text.Of(
                Screens.Festival.CrossTalkLine,
                host_name,
                Text.Row(Rows.GalaCrossTalkIntro),
                Text.CrossTalk[crosstalk_index - 1]
            )
        );
        Fade(2.5f, ShowCrosstalk_panel, 4, 5);
    }

    // ---- Cross-talk, riddles and golden eggs ----

    public void ShowCrosstalk_panel()
    {
        Drops(on: true);
        talk_box.Active = false;
        host_show.Active = false;
        Crosstalk_obj.Active = true;
        After(Line, crosstalk);
    }

    public void crosstalk()
    {
        var end = cross_text_start[cross_talk_id] + cross_text_count[cross_talk_id];
        talk_box.Active = false;
        SetPortrait(Figure.Head(crosstalkers[crosstalk_index % 2].Look));
        if (end - crosstalk_index > 1)
        {
            Narrate(Text.CrossTalk[crosstalk_index]);
            Speak(crosstalkers, crosstalk_index);
            crosstalk_index++;
            After(Line, crosstalk);
            return;
        }
        Drops(on: false);
        talk_box.Active = false;
        After(2, Crosstalk_end);
    }

    public void Crosstalk_end()
    {
        show_end_get_text.Text = $"X{Crosstalk_get}";
        show_end_obj.Active = true;
        show_end_obj.PoppingIn();
        After(2, HostContinue);
    }

    public void HostContinue()
    {
        show_end_obj.Active = false;
        Fade(2.5f, HostText_20, 4, 5);
    }

    public void HostText_20()
    {
        Crosstalk_obj.Active = false;
        crossmic1.Active = crossmic2.Active = false;
        host_show.Active = true;
        Speaker(0);
        Say(Text.Of(Screens.Festival.Laughter, host_name));
        After(Line, HostText_21);
    }

    public void HostText_21()
    {
        Host(1, Rows.GalaLaughedOut);
        After(Line, HostText_22);
    }

    public void HostText_22()
    {
        Host(0, Rows.GalaRiddleTradition);
        After(Line, HostText_23);
    }

    public void HostText_23()
    {
        Host(1, Rows.GalaRiddleLanterns);
        After(Line, HostText_24);
    }

    public void HostText_24()
    {
        Host(1, Rows.GalaRiddleStart);
        Fade(2.5f, StartGuessRiddle, 4, 5);
    }

    public void StartGuessRiddle()
    {
        talk_box.Active = false;
        Guessriddle_obj.Active = true;
    }

    public void GuessRiddleEnd()
    {
        Guessriddle_obj.Active = false;
        After(2, HostText_25);
    }

    public void HostText_25()
    {
        var guesser = HostNameOf(1);
        Speaker(2);
        Say(Text.Of(Screens.Festival.RiddleScore, host_name, guesser, Text.Row(Rows.GalaRiddleHowMany)));
        After(Line, HostText_26);
    }

    public void HostText_26()
    {
        Host(3, Rows.GalaRiddleEasy);
        After(Line, HostText_27);
    }

    public void HostText_27()
    {
        Host(2, Rows.GalaLuckTime);
        After(Line, HostText_28);
    }

    public void HostText_28()
    {
        Host(3, Rows.GalaEggsOnStage);
        After(Line, HostText_29);
    }

    public void HostText_29()
    {
        Host(2, Rows.GalaEggStart);
        Fade(2.5f, StartGoldenegg, 4, 5);
    }

    public void StartGoldenegg()
    {
        talk_box.Active = false;
        Goldenegg_obj.Active = true;
    }

    public void GoldeneggEnd()
    {
        Goldenegg_obj.Active = false;
        After(2, HostText_30);
    }

    // ---- Second performance, song names and the lucky audience ----

    public void HostText_30()
    {
        Host(0, Rows.GalaEggDone);
        After(Line, HostText_31);
    }

    public void HostText_31()
    {
        Host(1, Rows.GalaBoysNext);
        After(Line, HostText_32);
    }

    public void HostText_32()
    {
        Speaker(1);
        Say(
            Text.Of(
                Screens.Festival.BoysLine,
                host_name,
                IdolGroupNames_2,
                IdolSongs_2,
                Text.Row(Rows.GalaBoysBring),
                Text.Row(Rows.GalaBoysSong)
            )
        );
        Fade(2.5f, ShowPerformance2, 4, 5);
    }

    public void ShowPerformance2()
    {
        talk_box.Active = false;
        host_show.Active = false;
        Perform(Group2);
        audio_controll.concept_song(Concept.Cool);
        After(10.5f, HostText_33);
    }

    public void HostText_33()
    {
        host_show.Active = true;
        Rest(Group2);
        audio_controll.cheering();
        Host(2, Rows.GalaBoysWow);
        After(Line, HostText_34);
    }

    public void HostText_34()
    {
        Host(3, Rows.GalaSongGame);
        After(Line, HostText_35);
    }

    public void HostText_35()
    {
        Host(2, Rows.GalaSongGameHow);
        After(Line, HostText_36);
    }

    public void HostText_36()
    {
        Host(3, Rows.GalaSongGameStart);
        Fade(2.5f, ShowGuessSongName, 4, 5);
    }

    public void ShowGuessSongName()
    {
        talk_box.Active = false;
        GuessSongname_obj.Active = true;
    }

    public void GuressSongNameEnd()
    {
        GuessSongname_obj.Active = false;
        After(2, HostText_37);
    }

    public void HostText_37()
    {
        Host(0, Rows.GalaSongGameDone);
        After(Line, HostText_38);
    }

    public void HostText_38()
    {
        var holder = HostNameOf(0);
        Speaker(1);
        Say(Text.Of(Screens.Festival.EnvelopeLine, host_name, holder, Text.Row(Rows.GalaHostHasNews)));
        After(Line, HostText_39);
    }

    public void HostText_39()
    {
        Host(1, Rows.GalaLuckyDraw);
        After(Line, HostText_40);
    }

    public void HostText_40()
    {
        Speaker(1);
        Narrate(Text.Row(Rows.GalaDrumRoll));
        audio_controll.award_drum();
        After(Line, HostText_41);
    }

    public void HostText_41()
    {
        Host(1, Rows.GalaLuckyIsYou);
        After(Line, CheckWinning);
    }

    public void CheckWinning()
    {
        talk_box.Active = false;
        After(0, ShowLuckyaudience);
    }

    public void ShowLuckyaudience()
    {
        talk_box.Active = false;
        Luckyaudience_panel.Active = true;
    }

    public void LuckyaudienceEnd()
    {
        Luckyaudience_panel.Active = false;
        After(2, HostText_42);
    }

    // ---- Sketch, detectives and the second red-envelope game ----

    public void HostText_42()
    {
        Host(2, Rows.GalaSketchNext);
        After(Line, HostText_43);
    }

    public void HostText_43()
    {
        Host(3, Rows.GalaSketchStars);
        After(Line, HostText_44);
    }

    public void HostText_44()
    {
        Host(3, Rows.GalaSketchLaugh);
        After(Line, HostText_45);
    }

    public void HostText_45()
    {
        Host(2, Rows.GalaSketchDrops);
        After(Line, HostText_46);
    }

    public void HostText_46()
    {
        Host(2, Rows.GalaSketchStart);
        Fade(2.5f, ShowSketch, 4, 5);
    }

    public void ShowSketch()
    {
        host_show.Active = false;
        talk_box.Active = false;
        Sketch_obj.Active = true;
        Drops(on: true);
        Sketch();
    }

    public void Sketch()
    {
        var end = sketch_text_start[sketch_id] + sketch_text_count[sketch_id];
        talk_box.Active = false;
        SetPortrait(Figure.Head(sketch[sketch_index % 2].Look));
        if (end - sketch_index > 1)
        {
            Narrate(Text.Sketch[sketch_index]);
            Speak(sketch, sketch_index);
            sketch_index++;
            After(Line, Sketch);
            return;
        }
        Drops(on: false);
        talk_box.Active = false;
        After(2, Sketch_end);
    }

    public void Sketch_end()
    {
        show_end_get_text.Text = $"X{Sketch_get}";
        show_end_obj.Active = true;
        show_end_obj.PoppingIn();
        talk_box.Active = false;
        After(2, HostContinue_2);
    }

    public void HostContinue_2()
    {
        show_end_obj.Active = false;
        Fade(2.5f, HostText_47, 4, 5);
    }

    public void HostText_47()
    {
        host_show.Active = true;
        Sketch_obj.Active = false;
        Host(0, Rows.GalaSketchDone);
        After(Line, HostText_48);
    }

    public void HostText_48()
    {
        Host(1, Rows.GalaDetectiveNext);
        After(Line, HostText_49);
    }

    public void HostText_49()
    {
        Host(0, Rows.GalaDetectiveCases);
        After(Line, HostText_50);
    }

    public void HostText_50()
    {
        Host(0, Rows.GalaDetectiveStart);
        After(Line, ShowDetective);
    }

    public void ShowDetective()
    {
        talk_box.Active = false;
        detective_obj.Active = true;
    }

    public void Detective_end()
    {
        talk_box.Active = false;
        detective_obj.Active = false;
        Fade(2.5f, HostText_51, 4, 5);
    }

    public void HostText_51()
    {
        Host(2, Rows.GalaDetectiveDone);
        After(Line, HostText_52);
    }

    public void HostText_52()
    {
        Host(3, Rows.GalaLastRain);
        After(Line, HostText_53);
    }

    public void HostText_53()
    {
        Host(3, Rows.GalaLastRainGo);
        After(Line, ShowRedenvelopes);
    }

    public void ShowRedenvelopes()
    {
        talk_box.Active = false;
        StartEnvelopes(1);
    }

    public void Redenvelopes_end2()
    {
        Redenvelopes_obj.Active = false;
        Fade(2.5f, HostText_54, 4, 5);
    }

    // ---- Closing and finale ----

    public void HostText_54()
    {
        Host(0, Rows.GalaThanksAll);
        After(Line, HostText_55);
    }

    public void HostText_55()
    {
        Host(1, Rows.GalaHappyYear);
        After(Line, HostText_56);
    }

    public void HostText_56()
    {
        Host(2, Rows.GalaDreams);
        After(Line, HostText_57);
    }

    public void HostText_57()
    {
        Host(3, Rows.GalaSeeYou);
        After(Line, HostText_58);
    }

    public void HostText_58()
    {
        foreach (var tip in showtip)
            tip.Active = false;
        Same(Rows.GalaFinale);
        talk_head.Parent!.Active = false;
        Fade(2.5f, EndText_1, 4, 5);
    }

    public void EndText_1()
    {
        curtain_close.Active = false;
        Crosstalk_obj.Active = true;
        Sketch_obj.Active = true;
        Finale();
        audio_controll.yeah();
        Narrate(Text.Row(Rows.GalaEnd1));
        After(Line, EndText_2);
    }

    public void EndText_2()
    {
        Narrate(Text.Row(Rows.GalaEnd2));
        After(Line, EndText_3);
    }

    public void EndText_3()
    {
        Narrate(Text.Row(Rows.GalaEnd3));
        After(Line, EndText_4);
    }

    public void EndText_4()
    {
        Narrate(Text.Row(Rows.GalaEnd4));
        After(Line, EndText_5);
    }

    public void EndText_5()
    {
        Narrate(Text.Row(Rows.GalaEnd5));
        After(Line, EndText_6);
    }

    public void EndText_6()
    {
        Narrate(Text.Row(Rows.GalaEnd6));
        Fade(4, EndShow, 6, 7);
    }
}
