using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Concerts;

// The all-star concert plays inside the concert window: its opening, then its panel.
public sealed partial class concert_controll
{
    allcon_2? main_3;

    void allcon_go()
    {
        if (avenu_check == 0)
        {
            Popup.Show(Message.ChoiceMissing);
            return;
        }
        Node.Add(allcon_1.Spawn(main_3_cont));
    }

    /// <summary>The opening's end: the planning makes way for the all-star panel.</summary>
    public void main_3_cont()
    {
        if (panel_1 != null)
            panel_1.Active = false;
        main_3 = allcon_2.Spawn(_3_undo);
        Node.Add(main_3.Node);
    }

    /// <summary>Leaves the all-star concert for the office, as the planning's exit does.</summary>
    void _3_undo()
    {
        avenu_check = 0;
        audio_controll.main_song();
        Close();
    }
}
