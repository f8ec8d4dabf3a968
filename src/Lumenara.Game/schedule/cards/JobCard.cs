/*
 * Works out one offer's pay and soloist when its template's factory makes the card, and keeps its
 * booked state. Build must run before IsBooked, which uses its button, plate and picture.
 */
namespace Lumenara.Game.Schedule;

/// <summary>One offer on the board. It can be booked once, until the weeks are freed again.</summary>
public sealed partial class JobCard(Offer offer) : Controller
{
    public Offer Offer => offer;

    public int Pay { get; } = offer.Job.PayFor(Groups.Current, schedule_controll.test_tatal_rank);

    /// <summary>
    /// Null for a group job or an empty group; Picture then shows the icon alone.
    /// </summary>
    public Idol? SoloIdol_N { get; } =
        offer.Job.IsSolo && Groups.Current.MemberCount > 0
            ? offer.Job.SoloIdolFor(Groups.Current, schedule_controll.test_tatal_rank)
            : null;

    public bool IsBooked
    {
        // No flag is kept: disabling the button by other means would also read as booked.
        get => !btn.Interactable;
        set
        {
            btn.Interactable = !value;
            btn.Caption = value ? Text.Of(Screens.Schedule.Booked) : Text.Row(Rows.Select);
            plate.Color = value ? Palette.Track : Palette.White;
            picture.Alpha = value ? 0.55f : 1;
        }
    }

    public void btn_choice() => Node.Above<schedule_controll>()?.Choose(this);

    [Registers]
    static void RegisterCards()
    {
        foreach (var card in Offer.All)
            Templates.Register(Offer.Folder + card.Name, () => new JobCard(card).Build());
    }
}
