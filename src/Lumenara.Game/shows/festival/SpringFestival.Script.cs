/*
 * Plays the gala from the first line to the end screen as one ordered list of rows. StartScript
 * builds the list and starts a ShowScript, which runs a row's action and then waits that row's
 * time before the next. A Hold row has no time of its own: it opens a game or the host choice, and
 * the public handlers near the end call Resume when that is over. The rows work by switching on
 * and off the nodes that Build keeps in fields, and the two acts move through their text by
 * crosstalk_index and sketch_index, which NextLine advances.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

// The gala's script, top to bottom: one row a step, with the wait before the next. Where a game or the host choice
// takes the stage, the show holds until the game's end handler resumes it.
public sealed partial class SpringFestival
{
    /// <summary>From the curtain's rise to the manager's first line.</summary>
    const float ToFirstLine = 2.5f;

    /// <summary>Between two lines.</summary>
    const float Line = ShowStep.LineWait;

    /// <summary>From a game's end to the host's next line.</summary>
    const float AfterGame = 2;

    /// <summary>From the host choice, or the first rain of envelopes, to the next line.</summary>
    const float AfterChoice = 2.5f;

    /// <summary>From an act's last line to its prize card, and the card's time on screen.</summary>
    const float PrizeCard = 2;

    /// <summary>The logo before the hosts' first line.</summary>
    const float LogoTime = 9.5f;

    /// <summary>The first group's song, and the second's.</summary>
    const float FirstSong = 15.5f;
    /// <summary>
    /// This song's row has no fade of its own, so the following line comes in plain view at 10.5 s.
    /// The first song's row drops the cover at 13 s, ahead of its 15.5 s.
    /// </summary>
    const float SecondSong = 10.5f;

    /// <summary>The show as the audience sees it, which the tests read.</summary>
    internal ShowScript Script { get; private set; } = null!;

    /// <summary>
    /// Has to run before a game or the host choice can report back, because the handlers below call
    /// Resume on the Script set here. It also needs the nodes from Build, which the rows switch on
    /// and off.
    /// </summary>
    void StartScript()
    {
        // Steps only builds the list at this point. The row bodies are lambdas that read fields
        // such as crosstalk_index or host_name when their row runs, so values set later in the
        // show still reach the lines.
        Script = new ShowScript(this, Steps());
        Script.Start(ToFirstLine);
    }

    /// <summary>
    /// A scene change: the cover falls <paramref name="outAt"/> after the line, the next row comes at
    /// <paramref name="sceneAt"/> and the cover lifts at <paramref name="inAt"/>.
    /// </summary>
    ShowStep Faded(string name, Action does, float outAt, float sceneAt, float inAt) =>
        new ShowStep(name, sceneAt, does).At(outAt, FadeOut).At(inAt, FadeIn);

    /// <summary>The usual change to a game or an act: out at 2.5 s, the scene at 4 s, in at 5 s.</summary>
    ShowStep ToScene(string name, Action does) => Faded(name, does, 2.5f, 4, 5);

    /// <summary>A row one line long.</summary>
    ShowStep[] Steps() =>
        [
            // Prologue and host choice.
            ShowStep.Line("Text_1", () => Manager(Rows.GalaWelcome)),
            ShowStep.Line("Text_2", () => Manager(Rows.GalaTonight)),
            Faded("Text_3", () => Manager(Rows.GalaPickHosts), 3.5f, 6, 7.5f),
            ShowStep.Hold(
                "SelectHost",
                () =>
                {
                    talk_box.Active = false;
                    // The panel hides itself when its choice ends and then calls SetHost, which
                    // releases this hold. That is why no later row switches it off, unlike the
                    // games.
                    selecthost_panel.Active = true;
                }
            ),
            new("SetHost", AfterChoice, DressHosts),
            ShowStep.Line("Text_4", () => Manager(Rows.GalaHostsReady)),
            Faded("Text_5", () => Manager(Rows.GalaCurtainUp), 3.5f, 6, 6),
            new(
                "ShowLogo",
                LogoTime,
                () =>
                {
                    // The hosts come on together with the logo, already dressed by the SetHost
                    // row. They stand under it for 9.5 s, until HostText_1 takes the logo away and
                    // gives host 0 the word.
                    talk_box.Active = false;
                    logo_obj.Active = true;
                    host_show.Active = true;
                }
            ),
            // Opening and first performance.
            ShowStep.Line(
                "HostText_1",
                () =>
                {
                    curtain_open.Active = false;
                    logo_obj.Active = false;
                    Host(0, Rows.GalaHostHello);
                }
            ),
            ShowStep.Line("HostText_2", () => Host(1, Rows.GalaHostGreeting)),
            ShowStep.Line("HostText_3", () => Host(2, Rows.GalaHostWishes)),
            ShowStep.Line("HostText_4", () => Host(3, Rows.GalaHostRedPackets)),
            ShowStep.Line("HostText_5", () => Same(Rows.GalaHostGames)),
            ShowStep.Line("HostText_6", () => Same(Rows.GalaHostReady)),
            ShowStep.Line("HostText_7", () => Host(0, Rows.GalaHostCheer)),
            ShowStep.Line("HostText_8", () => Same(Rows.GalaHostFirstAct)),
            Faded(
                "HostText_9",
                () =>
                {
                    // The speaker is chosen before the line is composed, because the string reads
                    // host_name at the moment it is built. Swapping the two calls would build the
                    // line with whatever name was there before.
                    Speaker(1);
                    Say(
                        $"{host_name} : {Text.Row(Rows.GalaWelcomeGroup)}{IdolGroupNames_1}{Text.Row(Rows.GalaOpeningNumber)}"
                    );
                },
                1.5f,
                3,
                3.5f
            ),
            Faded(
                "ShowPerformance",
                () =>
                {
                    // The cover falls 13 s into this row and lifts at 16.5 s, while the next row
                    // starts at 15.5 s. The change from the group back to the hosts therefore has
                    // a full second behind the cover.
                    talk_box.Active = false;
                    host_show.Active = false;
                    Perform(Group1);
                    audio_controll.concept_song(Concept.Cute);
                },
                13,
                FirstSong,
                16.5f
            ),
            ShowStep.Line(
                "HostText_10",
                () =>
                {
                    // Runs while the cover from the previous row is still down: it lifts one
                    // second after this row begins. Rest hides the group, so the audience next
                    // sees the hosts in its place.
                    Rest(Group1);
                    audio_controll.cheering();
                    host_show.Active = true;
                    Host(2, Rows.GalaWhatAShow);
                }
            ),
            ShowStep.Line("HostText_11", () => Host(3, Rows.GalaMyFavourite)),
            ShowStep.Line("HostText_12", () => Same(Rows.GalaBrainTime)),
            ToScene("HostText_13", () => Host(2, Rows.GalaWhoAmIIntro)),
            // Who-am-I quiz and the first rain of red envelopes.
            ShowStep.Hold(
                "ShowWhoAmI_panel",
                () =>
                {
                    Group1.Active = false;
                    talk_box.Active = false;
                    // The cover that HostText_13 dropped lifts one second after this, since its
                    // next row comes at 4 s and it lifts at 5 s. The script then stands still
                    // until the quiz calls WhoAmI_End, and the row after this one hides the quiz
                    // with no wait.
                    WhoAmI_obj.Active = true;
                }
            ),
            new("WhoAmI_End", 0, () => WhoAmI_obj.Active = false),
            ShowStep.Line(
                "HostText_14",
                () =>
                {
                    host_show.Active = true;
                    Host(0, Rows.GalaWhoAmIDone);
                }
            ),
            ShowStep.Line("HostText_15", () => Host(1, Rows.GalaNewYearMoney)),
            ShowStep.Line("HostText_16", () => Host(0, Rows.GalaSkyRain)),
            ToScene("HostText_17", () => Host(1, Rows.GalaCatchThem)),
            ShowStep.Hold(
                "ShowRedenvelopes_panel",
                () =>
                {
                    talk_box.Active = false;
                    host_show.Active = false;
                    // The 0 marks the first of the two envelope games. Both use the same panel
                    // node, so the number is what tells them apart.
                    StartEnvelopes(0);
                }
            ),
            new("Redenvelopes_end", AfterChoice, () => Redenvelopes_obj.Active = false),
            ShowStep.Line(
                "HostText_18",
                () =>
                {
                    host_show.Active = true;
                    Host(2, Rows.GalaRainDone);
                }
            ),
            ToScene(
                "HostText_19",
                () =>
                {
                    Speaker(3);
                    // NextLine has not run yet, so crosstalk_index still points at the first line
                    // to be spoken, and the row just before it is quoted in the introduction. With
                    // an index of 21 the host quotes row 20 and the act opens with row 21. The
                    // index must therefore be at least 1 here.
                    Say(
                        Text.Of(
                            Screens.Festival.CrossTalkLine,
                            host_name,
                            Text.Row(Rows.GalaCrossTalkIntro),
                            Text.CrossTalk[crosstalk_index - 1]
                        )
                    );
                }
            ),
            // Cross-talk, riddles and golden eggs.
            ShowStep.Line(
                "ShowCrosstalk_panel",
                () =>
                {
                    // A seat stops its own draws when it finds neither Cross_talk nor Sketch on
                    // show. Its first draw comes a second after the start, so the stage has to be
                    // switched on in this same row, as it is below.
                    Drops(on: true);
                    talk_box.Active = false;
                    host_show.Active = false;
                    Crosstalk_obj.Active = true;
                }
            ),
            ShowStep
                .Line("crosstalk", () => crosstalk_index = NextLine(crosstalkers, Text.CrossTalk, crosstalk_index))
                .Repeats(() => CrossTalkEnd - crosstalk_index > 1),
            new("crosstalk_over", PrizeCard, () => ActOver(crosstalkers, crosstalk_index)),
            new("Crosstalk_end", PrizeCard, () => PrizeCardOf(Crosstalk_get)),
            ToScene("HostContinue", () => show_end_obj.Active = false),
            ShowStep.Line(
                "HostText_20",
                () =>
                {
                    Crosstalk_obj.Active = false;
                    // The stands are children of the stage just hidden, yet they are switched off
                    // on their own as well. The finale shows Crosstalk_obj again for the bow, and
                    // without this the microphones would come back with it.
                    crossmic1.Active = crossmic2.Active = false;
                    host_show.Active = true;
                    Speaker(0);
                    Say(Text.Of(Screens.Festival.Laughter, host_name));
                }
            ),
            ShowStep.Line("HostText_21", () => Host(1, Rows.GalaLaughedOut)),
            ShowStep.Line("HostText_22", () => Host(0, Rows.GalaRiddleTradition)),
            ShowStep.Line("HostText_23", () => Host(1, Rows.GalaRiddleLanterns)),
            ToScene("HostText_24", () => Host(1, Rows.GalaRiddleStart)),
            ShowStep.Hold("StartGuessRiddle", () => Game(Guessriddle_obj)),
            new("GuessRiddleEnd", AfterGame, () => Guessriddle_obj.Active = false),
            ShowStep.Line(
                "HostText_25",
                () =>
                {
                    // Two hosts are named in this line: host 2 speaks it and asks about the score
                    // of host 1. The guesser's name is fetched separately, because host_name
                    // stands for the one speaking.
                    var guesser = HostNameOf(1);
                    Speaker(2);
                    Say(Text.Of(Screens.Festival.RiddleScore, host_name, guesser, Text.Row(Rows.GalaRiddleHowMany)));
                }
            ),
            ShowStep.Line("HostText_26", () => Host(3, Rows.GalaRiddleEasy)),
            ShowStep.Line("HostText_27", () => Host(2, Rows.GalaLuckTime)),
            ShowStep.Line("HostText_28", () => Host(3, Rows.GalaEggsOnStage)),
            ToScene("HostText_29", () => Host(2, Rows.GalaEggStart)),
            ShowStep.Hold("StartGoldenegg", () => Game(Goldenegg_obj)),
            new("GoldeneggEnd", AfterGame, () => Goldenegg_obj.Active = false),
            // Second performance, song names and the lucky audience.
            ShowStep.Line("HostText_30", () => Host(0, Rows.GalaEggDone)),
            ShowStep.Line("HostText_31", () => Host(1, Rows.GalaBoysNext)),
            ToScene(
                "HostText_32",
                () =>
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
                }
            ),
            new(
                "ShowPerformance2",
                SecondSong,
                () =>
                {
                    // No cover falls during this row. The group dances for 10.5 s and the next row
                    // swaps it for the hosts in view, with the cheering over the change.
                    talk_box.Active = false;
                    host_show.Active = false;
                    Perform(Group2);
                    audio_controll.concept_song(Concept.Cool);
                }
            ),
            ShowStep.Line(
                "HostText_33",
                () =>
                {
                    host_show.Active = true;
                    Rest(Group2);
                    audio_controll.cheering();
                    Host(2, Rows.GalaBoysWow);
                }
            ),
            ShowStep.Line("HostText_34", () => Host(3, Rows.GalaSongGame)),
            ShowStep.Line("HostText_35", () => Host(2, Rows.GalaSongGameHow)),
            ToScene("HostText_36", () => Host(3, Rows.GalaSongGameStart)),
            ShowStep.Hold("ShowGuessSongName", () => Game(GuessSongname_obj)),
            new("GuressSongNameEnd", AfterGame, () => GuessSongname_obj.Active = false),
            ShowStep.Line("HostText_37", () => Host(0, Rows.GalaSongGameDone)),
            ShowStep.Line(
                "HostText_38",
                () =>
                {
                    // Host 1 speaks and host 0 is the one mentioned, so the two names come from
                    // different calls, as in the riddle score.
                    var holder = HostNameOf(0);
                    Speaker(1);
                    Say(Text.Of(Screens.Festival.EnvelopeLine, host_name, holder, Text.Row(Rows.GalaHostHasNews)));
                }
            ),
            ShowStep.Line("HostText_39", () => Host(1, Rows.GalaLuckyDraw)),
            ShowStep.Line(
                "HostText_40",
                () =>
                {
                    Speaker(1);
                    Narrate(Text.Row(Rows.GalaDrumRoll));
                    audio_controll.award_drum();
                }
            ),
            ShowStep.Line("HostText_41", () => Host(1, Rows.GalaLuckyIsYou)),
            new("CheckWinning", 0, () => talk_box.Active = false),
            ShowStep.Hold("ShowLuckyaudience", () => Game(Luckyaudience_panel)),
            new("LuckyaudienceEnd", AfterGame, () => Luckyaudience_panel.Active = false),
            // Sketch, detectives and the second rain of envelopes.
            ShowStep.Line("HostText_42", () => Host(2, Rows.GalaSketchNext)),
            ShowStep.Line("HostText_43", () => Host(3, Rows.GalaSketchStars)),
            ShowStep.Line("HostText_44", () => Host(3, Rows.GalaSketchLaugh)),
            ShowStep.Line("HostText_45", () => Host(2, Rows.GalaSketchDrops)),
            ToScene("HostText_46", () => Host(2, Rows.GalaSketchStart)),
            new(
                "ShowSketch",
                0,
                () =>
                {
                    // The wait of 0 brings the first sketch line at once, where the cross-talk
                    // stage stands for one line's time before its first. Stage and throwing start
                    // in the same row here too, so the seats find Sketch on show at their first
                    // draw.
                    host_show.Active = false;
                    talk_box.Active = false;
                    Sketch_obj.Active = true;
                    Drops(on: true);
                }
            ),
            ShowStep
                .Line("Sketch", () => sketch_index = NextLine(sketch, Text.Sketch, sketch_index))
                .Repeats(() => SketchEnd - sketch_index > 1),
            new("sketch_over", PrizeCard, () => ActOver(sketch, sketch_index)),
            new("Sketch_end", PrizeCard, () => PrizeCardOf(Sketch_get)),
            ToScene("HostContinue_2", () => show_end_obj.Active = false),
            ShowStep.Line(
                "HostText_47",
                () =>
                {
                    host_show.Active = true;
                    // Takes away the last stage that the seats look for. From here a seat that
                    // still drew for a packet would find no act on and cancel itself.
                    Sketch_obj.Active = false;
                    Host(0, Rows.GalaSketchDone);
                }
            ),
            ShowStep.Line("HostText_48", () => Host(1, Rows.GalaDetectiveNext)),
            ShowStep.Line("HostText_49", () => Host(0, Rows.GalaDetectiveCases)),
            ShowStep.Line("HostText_50", () => Host(0, Rows.GalaDetectiveStart)),
            ShowStep.Hold("ShowDetective", () => Game(detective_obj)),
            ToScene(
                "Detective_end",
                () =>
                {
                    // The game leaves at the start of this row, not behind the cover: the cover
                    // falls 2.5 s later, the next line comes at 4 s and the cover lifts at 5 s.
                    talk_box.Active = false;
                    detective_obj.Active = false;
                }
            ),
            ShowStep.Line("HostText_51", () => Host(2, Rows.GalaDetectiveDone)),
            ShowStep.Line("HostText_52", () => Host(3, Rows.GalaLastRain)),
            ShowStep.Line("HostText_53", () => Host(3, Rows.GalaLastRainGo)),
            ShowStep.Hold(
                "ShowRedenvelopes",
                () =>
                {
                    talk_box.Active = false;
                    // The 1 asks for the repeat. The panel ends it through Redenvelopes_end2,
                    // whose row closes with a scene change instead of a plain wait.
                    StartEnvelopes(1);
                }
            ),
            ToScene("Redenvelopes_end2", () => Redenvelopes_obj.Active = false),
            // Closing and finale.
            ShowStep.Line("HostText_54", () => Host(0, Rows.GalaThanksAll)),
            ShowStep.Line("HostText_55", () => Host(1, Rows.GalaHappyYear)),
            ShowStep.Line("HostText_56", () => Host(2, Rows.GalaDreams)),
            ShowStep.Line("HostText_57", () => Host(3, Rows.GalaSeeYou)),
            ToScene(
                "HostText_58",
                () =>
                {
                    // These captions sit inside the two groups and the two act stages, which are
                    // hidden now but return for the finale. Switching the captions off on their
                    // own keeps them away when their parents are shown again.
                    foreach (var tip in showtip)
                        tip.Active = false;
                    Same(Rows.GalaFinale);
                    // The parent is the portrait frame in the speech box, so frame and head go
                    // together. The closing lines are narrated and have no speaker to show.
                    talk_head.Parent!.Active = false;
                }
            ),
            ShowStep.Line(
                "EndText_1",
                () =>
                {
                    curtain_close.Active = false;
                    // The two act stages are switched on here because Finale only activates the
                    // groups and then moves all four. It happens behind the cover, which lifts one
                    // second into this row, so nobody sees the nodes jump to their new places.
                    Crosstalk_obj.Active = true;
                    Sketch_obj.Active = true;
                    Finale();
                    audio_controll.yeah();
                    Narrate(Text.Row(Rows.GalaEnd1));
                }
            ),
            ShowStep.Line("EndText_2", () => Narrate(Text.Row(Rows.GalaEnd2))),
            ShowStep.Line("EndText_3", () => Narrate(Text.Row(Rows.GalaEnd3))),
            ShowStep.Line("EndText_4", () => Narrate(Text.Row(Rows.GalaEnd4))),
            ShowStep.Line("EndText_5", () => Narrate(Text.Row(Rows.GalaEnd5))),
            Faded("EndText_6", () => Narrate(Text.Row(Rows.GalaEnd6)), 4, 6, 7),
            new("EndShow", 0, EndShow),
        ];

    // ---- What the games and the host choice call back ----------------------------------------------------------

    /// <summary>The host choice hands over its four hosts.</summary>
    public void SetHost() => Script.Resume();

    /// <summary>
    /// Resume is given no row name, here or in the handlers below, so a handler has to be called
    /// while the script stands at its own hold. This one belongs to ShowWhoAmI_panel, and the row
    /// after it hides the quiz.
    /// </summary>
    public void WhoAmI_End() => Script.Resume();

    /// <summary>
    /// Releases the first envelope game, the one started with 0. The panel is hidden next and the
    /// host speaks 2.5 s later.
    /// </summary>
    public void Redenvelopes_end() => Script.Resume();

    /// <summary>
    /// Releases the repeat, the one started with 1, after which the show goes on to its closing
    /// lines.
    /// </summary>
    public void Redenvelopes_end2() => Script.Resume();

    /// <summary>
    /// Releases StartGuessRiddle; the lanterns are then hidden and the score line follows after 2
    /// s.
    /// </summary>
    public void GuessRiddleEnd() => Script.Resume();

    public void GoldeneggEnd() => Script.Resume();

    public void GuressSongNameEnd() => Script.Resume();

    public void LuckyaudienceEnd() => Script.Resume();

    /// <summary>
    /// Releases ShowDetective. The following row hides the game itself, so the game need not do so
    /// before calling.
    /// </summary>
    public void Detective_end() => Script.Resume();

    // ---- What the rows do ------------------------------------------------------------------------------------

    int CrossTalkEnd => cross_text_start[cross_talk_id] + cross_text_count[cross_talk_id];

    /// <summary>
    /// One past the act's last row, as start plus count: a start of 40 and a count of 12 give 52.
    /// The Sketch row repeats while the index is more than one below this, so an index of 50 asks
    /// for another line and 51 does not.
    /// </summary>
    int SketchEnd => sketch_text_start[sketch_id] + sketch_text_count[sketch_id];

    /// <summary>
    /// Puts the chosen candidates on stage in the order they were chosen, so the first one chosen
    /// speaks the lines of host 0. It must follow the choice, since the figures are built with
    /// stand-by looks.
    /// </summary>
    void DressHosts()
    {
        // Runs over the seats, not over the choices. A seat without a choice gets
        // ElementAtOrDefault's 0, which is the first candidate, instead of an exception.
        for (var slot = 0; slot < host_figures.Length; slot++)
            host_figures[slot]
                .Dress(SelectHost_panel.HostLook(SelectHost_panel.Selected_HostID.ElementAtOrDefault(slot)));
    }

    /// <summary>A game takes the stage; it calls back at its end.</summary>
    void Game(Node game)
    {
        // The speech box goes first so that the last host's line does not stay up during the game.
        // The game's own row after the hold hides it again.
        talk_box.Active = false;
        game.Active = true;
    }

    /// <summary>The first game of the envelopes, or with 1 the repeat.</summary>
    void StartEnvelopes(int times)
    {
        // The number is static on the panel and is set before the panel is shown or started, so
        // that both steps already see which of the two games this is.
        Events.Redenvelopes_panel.times = times;
        Redenvelopes_obj.Active = true;
        Redenvelopes_obj.Get<Events.Redenvelopes_panel>()?.StartSet();
    }

    /// <summary>One line of an act, spoken by the performer whose turn it is; gives the index of the next.</summary>
    int NextLine(Figure[] performers, TextTable lines, int index)
    {
        talk_box.Active = false;
        // The speaker follows from the parity of the table row, not from the place within the act:
        // row 20 is spoken by performer 0 and row 21 by performer 1. An act whose first spoken row
        // is odd opens with the second performer, so adding a row earlier in the table swaps the
        // parts.
        SetPortrait(Figure.Head(performers[index % 2].Look));
        Narrate(lines[index]);
        // Gets the same index as the portrait, so the performer who hops is the one whose head is
        // in the box.
        Speak(performers, index);
        // The caller stores this in its own index field, and the repeat condition of its row then
        // compares that field with the act's end.
        return index + 1;
    }

    /// <summary>The act's last line has gone: the audience stops throwing.</summary>
    void ActOver(Figure[] performers, int index)
    {
        talk_box.Active = false;
        // The index already points past the last spoken line, so this is the head of the performer
        // whose turn would come next: after row 30 by performer 0, the index is 31 and the head is
        // that of performer 1.
        SetPortrait(Figure.Head(performers[index % 2].Look));
        // The act's stage stays on show through the prize card and until the host returns, so the
        // seats would not stop by themselves. They have to be told here for the count on the card
        // to be final.
        Drops(on: false);
    }

    /// <summary>
    /// Shows how many packets an act brought in. The rows pass Crosstalk_get or Sketch_get as it
    /// stands when the card comes up, which is why ActOver runs one step earlier.
    /// </summary>
    void PrizeCardOf(int packets)
    {
        // The text is set before the card is shown and pops in, so the previous act's number is
        // not seen on it.
        show_end_get_text.Text = $"X{packets}";
        show_end_obj.Active = true;
        show_end_obj.PoppingIn();
        talk_box.Active = false;
    }
}
