using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>
/// A quiz of the gala: a few questions of four answers drawn from its own table, a notice after each answer, and
/// ten red packets for each right one. It pays once, at its end, and hands the stage back to the show.
/// </summary>
public abstract partial class FestivalQuiz : Controller
{
    public const int PacketsPerAnswer = 10;
    const float StartDelay = 2;
    const float StartView = 3.5f;

    /// <summary>Where the words of a quiz with no answer right stand: under the faded emblem, clear of it.</summary>
    const float MissWordsY = -420;

    int[] pool = [];
    bool opened;
    bool answered;
    bool finished;

    /// <summary>
    /// The table of the questions; an item of it is <see cref="RecordsPerItem"/> rows from row RecordsPerItem × item.
    /// A quiz that writes its own questions has none.
    /// </summary>
    protected virtual TextTable? Table => null;

    protected abstract int Items { get; }

    protected abstract int RecordsPerItem { get; }

    public abstract int Questions { get; }

    protected abstract float ReturnDelay { get; }

    protected abstract string Title { get; }

    /// <summary>Hands the stage back to the show.</summary>
    protected abstract void Return(SpringFestival show);

    public int question_id { get; private set; }

    /// <summary>The position of the right answer on screen, 0 to 3 for A to D.</summary>
    public int answer_id { get; private set; }

    public int correct { get; private set; }

    /// <summary>The items of the game in the order asked.</summary>
    public IReadOnlyList<int> Pool => pool;

    int Base => pool[question_id] * RecordsPerItem;

    protected override void OnShown()
    {
        if (opened)
            return;
        opened = true;
        start_obj.Active = game_obj.Active = noti_obj.Active = end_obj.Active = false;
        pool = Derangement(Items);
        answer_id = Rng.Range(0, 4);
        SetTopic();
        SetAnswer();
        After(StartDelay, ShowStart);
    }

    /// <summary>
    /// 0 to n − 1, shuffled by swapping each entry from the last down with one strictly before it: one cycle through
    /// all entries, so that no item is ever asked at the position of its own number.
    /// </summary>
    public static int[] Derangement(int n)
    {
        var items = Enumerable.Range(0, n).ToArray();
        for (var k = n - 1; k > 0; k--)
        {
            var j = Rng.Range(0, k);
            (items[k], items[j]) = (items[j], items[k]);
        }
        return items;
    }

    public void ShowStart()
    {
        start_obj.Active = true;
        After(StartView, ShowGame);
    }

    public void ClickToStart() => ShowGame();

    public void ShowGame()
    {
        if (game_obj.Active || finished)
            return;
        Cancel(ShowGame);
        start_obj.Active = false;
        game_obj.Active = true;
        game_obj.PoppingIn();
    }

    protected virtual string Topic(string text) => text.Replace("@n", "\n");

    void SetTopic()
    {
        topic_text.Text = Question();
        progress_text.Text = Text.Of(Screens.Festival.QuestionCount, question_id + 1, Questions, PacketsPerAnswer);
    }

    /// <summary>The text of question <see cref="question_id"/>.</summary>
    protected virtual string Question() => Topic(Table![Base]);

    /// <summary>Writes the four answers, the right one at <see cref="answer_id"/>.</summary>
    protected virtual void ShowAnswers()
    {
        var wrong = 2;
        for (var position = 0; position < answer_text.Length; position++)
            answer_text[position].Text = Table![Base + (position == answer_id ? 1 : wrong++)];
    }

    void SetAnswer()
    {
        ShowAnswers();
        answered = false;
    }

    public void SelectA() => Judge(0);

    public void SelectB() => Judge(1);

    public void SelectC() => Judge(2);

    public void SelectD() => Judge(3);

    /// <summary>One answer a question: a second press while the notice is up counts nothing.</summary>
    void Judge(int position)
    {
        if (answered || !game_obj.Active || finished)
            return;
        answered = true;
        var right = position == answer_id;
        if (right)
        {
            correct++;
            audio_controll.cha_ching();
        }
        else
            audio_controll.fail();
        ShowNotice(right);
        noti_obj.Active = true;
        noti_obj.PoppingIn();
    }

