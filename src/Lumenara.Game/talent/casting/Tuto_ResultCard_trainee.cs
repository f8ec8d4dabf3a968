using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Talent;

/// <summary>Shows the six trainees of a batch, or of the tutorial's first casting.</summary>
public sealed class Tuto_ResultCard_trainee : Screen
{
    const float GameFrame = 1 / 60f;

    public override void OnBack() => Exit_Btn();

    public Node CloseButton => ((Window)Node).CloseButton;

    public void Exit_Btn()
    {
        Close();
        if (!Tutorial.Running)
            return;
        Stage.Find<casting_controll>()?.Node.Destroy();
        Tutorial.Advance();
    }

    protected override void OnStart() => audio_controll.yeah();

    static Node Card(int character, int slot)
    {
        var idol = new Idol(character);
        var popsIn = 0.1f + 0.12f * slot;
        // One figure a frame, each before its card pops in.
        var figureIn = (slot + 1) * GameFrame;
        var card = Tutorial.Running
            ? new CastingCard().Show(
                Look.Basic(character),
                idol.Name,
                gacha_controll.PoolOf(character).ToString(),
                figureIn
            )
            : new CastingCard().Show(
                Look.Of(idol),
                idol.StageName,
                Grade.Of(idol.ShownFans, GradeScale.UpToP).Name,
                figureIn
            );
        card.IsNew = gacha_controll.New_I[slot] != 1;
        return card.PoppingIn(popsIn);
    }

    // The tutorial's card says who has joined below the six; a batch's card says nothing there, and ends under them.
    [Template("Prefab/TUTORIAL/Tuto_ResultCard_trainee")]
    Node Build() =>
        Tutorial.Running
            ? Kit.Window(Text.Row(Rows.Complete), Exit_Btn, 1760, 2060, y: 60)
                .With(Cards(), Kit.Paragraph(Text.Row(Rows.Joined), 1400, 180, 64).At(0, -800))
            : Kit.Window(Text.Row(Rows.Complete), Exit_Btn, 1760, 1880, y: 150).With(Cards());

    static Node Cards() =>
        new Node("cards").With(
            new Grid(3, 30).At(0, 110).With(gacha_controll.TutoTrainee.Select(Card)),
            Effects.Twinkles(1600, 1600).At(0, 110)
        );
}
