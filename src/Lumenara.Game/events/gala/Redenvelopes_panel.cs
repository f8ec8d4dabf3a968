using Lumenara.Game.Main;
using Lumenara.Game.Shows;

namespace Lumenara.Game.Events;

/// <summary>
/// The gala's red-envelope game: envelopes fall at seven places for a minute (the repeat game half a minute), and
/// each one tapped is a red packet of the show's winnings, added once when the countdown ends. Then every envelope
/// goes and the show takes the stage back.
/// </summary>
/// <remarks>
/// The gala activates its template, sets <see cref="times"/> and calls <see cref="StartSet"/>; it takes the stage back
/// at <c>Redenvelopes_end</c> after the first game and <c>Redenvelopes_end2</c> after the repeat.
/// </remarks>
public sealed partial class Redenvelopes_panel : Controller
{
    public const string Template = "Prefab/SpringFestival/Redenvelopes_panel";

    const float ShowStartAfter = 2,
        BackAfter = 2.5f,
        FallSeconds = 3.2f;

    static readonly float[] RandomX = [0, -750, -550, -350, 350, 550, 750];

    /// <summary>0 for the first game of a show, 1 for the repeat.</summary>
    public static int times { get; set; }

    /// <summary>Envelopes caught in the current game.</summary>
    public static int RedPack_count { get; private set; }

    /// <summary>A running number for the envelopes' names.</summary>
    static int N;

    int cdtime = 30;
    bool showRedpack;
    bool started;

    public int SecondsLeft => cdtime;

    /// <summary>A game from its start screen.</summary>
    public void StartSet()
    {
        CancelAll();
        ClearEnvelopes();
        started = showRedpack = false;
        Click_panel.Active = Game_panel.Active = end_panel.Active = Click_obj.Active = false;
        After(ShowStartAfter, ShowStart);
    }

    public void ShowStart()
    {
        Click_panel.Active = true;
        Click_panel.PoppingIn();
        GameSet();
    }

    void GameSet()
    {
        Click_obj.Active = true;
        cdtime = times == 0 ? 60 : 30;
        start_tip_text.Text = $"{Text.Row(Rows.EnvelopeTipFront)}{cdtime}{Text.Row(Rows.EnvelopeTipBack)}";
        RedPack_count = 0;
        RefreshUI();
    }

    /// <summary>The countdown's first second passes at the tap, and the envelopes begin.</summary>
    public void ClickToStart()
    {
        if (started || !Click_panel.Active)
            return;
        started = true;
        audio_controll.btn_1();
        Click_panel.Active = false;
        Game_panel.Active = true;
        StartPutRedPack();
        Every(1, 1, StartPutRedPack);
        SetRedPack();
    }

    public void SetRedPack()
    {
        if (!showRedpack)
        {
            Cancel(InstanteRedPack);
            return;
        }
        // The rhythm is the game's own for its whole length; it decides no outcome, so it draws from the decorations.
        var (randomTime, randomrepeat) = (Rng.Jitter(0.5f, 2.5f), Rng.Jitter(0.2f, 0.6f));
        Every(randomTime, randomrepeat, InstanteRedPack);
    }

    void StartPutRedPack()
    {
        if (cdtime <= 0)
        {
            Cancel(StartPutRedPack);
            return;
        }
        cdtime--;
        if (cdtime <= 0)
        {
            showRedpack = false;
            CancelAll();
            ClearEnvelopes();
            SpringFestival.GetRedpack += RedPack_count;
            ShowEndpanel();
        }
        else
            showRedpack = true;
        RefreshUI();
    }

    void InstanteRedPack()
    {
        if (!showRedpack)
            return;
        var x = RandomX[Rng.Range(0, RandomX.Length)];
        var speed = Rng.Jitter(1, 2);
        var envelope = new RedPack(this).Build().Named($"Red_{N++}").At(x, FallTop);
        Redpack_parent.Add(envelope);
        envelope.MoveTo(new(x, FallBottom), FallSeconds / speed);
        envelope.ControlledBy(new real_destory(FallSeconds / speed));
    }

    /// <summary>A tapped envelope while the game runs: one packet.</summary>
    internal void Catch(Node envelope)
    {
        if (!showRedpack)
            return;
        audio_controll.btn_1();
        RedPack_count++;
        Effects.Sparkles(Redpack_parent, envelope.Position, 10);
        envelope.Destroy();
        RefreshUI();
    }

    void ClearEnvelopes()
    {
        foreach (var envelope in Redpack_parent.Children.ToArray())
            envelope.Destroy();
    }

    void ShowEndpanel()
    {
        end_panel.Active = true;
        end_panel.PoppingIn();
        end_get_text.Text = $"X{RedPack_count}";
        audio_controll.cha_ching();
        After(BackAfter, BackToStage);
    }

    public void BackToStage()
    {
        if (Node.Above<SpringFestival>() is not { } show)
            return;
        if (times != 0)
            show.Redenvelopes_end2();
        else
            show.Redenvelopes_end();
    }

    void RefreshUI()
    {
        // The full-width colon of the scripts that write without spaces, the plain one and a space elsewhere.
        var colon = Language.SpacesWords ? ": " : "：";
        cd_text.Text = $"{Text.Row(Rows.EnvelopeTime)}{colon}{Math.Max(0, cdtime)}";
        count_text.Text = $"{Text.Row(Rows.EnvelopeCaught)}{colon}{RedPack_count}";
    }

    /// <summary>A falling envelope: a tap is one packet.</summary>
    sealed class RedPack(Redenvelopes_panel game)
    {
        public Node Build()
        {
            Button button = null!;
            button = new Button(() => game.Catch(button)).Sized(230, 280);
            return button.With(Kit.Icon(Art.Load("events/envelope"), 240).Named("RedPack"));
        }
    }
}
