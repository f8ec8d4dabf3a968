namespace Lumenara.Game.Schedule;

/// <summary>A short line of a variety show. Its times do not follow the speed factor, so that it can be read.</summary>
public sealed class enter_text_controll : Controller
{
    // Two lines of "Selamat datang, bintang tamu hari ini!" at the readable size.
    const float Width = 600;

    SpeechBubble text_content = null!;

    public static enter_text_controll Say(Node chat, Vector2 spot, int row, float seconds = 1)
    {
        var line = Templates.Spawn<enter_text_controll>(chat);
        line.Node.At(spot);
        line.text_content.Text = Text.Row(row);
        line.After(seconds, line.Node.Destroy);
        return line;
    }

    /// <summary>Somebody guesses one of the album topics.</summary>
    public static void Guess(Node chat, Vector2 spot) =>
        Say(chat, spot, Rng.Between(Rows.TopicNameFirst, Rows.TopicNameLast));

    /// <summary>Right or wrong, by even chance. A right answer draws a reaction from one of the others.</summary>
    public static void Judge(Node chat, Vector2 spot, Vector2[] others)
    {
        if (Rng.Chance(0.5f))
        {
            Say(chat, spot, Rows.WrongAnswer);
            return;
        }
        Say(chat, spot, Rows.RightAnswer);
        chat.Above<JobScene>()
            ?.After(1, () => Say(chat, Rng.Pick(others), Rng.Between(Rows.CrowdChatter, Rows.CrowdChatterLast)));
    }

    /// <summary>Goes on with another line after two seconds.</summary>
    public void ChangeTo(int row) => After(2, () => text_content.Text = Text.Row(row));

    [Template("schedule/prefab/enter_text")]
    Node Build() => new Node().With(text_content = Kit.Bubble("…", Width, 170).PoppingIn());
}
