using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>
/// A tap note of the mask contest. It drifts to and fro across the stage until it is tapped or the cover falls; one
/// in twenty is lit, moves twice as fast and counts double.
/// </summary>
public sealed class Note : Controller
{
    const float Reach = 760;
    const float Speed = 420;

    Label note = null!;
    Image NoteImg = null!;
    Action<Note>? tapped;
    float direction = -1;
    float speed = 1;

    /// <summary>The roll, 0 to 99, that decided whether the note is lit.</summary>
    int ran;

    public bool Lit => NoteImg.Active;

    /// <summary>A note whose tap is reported to the stage.</summary>
    public static Note Create(Node parent, Action<Note> tapped) =>
        Templates.Spawn<Note>(parent, created => created.tapped = tapped);

    protected override void OnCreate()
    {
        note.Text = Text.Of(Screens.Hint.Tap);
        ran = Rng.Range(0, 100);
        NoteImg.Active = MaskContest.IsLit(ran);
        speed = Lit ? 2 : 1;
    }

    protected override void OnFrame()
    {
        var x = Node.X + direction * Speed * speed * Clock.Delta;
        if (Math.Abs(x) > Reach)
        {
            x = Math.Clamp(x, -Reach, Reach);
            direction = -direction;
        }
        Node.X = x;
    }

    public void Btn_Click()
    {
        audio_controll.btn_1();
        tapped?.Invoke(this);
        Node.Destroy();
    }

    [Template("Prefab/Note")]
    Node Build() =>
        new Node()
            .Sized(300, 300)
            .At(Reach, 0)
            .With(
                NoteImg = new Image("broadcast/mask-note-lit").Sized(380, 380).Pulsing(0.12f, 0.5f),
                // The bubble and its word are drawn as one picture, since a fast song has many notes at once.
                new Button(Btn_Click)
                    .Sized(280, 340)
                    .Named("NoteBtn")
                    .Blocking()
                    .Bobbing(14, 0.8f)
                    .With(
                        new Baked()
                            .Sized(300, 380)
                            .At(0, -20)
                            .With(
                                new Image("broadcast/mask-note").Sized(260, 260).At(0, 20),
                                note = Kit.Outlined("", 240, 56).At(0, -130)
                            )
                    )
            );
}
