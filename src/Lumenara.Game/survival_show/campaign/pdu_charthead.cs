namespace Lumenara.Game.Survival;

/// <summary>
/// One contestant on a rank chart: the portrait and the name. The chart names it with the contestant's record and
/// drives its arrow.
/// </summary>
public sealed partial class pdu_charthead : Controller
{
    /// <summary>A head for a record, as the rank chart places it in the row of its class.</summary>
    public static pdu_charthead Create(Node row, Contestant contestant)
    {
        var head = Templates.Spawn<pdu_charthead>(row, prepare: created => created.Node.Name = contestant.ToString());
        return head;
    }

    /// <summary>The record that the chart gave this head by its name.</summary>
    public Contestant Contestant => Contestant.Parse(Node.Name);

    protected override void OnStart() => Show();

    /// <summary>Shows the contestant's portrait and name; the chart calls it at once, to lay the names out.</summary>
    public void Show()
    {
        var contestant = Contestant;
        Head.Show(SeasonLook.HeadOf(contestant, SurvivalShow.IsMensSeason));
        NameTag.Show(SeasonLook.NameOf(contestant));
    }
}
