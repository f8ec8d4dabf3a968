using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>
/// The gala's host choice: eleven candidates come up one at a time, and the player chooses or passes each until four
/// are chosen. Once only choosing every remaining candidate can reach four, passing is no longer offered.
/// </summary>
public sealed partial class SelectHost_panel : Controller
{
    public const int Hosts = 4;

    /// <summary>The chosen candidates in the order chosen; the gala's lines read entries 0 to 3.</summary>
    public static List<int> Selected_HostID { get; } = [];

    /// <summary>The candidate on show, from 0.</summary>
    public int host_selecting_id { get; private set; }

    // The card flies to its side before the next candidate comes up; presses meanwhile do nothing.
    bool deciding;

    int Left => all_host - host_selecting_id - 1;

    protected override void OnShown()
    {
        Selected_HostID.Clear();
        host_selecting_id = 0;
        deciding = false;
        passControls.Active = true;
        ShowHost();
    }

    public void Select()
    {
        if (deciding || Selected_HostID.Count >= Hosts)
            return;
        audio_controll.cha_ching();
        Selected_HostID.Add(host_selecting_id);
        Fly(toLike: true);
    }

    public void Pass()
    {
        if (deciding || !passControls.Active)
            return;
        audio_controll.btn_1();
        Fly(toLike: false);
    }

    void Fly(bool toLike)
    {
        deciding = true;
        selectButton.Interactable = passButton.Interactable = false;
        counters.Text = Counters();
        card.MoveTo(new(toLike ? 1400 : -1400, card.Y), 0.35f, Ease.In);
        After(0.4f, CheckNext);
    }

    /// <summary>Ends the choice at four, or brings up the next candidate.</summary>
    public void CheckNext()
    {
        if (Selected_HostID.Count >= Hosts || host_selecting_id > all_host - 2)
        {
            Node.Active = false;
            Node.Above<SpringFestival>()?.SetHost();
            return;
        }
        if (Selected_HostID.Count + Left < Hosts + 1)
        {
            // Only the choice is left, so it takes the middle.
            passControls.Active = false;
            selectButton.X = 0;
        }
        host_selecting_id++;
        ShowHost();
    }

    void ShowHost()
    {
        figure.Dress(HostLook(host_selecting_id));
        host_name.Text = HostName(host_selecting_id);
        counters.Text = Counters();
        card.Position = new(0, CardY);
        card.PoppingIn();
        deciding = false;
        selectButton.Interactable = passButton.Interactable = true;
    }

    string Counters() =>
        $"{Text.Row(Rows.HostsChosen)} : {Kit.Emphasis(Selected_HostID.Count.ToString(), Palette.Cherry)}/{Hosts}    {Text.Row(Rows.HostsLeft)} : {Left}";
}
