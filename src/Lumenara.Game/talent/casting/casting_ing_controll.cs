using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Talent;

/// <summary>The scene that plays while a casting runs. The draw is made when it ends, however it ends.</summary>
public sealed partial class casting_ing_controll : Screen
{
    const int sixCastTime = 30;
    const int DrawnCharacters = 146;

    CastingKind kind = CastingKind.Internet;
    bool batch;
    Action? finished;
    int Timer_i;
    int dots;

    // The heart over each candidate, so that a second never rises over one still there and hides it.
    readonly Dictionary<Figure, Button> hearts = [];

    public override bool AllowsCashShop => false;

    int Length =>
        Buffs.Has(Buff.Speed) ? (batch ? 9 : 3)
        : Tutorial.Running ? 3
        : batch ? sixCastTime
        : 9;

    public static void Play(CastingKind kind, bool batch, Action finished) =>
        Windows.Open<casting_ing_controll>(prepare: scene =>
            (scene.kind, scene.batch, scene.finished) = (kind, batch, finished)
        );

    public override void OnBack() => prefab_Destroy();

    public void prefab_Destroy()
    {
        audio_controll.StopBell();
        Close();
        finished?.Invoke();
    }

    protected override void OnStart()
    {
        audio_controll.Increase_bell_1();
        skip.Active = Tutorial_controll.Finished;
        frame.Title = CastingOffer.Of(kind).Title;
        stage.Add(
            kind switch
            {
                CastingKind.Street => Street(),
                CastingKind.DomesticAudition or CastingKind.OverseasAudition => Audition(),
                _ => Screens(),
            }
        );
        Timer_i = Length;
        progress.GlideTo(1, Length);
        After(Length, prefab_Destroy);
        Every(0, 1, SetText);
        Every(0, 0.4f, ShowDots);
        Every(3, 3, NextCandidates);
        Every(0.5f, 0.5f, repeat_love);
    }

    /// <summary>Who is shown has no bearing on who is drawn.</summary>
    static Look Anyone() => Look.Basic((int)Rng.Jitter(0, DrawnCharacters - 1));

    void SetText() => casting_text.Text = $"{Text.Row(Rows.CastingTab)} [{Timer_i--}]";

    void ShowDots() => casting_ing_text.Text = Text.Row(Rows.InProgress) + new string('.', Math.Min(3, dots++ % 4 + 1));

    void NextCandidates()
    {
        foreach (var candidate in candidates)
            candidate.Dress(Anyone()).Bump();
    }

    /// <summary>Now and then a heart rises from a candidate. Tapping it cheers the player and changes no odds.</summary>
    void repeat_love()
    {
        if (Rng.Jitter(0, 6) >= 1)
            return;
        var candidate = candidates[(int)Rng.Jitter(0, candidates.Count - 0.01f)];
        if (hearts.TryGetValue(candidate, out var shown) && !shown.IsDestroyed)
            return;
        var over = stage.FromCanvas(candidate.CanvasPosition);
        var heart = stage.Add(new Button().Named("casting_love(Clone)").Sized(220).At(over.X, over.Y + 300));
        hearts[candidate] = heart;
        heart.With(Kit.Icon(Icons.HeartBubble, 260).Bobbing()).PoppingIn().Destroy(2);
        heart.Handler = () =>
        {
            Effects.Gain(Node, new(-7, -45), Text.Row(Rows.LuckUp), Icons.Heart);
            heart.Destroy();
        };
    }
}
