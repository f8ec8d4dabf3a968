using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Production;

/// <summary>The manager's opinion of topic and concept: praise, or a warning that may be heeded or ignored.</summary>
public sealed class produ_notifi_controll : Screen
{
    const int ResignedReplies = 3;
    const float ReplySeconds = 2;

    Speaker manager = null!;
    Node warningButtons = null!;
    Node btn_ok = null!;

    public float Verdict { get; set; } = TopicFit.Good;
    public bool RepeatsLast { get; set; }

    /// <summary>The warning when topic and concept are the last production's; an album's by default.</summary>
    public string RepeatWords { get; set; } = Text.Row(Rows.RepeatedAlbum);

    /// <summary>The warning when the concept does not suit the topic.</summary>
    public string RiskWords { get; set; } = Text.Row(Rows.RiskyConcept);

    /// <summary>Gets true to go on with the verdict, false to choose again.</summary>
    public Action<bool>? Answered { get; set; }

    public override void OnBack()
    {
        if (!Tutorial.Running && !IsPending(ignore_2))
            select_again();
    }

    public void ignore()
    {
        manager.Words.Text = Text.Row(Rows.FirstResignedReply + Rng.Range(0, ResignedReplies));
        warningButtons.Active = false;
        After(ReplySeconds, ignore_2);
    }

    /// <summary>Goes on with the set-up.</summary>
    public void ignore_2()
    {
        audio_controll.btn_1();
        Close();
        Answered?.Invoke(true);
    }

    public void select_again()
    {
        Close();
        Answered?.Invoke(false);
        TopicCounter.SecondThoughts.RaiseAndUnlock();
    }

    protected override void OnStart()
    {
        var warns = Verdict is TopicFit.Flop or TopicFit.SurpriseHit;
        (warningButtons.Active, btn_ok.Active) = (warns, !warns);
        manager.Figure.Play(warns ? Motions.Cry : Motions.Clap).Tears = warns;
        manager.Words.Text =
            !warns ? Text.Row(Rows.Approval)
            : RepeatsLast ? RepeatWords
            : RiskWords;
        Tutorial.PointAt(btn_ok);
    }

    [Template("Prefab/PRODU_NOTIFI")]
    Node Build() =>
        Kit.Dialog(
            Text.Row(Rows.Advice),
            manager = new Speaker(Figure.Manager(), Text.Row(Rows.Manager)),
            new Node().With(
                btn_ok = Kit.PrimaryButton(Text.Row(Rows.Ok), ignore_2),
                warningButtons = new Node()
                    .Hidden()
                    .With(
                        Kit.SecondaryButton(Text.Row(Rows.Ignore), ignore).Named("Button_ignore").At(-350, 0),
                        Kit.PrimaryButton(Text.Row(Rows.ChooseAgain), select_again).Named("Button_again").At(350, 0)
                    )
            )
        );
}
