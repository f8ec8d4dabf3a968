using Lumenara.Game.Schedule;

namespace Lumenara.Game.Figures;

/// <summary>A member on a set or stage. The node's name, "sche_idol_1/" and a character number, says who it is.</summary>
public abstract class SceneFigure : Controller
{
    public Figure Figure => (Figure)Node;
    public Animator idol_motion => Figure.Motion;

    /// <summary>The running week's job; 0 outside weeks 1 to 4.</summary>
    protected static int Job => schedule_controll.RunningJob;

    protected static bool IsSoloWeek => Job >= Schedule.Job.FirstSolo;

    protected Idol? NamedIdol => Idol.Parse(Node.Name.Split('/').ElementAtOrDefault(1));

    /// <summary>The soloist in a solo week, whatever the name says.</summary>
    protected Idol? WeeksIdol =>
        IsSoloWeek ? schedule_controll.choice_N_Idol_N[schedule_controll.Slot] ?? NamedIdol : NamedIdol;

    public static string NameFor(Idol idol) => $"sche_idol_1/{idol.Number}";

    protected static T Spawn<T>(string template, Idol idol, Node parent)
        where T : SceneFigure => Templates.Spawn(template, parent).Named(NameFor(idol)).Get<T>()!;

    /// <summary>What a template shows until it is told who it is.</summary>
    protected static Figure StandIn(Facing facing) => new(Look.Basic(0), facing);

    protected void SpeedUp() => idol_motion.Speed += Buffs.SpeedFactor;

    protected void Compose(Idol? idol, Facing facing, Func<Look, Look>? change = null)
    {
        if (idol == null)
            return;
        var look = Look.Of(idol);
        Figure.Dress(change?.Invoke(look) ?? look, facing);
    }
}
