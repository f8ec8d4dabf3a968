/*
 * Runs the featured card: its turning figure, its data sheet, the paid change of trainee and the
 * question before the premium draw. Casting_SS fills the card on start and after each change. In
 * the tutorial the question, the sheet and the change stay shut.
 */
using Lumenara.Game.App;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Talent;

// The featured top-grade trainee, and the premium draw that she or he advertises.
public sealed partial class casting_controll
{
    static readonly Facing[] Turning = [Facing.Front, Facing.Right, Facing.Back, Facing.Left];

    int turn;

    public void window_open() => window.Active = !Tutorial.Running;

    public void window_close() => window.Active = false;

    public void Btn_SS()
    {
        window_close();
        var offer = CastingOffer.Of(CastingKind.Featured);
        // Room is checked before paying, so a full roster costs no gems.
        if (HasRoomFor(1) && Popup.PayOrRefuse(offer.Currency, offer.Single))
            DrawOne(offer.Kind);
    }

    public void Btn_SS_ShowInfo()
    {
        if (!Tutorial.Running)
            Windows.Open<Casting_window>();
    }

    public void ChangeNewSS()
    {
        if (!Tutorial.Running)
            BuyOrNot_controll.Ask(
                this,
                Purchase.FeaturedTrainee,
                Currency.Gems,
                FeaturedTrainee.ChangePrice,
                Btn_ChangeNewSS
            );
    }

    void Btn_ChangeNewSS()
    {
        FeaturedTrainee.Change();
        Casting_SS();
    }

    void Casting_SS()
    {
        FeaturedTrainee.DrawFirst();
        Trainee_obj.Dress(Look.Basic(FeaturedTrainee.Number));
        featuredName.Text = new Idol(FeaturedTrainee.Number).Name;
        turn = 0;
        // Stops the earlier timer first; otherwise two would turn the figure after a change.
        Cancel(Turn);
        Every(0, 1, Turn);
    }

    /// <summary>
    /// The remainder wraps the count: turns 0 to 3 give front, right, back, left, and turn 4 gives
    /// front again.
    /// </summary>
    void Turn() => Trainee_obj.Face(Turning[turn++ % Turning.Length]);
}
