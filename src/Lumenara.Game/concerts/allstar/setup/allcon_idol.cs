namespace Lumenara.Game.Concerts;

/// <summary>
/// An idol in the unit's pick window, ticked while she is one of the unit's members. A tap ticks her in, up to three,
/// or out; the unit's list changes at once.
/// </summary>
public sealed class allcon_idol : Controller
{
    /// <summary>The height of a frame that fits a figure at its full size.</summary>
    const float FullFrameHeight = 515;

    readonly AllStarUnit unit;
    readonly CardButton card;
    readonly Image Check;

    public allcon_idol(int character, AllStarUnit unit)
    {
        (my_N, this.unit) = (character, unit);
        var idol = new Idol(character);
        var frame = Kit.RankFrame($"{AllStarGrade.Of(idol.ShownFans) ?? RankBand.F}", 266, 334).Named("BackImg");
        // The card shows hair and outfit only: no special item fits its frame.
        frame.Add(new Figure(Look.Of(character).WithoutSpecials()).Scaled(frame.Height / FullFrameHeight).At(0, -10));
        card = Kit.CardButton(300, 440, Btn_Selected)
            .With(
                frame.At(0, 36),
                Kit.Name(idol.StageName, 268).Font(52).Named("Name").At(0, -173),
                new Plate(Palette.White, 24, 6).Sized(80).At(92, 160),
                Check = Kit.Icon(Icons.Check, 110).Named("Check").At(100, 170)
            );
        card.Named($"allcon_idol/{character}").ControlledBy(this);
        Show(unit.Members().Contains(my_N));
    }

    /// <summary>The idol's number.</summary>
    public int my_N { get; }

    public void Btn_Selected()
    {
        var members = unit.Members();
        if (!Check.Active && members.Count < AllStarUnits.MostMembers)
        {
            members.Add(my_N);
            Show(true);
        }
        else if (Check.Active)
        {
            members.Remove(my_N);
            Show(false);
        }
    }

    void Show(bool ticked) => card.Selected = Check.Active = ticked;
}
