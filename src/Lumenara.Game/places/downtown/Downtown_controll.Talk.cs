/*
 * Runs a conversation on the street from contact to close. CastingDirector stores the walker in
 * NowTalkingNPC and then calls Open_TalkingBox, which fills the box through SetTalkingBox;
 * StreetTalk decides the row to say and the hearts, and the code here shows the outcome. A
 * trainee's question hides the exit button until Answer has run, and a right or wrong answer may
 * lead on to CastingAttempt. Btn_Exit_TalkingBox releases the walker and the joystick, and only
 * then may a profile line be revealed, with the timer paused until that window is closed.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Places;

// The talk box: lines and hearts, the trainee's questions, the passer-by's emeralds, the profile reveals and the cast.
public sealed partial class Downtown_controll
{
    /// <summary>
    /// The button, 0 or 1, that carries the right answer to the question on show; OpenBtn draws it
    /// anew for each question.
    /// </summary>
    int RightAnswer;
    /// <summary>
    /// The question's row in Text.Downtown. The rows after it belong to it: +1 the wrong answer, +2
    /// the right one, +3 the reaction to a wrong choice, +4 the reaction to a right one.
    /// </summary>
    int Q_TextNumber;
    ProfileItem Info_type;

    /// <summary>Opened by the director's contact; the director stands, and the stick lets go.</summary>
    public void Open_TalkingBox()
    {
        if (NowTalkingNPC is not { } partner)
            return;
        _JoyStick.DragEnd();
        _JoyStick.Enabled = false;
        Btn_STOP();
        SetTalkingBox(partner);
        TalkingBox.Active = true;
        TalkingBox.BringToFront();
        OpenStreetDownTo(TalkTop);
        StepBack(partner);
        // Bringing the talk box to the front would otherwise cover the end window when the walk
        // has already ended.
        if (ended)
            EndWindow.BringToFront();
    }

    /// <summary>How far a walker met from above steps back, so that her face stands clear above the director's head.</summary>
    const float StepBackBy = 90;

    /// <summary>One met while walking down the avenue would stand with her feet on the director's head.</summary>
    void StepBack(NPC_0 partner)
    {
        var walker = partner.Node;
        // Canvas Y grows upwards here, so only a walker above the director moves, and only if she
        // is within one director's width to either side.
        if (
            walker.CanvasPosition.Y <= CD_obj.CanvasPosition.Y
            || Math.Abs(walker.CanvasPosition.X - CD_obj.CanvasPosition.X) > CD_obj.Width
        )
            return;
        // Both ends are fixed before the tween starts, so each frame is worked out from the same
        // start and nothing adds up: from 500 she ends at 590.
        var (from, to) = (walker.Y, walker.Y + StepBackBy);
        Tween.Run(walker, 0.2f, t => walker.Y = from + (to - from) * t, Ease.Out);
    }

    /// <summary>
    /// Resets what the last talk left in the box, then branches: a passer-by has no profile panel
    /// and may hand out a reward, while a trainee either says a line or asks a question.
    /// </summary>
    void SetTalkingBox(NPC_0 partner)
    {
        talkFigure.Dress(partner.Look);
        Plusheart_obj.Active = false;
        AnswerBtn_Obj.Active = false;
        TalkingExitBtn.Active = true;
        var line = Rng.Range(0, StreetTalk.Lines);
        if (partner is not TR_0 trainee)
        {
            Info_obj.Active = false;
            // Read before TalkToPasser, so that the badge depends on the hearts held before this
            // talk: a passer-by who was already full shows none.
            var before = StreetTalk.PasserHearts(partner.NPC_Number);
            var (hearts, rewarded, row) = StreetTalk.TalkToPasser(partner.NPC_Number, line);
            if (before < StreetTalk.PasserFullHearts)
                Badge("+ 1");
            if (rewarded)
                NPC_Reward();
            // The cast avoids whole-number division, which would leave the bar empty until full;
            // Min caps it at 1.
            HeartImg.Value = Math.Min(1, hearts / (float)StreetTalk.PasserFullHearts);
            TalkingText.Text = Text.Downtown[row];
            return;
        }
        Info_obj.Active = true;
        var id = trainee.TR_Number;
        var (asks, said) = StreetTalk.TalkToTrainee(id, line);
        if (asks)
        {
            // A question must be answered before the box can be left; Answer brings the exit
            // button back.
            OpenBtn(said);
            TalkingExitBtn.Active = false;
        }
        else
        {
            TalkingText.Text = Text.Downtown[said];
            Badge("+ 1");
        }
        HeartImg.Value = TraineeProfile.HeartShare(id);
        FillProfile(id);
    }

    void Badge(string text)
    {
        audio_controll.levelup();
        Plusheart_t.Text = text;
        Plusheart_obj.Active = true;
    }

    void FillProfile(int id)
    {
        var lines = TraineeProfile.Lines(id);
        // Lines must return at least as many entries as there are labels, in the same order.
        for (var line = 0; line < profileLines.Length; line++)
            profileLines[line].Text = lines[line];
    }

    /// <summary>
    /// Shuffles the two answers between the buttons. With RightAnswer 1, button 0 shows row
    /// question + 1 (wrong) and button 1 shows question + 2 (right).
    /// </summary>
    void OpenBtn(int question)
    {
        Q_TextNumber = question;
        TalkingText.Text = Text.Downtown[question];
        RightAnswer = Rng.Range(0, 2);
        Answer_0_text.Text = Text.Downtown[question + (RightAnswer == 0 ? 2 : 1)];
        Answer_1_text.Text = Text.Downtown[question + (RightAnswer == 1 ? 2 : 1)];
        AnswerBtn_Obj.Active = true;
    }

    public void Btn_Answer_0() => Answer(0);

    public void Btn_Answer_1() => Answer(1);

    void Answer(int button)
    {
        audio_controll.btn_1();
        // The visible answer buttons stand for a question still open, so a second tap counts for
        // nothing, and after a cast on this visit no answer is scored.
        if (NowTalkingNPC is TR_0 trainee && AnswerBtn_Obj.Active && !StreetTalk.CastThisVisit)
        {
            var id = trainee.TR_Number;
            var mayJoin = StreetTalk.Answer(id, button == RightAnswer).MayJoin;
            if (button == RightAnswer)
                SetGoodReaction();
            else
                SetBadReaction();
            // Read after StreetTalk.Answer, so that the bar shows the share as it stands once the
            // answer is counted.
            HeartImg.Value = TraineeProfile.HeartShare(id);
            if (mayJoin)
                CastingAttempt(id);
        }
        // Runs even when the answer was not counted, so the player is not left in a box without an
        // exit.
        AnswerBtn_Obj.Active = false;
        TalkingExitBtn.Active = true;
    }

    void SetGoodReaction()
    {
        audio_controll.levelup();
        TalkingText.Text = Text.Downtown[Q_TextNumber + 4];
        Badge("+ 1");
    }

    void SetBadReaction()
    {
        audio_controll.fail();
        TalkingText.Text = Text.Downtown[Q_TextNumber + 3];
        // Only the label is written here; the hearts themselves are handled in StreetTalk.Answer.
        // Badge is not used because it plays the level-up sound.
        Plusheart_t.Text = "- 5";
        Plusheart_obj.Active = true;
    }

    void CastingAttempt(int id)
    {
        // Checked before TryCast, so a full roster ends the attempt with a message and no cast is
        // tried.
        if (!Roster.HasRoom())
        {
            Popup.Show(Message.RosterFull);
            return;
        }
        if (!StreetTalk.TryCast(id))
        {
            // Not the second cast of a walk: the cast failed and was taken back.
            if (!StreetTalk.CastThisVisit)
                Popup.NothingGiven();
            return;
        }
        audio_controll.yeah();
        Windows.Open<resultcard_trainee>(Windows.MoneyPanel);
    }

    /// <summary>
    /// Shows the reward window only; nothing is paid here.
    /// </summary>
    void NPC_Reward()
    {
        Reward_amount_t.Text = $"{StreetTalk.PasserReward}";
        audio_controll.yeah();
        NPC_reward_window.Active = true;
        NPC_reward_window.BringToFront();
    }

    public void Btn_Exit_NPC_reward_window()
    {
        audio_controll.btn_1();
        NPC_reward_window.Active = false;
    }

    public void Btn_Exit_TalkingBox()
    {
        audio_controll.btn_1();
        TalkingBox.Active = false;
        OpenStreetDownTo(DeckTop);
        Plusheart_obj.Active = false;
        _JoyStick.Enabled = true;
        // Kept in a local because the profile reveal below still needs the partner after the
        // walker has been released.
        var partner = NowTalkingNPC;
        partner?.ReMove_byCD();
        // After the end of the walk no new talk opens.
        CastingDirector.NowCDisTalking = ended;
        if (partner is TR_0 trainee)
            Get_TR_Info(trainee.TR_Number);
    }

    /// <summary>At some hearts, closing the talk tells one more line of the profile, once.</summary>
    void Get_TR_Info(int id)
    {
        // RevealAt gives null at heart counts that tell nothing, and an item already revealed is
        // not told again.
        if (StreetTalk.RevealAt(id, TraineeProfile.Hearts(id)) is not { } item || TraineeProfile.IsRevealed(id, item))
            return;
        Info_type = item;
        // Recorded before the window opens, so closing another talk at the same hearts does not
        // repeat it.
        TraineeProfile.Reveal(id, item);
        Open_GetTR_Info(id);
    }

    void Open_GetTR_Info(int id)
    {
        revealFigure.Dress(NowTalkingNPC?.Look ?? Look.Basic(id));
        Get_TR_content_t.Text = RevealText(id, Info_type);
        // Held until Btn_Exit_GetTR_Info resumes it, so reading the reveal costs no walking time.
        PauseTimer();
        audio_controll.yeah();
        Get_TR_INfoEvent.Active = true;
        Get_TR_INfoEvent.BringToFront();
    }

    /// <summary>What the trainee tells, in the words of the language.</summary>
    static string RevealText(int id, ProfileItem item)
    {
        var value = TraineeProfile.Value(id, item);
        var name = TraineeProfile.Value(id, ProfileItem.Name);
        if (Language.Code is Language.Simplified or Language.Traditional)
        {
            var traditional = Language.Code == Language.Traditional;
            var idol = new Idol(id);
            // A birthday is split at the slash: "3/14" gives month 3 and day 14. Without a slash
            // the day is left blank instead of throwing.
            var parts = idol.Birthday.Split('/');
            return item switch
            {
                ProfileItem.Name => $"我有名字的\n我的名字是\n'{value}'",
                ProfileItem.Birthday =>
                    $"{(traditional ? "想過生日呢" : "想过生日呢")}\n我的生日是\n'{parts[0]}月{parts.ElementAtOrDefault(1)}日'",
                ProfileItem.Speciality => traditional
                    ? $"我有特長的\n我的特長是\n'{value}'"
                    : $"我有特长的\n我的特长是\n'{value}'",
                ProfileItem.Hobby => traditional
                    ? $"我有愛好的\n我的愛好是\n'{value}'"
                    : $"我有爱好的\n我的爱好是\n'{value}'",
                ProfileItem.Hometown => traditional
                    ? $"有點想家了\n我的家鄉在\n'{value}'"
                    : $"有点想家了\n我的家乡在\n'{value}'",
                _ => traditional ? $"幾歲了？\n我的年齡是\n'{value}歲'" : $"几岁了？\n我的年龄是\n'{value}岁'",
            };
        }
        var label = Text.Row(TraineeProfile.LabelOf(item));
        var heading = Text.Assembled(() => Text.Row(Rows.AboutMe) + label, Rows.AboutMyThing, label);
        var who =
            item == ProfileItem.Name
                ? Text.Assembled(() => Text.Row(Rows.NiceToMeetYou) + Text.Row(Rows.Name), Rows.NiceToMeetYouName)
                : Text.Possessive(name, label, Rows.PossessiveMark, Language.IsChinese ? "" : " ");
        // Replaces the stored form only for the wording below; the Chinese branch above has
        // already returned with its own month and day.
        if (item == ProfileItem.Birthday)
            value = TraineeProfile.SpokenBirthday(new Idol(id));
        return $"{heading}\n{who}\n'{value}'";
    }

    public void Btn_Exit_GetTR_Info()
    {
        audio_controll.cha_ching();
        Get_TR_INfoEvent.Active = false;
        ResumeTimer();
    }
}
