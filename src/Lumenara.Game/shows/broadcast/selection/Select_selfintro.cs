using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>
/// Episode two of the selection broadcast: the ten chosen come forward one by one, introduce themselves and answer
/// one of two questions; the player passes five of them to the signing.
/// </summary>
public sealed partial class Select_selfintro : SelectionEpisode
{
    readonly List<int> passed = [];
    int select_id;
    (int Left, int Right) questions;
    int asked;
    bool asking;
    bool choosing;
    bool over;

    int Current => candidates[select_id];

    protected override bool NeedsCandidates => true;

    protected override void Begin()
    {
        endTip.Active = candidate.Active = talk.Active = counters.Active = false;
        questionButtons.Active = choiceButtons.Active = false;
        Black.Alpha = 1;
        Black.Active = true;
        RefreshCounters();
        Play(ToFirstLine, Steps());
    }

    /// <summary>From the dark to the first line.</summary>
    const float ToFirstLine = 2;

    /// <summary>
    /// The manager's three lines, then for each candidate: the introduction, a question the player picks, the answer,
    /// and the choice, after which the next candidate comes forward.
    /// </summary>
    IEnumerable<ShowStep> Steps() =>
        [
            .. ManagerLines(Black, talk, Company, Rows.SelectionIntroFirst, 3),
            new("TraineeIntro", Line, TraineeIntro),
            ShowStep.Hold("ShowQuestion", ShowQuestion),
            new("Answer", Line, Answer),
            new("ReadyToChoice", Line, () => Company(Rows.SelectionPassOrDrop)),
            ShowStep.Hold("ShowChoice", ShowChoice),
        ];

    void TraineeIntro()
    {
        ShowCandidate(Current);
        RefreshCounters();
        counters.Active = candidate.Active = talk.Active = true;
        var profile = SelectionStudio.Profile(Current);
        var line = SelectionStudio.Line(profile.Name, Introduction(profile, new Idol(Current).BaseAge));
        SelectionStudio.Say(talkHead, talkText, SelectionStudio.CandidateHead(Current), line);
    }

    /// <summary>
    /// What a candidate says of itself. Chinese joins its pieces after the name, the age, the hobby and the
    /// speciality; every other language says it in a sentence of its own order and particles, the hobby and the
    /// speciality in lower case within it ("I love ice skating", "mi especialidad es la magia").
    /// </summary>
    public static string Introduction(ProfileRecord profile, int age)
    {
        if (Language.IsChinese)
            return $"{Text.Row(Rows.SelectionIntroHello)}{profile.Name},\n"
                + $"{Text.Row(Rows.SelectionIntroAge)}{age}{Text.Row(Rows.SelectionIntroHobby)}"
                + $"{profile.Hobby},{Text.Row(Rows.SelectionIntroSpeciality)}{profile.Speciality}";
        // Spanish agrees the verb and the article with each word ("mi afición son las maquetas"), so its row leaves both out.
        var (hobby, speciality) =
            Language.Code == Language.Spanish
                ? (Spanish.Complement(profile.Hobby), Spanish.Complement(profile.Speciality))
                : (InSentence(profile.Hobby), InSentence(profile.Speciality));
        return Text.Row(Rows.SelectionIntroduction, profile.Name, age, hobby, speciality).Replace("@n", "\n");
    }

    /// <summary>A profile word as it reads within a sentence: "Ice skating" is "ice skating", "DJ" stays.</summary>
    static string InSentence(string word) =>
        word.Length > 1 && char.IsUpper(word[0]) && !char.IsUpper(word[1])
            ? char.ToLowerInvariant(word[0]) + word[1..]
            : word;

    void ShowQuestion()
    {
        talk.Active = false;
        questions = SelectionBroadcast.DrawQuestions();
        question_1.Caption = Text.Row(SelectionBroadcast.QuestionRow(questions.Left));
        question_2.Caption = Text.Row(SelectionBroadcast.QuestionRow(questions.Right));
        questionButtons.Active = true;
        asking = true;
    }

    public void ClickQuestion_1() => Ask(questions.Left);

    public void ClickQuestion_2() => Ask(questions.Right);

    void Ask(int question)
    {
        if (!asking || over)
            return;
        asking = false;
        asked = question;
        audio_controll.btn_1();
        Script.Resume();
    }

    void Answer()
    {
        questionButtons.Active = false;
        talk.Active = true;
        var answer = Text.Row(SelectionBroadcast.AnswerRow(asked, Rng.Range(0, 3)));
        SelectionStudio.Say(
            talkHead,
            talkText,
            SelectionStudio.CandidateHead(Current),
            SelectionStudio.Line(SelectionStudio.Name(Current), answer)
        );
    }

    void ShowChoice()
    {
        talk.Active = false;
        passButton.Active = select_id <= SelectionBroadcast.Chosen - 2;
        dropButton.Active = passButton.Active && SelectionBroadcast.CanDrop(passed.Count, select_id);
        choiceButtons.Active = true;
        choosing = true;
    }

    public void ClickOut()
    {
        if (!choosing || over || !dropButton.Active)
            return;
        choosing = false;
        audio_controll.btn_1();
        Next();
    }

    public void ClickPass()
    {
        if (!choosing || over || !passButton.Active)
            return;
        choosing = false;
        audio_controll.btn_1();
        passed.Add(Current);
        Next();
    }

    void Next()
    {
        if (SelectionBroadcast.IntroductionsOver(passed.Count, select_id))
        {
            End();
            return;
        }
        select_id++;
        choiceButtons.Active = false;
        RefreshCounters();
        Script.GoTo("TraineeIntro");
    }

    void End()
    {
        over = true;
        choiceButtons.Active = false;
        RefreshCounters();
        SelectionBroadcast.FinishIntroductions(passed);
        audio_controll.yeah();
        endTip.Active = true;
    }

    public void SelectQuit()
    {
        audio_controll.btn_1();
        Close();
    }

    void Company(int row) =>
        SelectionStudio.Say(talkHead, talkText, SelectionStudio.ManagerHead(), SelectionStudio.Company(row));
}