    /// <summary>Says whether the answer was right; a quiz that explains its answers says more.</summary>
    protected virtual void ShowNotice(bool right) =>
        notif_text.Text = Text.Of(right ? Screens.Festival.AnswerRight : Screens.Festival.AnswerWrong);

    public void CheckNext()
    {
        if (!answered || finished)
            return;
        noti_obj.Active = false;
        if (question_id >= Questions - 1)
        {
            QuestionEnd();
            return;
        }
        answer_id = Rng.Range(0, 4);
        question_id++;
        SetTopic();
        SetAnswer();
        game_obj.PoppingIn();
    }

    /// <summary>Shows the result and pays it, once.</summary>
    void QuestionEnd()
    {
        if (finished)
            return;
        finished = true;
        end_obj.Active = true;
        end_obj.PoppingIn();
        end_get.Active = correct > 0;
        end_miss.Active = correct == 0;
        if (correct == 0)
        {
            end_text.Position = new(0, MissWordsY);
            end_text.Text = Text.Of(Screens.Festival.QuizNoneRight);
        }
        else
        {
            end_count_text.Text = $"X{PacketsPerAnswer * correct}";
            end_text.Text = Text.Of(Screens.Festival.QuizRight, correct);
            SpringFestival.GetRedpack += PacketsPerAnswer * correct;
            audio_controll.cha_ching();
        }
        After(ReturnDelay, BackToStage);
    }

    public void BackToStage()
    {
        if (Node.Above<SpringFestival>() is { } show)
            Return(show);
    }
}

/// <summary>Lantern riddles: five of twenty-eight.</summary>
public sealed class GuessRiddle_panel : FestivalQuiz
{
    public const string Template = "Prefab/SpringFestival/GuessRiddle_panel";

    protected override TextTable Table => Text.Riddles;
    protected override int Items => 28;
    protected override int RecordsPerItem => 5;
    public override int Questions => 5;
    protected override float ReturnDelay => 3;
    protected override string Title => Text.Of(Screens.Festival.RiddleTitle);

    protected override string Topic(string text) => text;

    protected override void Return(SpringFestival show) => show.GuessRiddleEnd();

    [Template(Template)]
    Node Build() => BuildQuiz("festival/lantern");
}

/// <summary>Song names from a clue: five of thirty-four.</summary>
public sealed class GuessSongname_panel : FestivalQuiz
{
    public const string Template = "Prefab/SpringFestival/GuessSongname_panel";

    protected override TextTable Table => Text.SongNames;
    protected override int Items => 34;
    protected override int RecordsPerItem => 5;
    public override int Questions => 5;
    protected override float ReturnDelay => 3;
    protected override string Title => Text.Row(Rows.SongQuizTitle);

    protected override void Return(SpringFestival show) => show.GuressSongNameEnd();

    [Template(Template)]
    Node Build() => BuildQuiz("icons/note");
}

/// <summary>Little detective cases: three of nine, each explained after the answer.</summary>
public sealed class ImADetective_panel : FestivalQuiz
{
    public const string Template = "Prefab/SpringFestival/ImADetective_panel";

    protected override TextTable Table => Text.Detective;
    protected override int Items => 9;
    protected override int RecordsPerItem => 6;
    public override int Questions => 3;
    protected override float ReturnDelay => 2;
    protected override string Title => Text.Row(Rows.DetectiveTitle);

    protected override void Return(SpringFestival show) => show.Detective_end();

    protected override void ShowNotice(bool right)
    {
        notif_text.Text = Table[Pool[question_id] * RecordsPerItem + 5].Replace("@n", "\n");
        parsingtip_text.Text = Text.Of(right ? Screens.Festival.DetectiveRight : Screens.Festival.DetectiveWrong);
    }

    [Template(Template)]
    Node Build() => BuildQuiz("icons/search", withTip: true);
}
