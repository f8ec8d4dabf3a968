namespace Lumenara.Game.Survival;

/// <summary>
/// One contestant on a rank chart: the portrait and the name. The chart names it with the contestant's record and
/// drives its arrow.
/// </summary>
public sealed partial class pdu_charthead : Controller
{
    /// <summary>What the one-line tag leaves its name: its width less its rounded ends.</summary>
    const float TagTextWidth = 182;

    /// <summary>A head for a record, as the rank chart places it in the row of its class.</summary>
    public static pdu_charthead Create(Node row, Contestant contestant)
    {
        var head = Templates.Spawn<pdu_charthead>(row, prepare: created => created.Node.Name = contestant.ToString());
        return head;
    }

    /// <summary>The record that the chart gave this head by its name.</summary>
    public Contestant Contestant => Contestant.Parse(Node.Name);

    protected override void OnStart()
    {
        var contestant = Contestant;
        var mens = SurvivalShow.IsMensSeason;
        Head.Show(SeasonLook.HeadOf(contestant, mens));
        ShowName(SeasonLook.NameOf(contestant));
    }

    /// <summary>
    /// A name of several words that its tag would shrink well below the others' size goes on two lines instead.
    /// </summary>
    void ShowName(string name)
    {
        var oneLine = TextBlock.Lay(name, Name_t.Style, new(TagTextWidth, 0)).FontSize;
        if (!name.Contains(' ') || oneLine >= Name_t.Style.Size * 0.8f)
        {
            Name_t.Text = name;
            return;
        }
        (tag.Active, longTag.Active) = (false, true);
        longName.Text = name;
        Name_t = longName;
        // A crowded row lays each tag over its left neighbour's right end; this one goes on top to stay whole.
        Node.BringToFront();
    }
}
