namespace Lumenara.Game;

// The featured top-grade trainee, and the premium draw that she or he advertises.
public sealed partial class casting_controll
{
    const int FirstFeatured = 140;
    const int FeaturedCount = 6;
    const int RefreshPrice = 1_000;

    static readonly Facing[] Turning = [Facing.Front, Facing.Right, Facing.Back, Facing.Left];

    int turn;

    /// <summary>The featured character, chosen once for each save.</summary>
    public static int SSNumber
    {
        get => Prefs.GetInt("SSNumber", FirstFeatured);
        private set => Prefs.SetInt("SSNumber", value);
    }

    public void window_open() => window.Active = !Tutorial.Running;

    public void window_close() => window.Active = false;

    public void Btn_SS()
    {
        window_close();
        var offer = CastingOffer.Of(CastingKind.Featured);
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
            BuyOrNot_controll.Ask(this, Purchase.FeaturedTrainee, Currency.Gems, RefreshPrice, Btn_ChangeNewSS);
    }

    void Btn_ChangeNewSS()
    {
        SSNumber = FirstFeatured + (SSNumber - FirstFeatured + Rng.Range(1, FeaturedCount)) % FeaturedCount;
        Casting_SS();
    }

    void Casting_SS()
    {
        if (Prefs.GetInt("Change_SS_N") == 0)
        {
            SSNumber = FirstFeatured + Rng.Range(0, FeaturedCount);
            Prefs.SetInt("Change_SS_N", 1);
        }
        Trainee_obj.Dress(Look.Basic(SSNumber));
        featuredName.Text = new Idol(SSNumber).Name;
        turn = 0;
        Cancel(Turn);
        Every(0, 1, Turn);
    }

    void Turn() => Trainee_obj.Face(Turning[turn++ % Turning.Length]);
}
