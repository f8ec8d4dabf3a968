using Lumenara.Game.Dressing;

namespace Lumenara.Game.Production;

// The last step, in which the members are dressed for the video.
public sealed partial class Producing_controll
{
    /// <summary>The room that the wardrobe has: between the step's heading and the buttons.</summary>
    readonly Node wardrobeArea = new Node().Sized(1760, 1720).At(0, -505);

    /// <summary>Built on every entry, since the members may have changed.</summary>
    void OpenWardrobe()
    {
        wardrobeArea.DestroyChildren();
        wardrobeArea.Add(Inventory.ForCast("proINVENTORY", Members, abilty_sco_Controll));
    }
}
