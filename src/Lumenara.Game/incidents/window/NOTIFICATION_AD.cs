/*
 * Closes on either answer, but only a rewarded advert runs Watched, which the incident window sets
 * to its own paid outcome so that the story goes on without the price.
 */
using Lumenara.Game.Bridge;

namespace Lumenara.Game.Incidents;

/// <summary>Offers an advert in place of an incident's price that the player cannot pay.</summary>
public sealed class NOTIFICATION_AD : Screen
{
    public Action? Watched { get; set; }

    public override void OnBack() => btn_exit();

    public void btn_exit() => Close();

    public void btn_watch() => RewardedAds_controller.ShowAds(AdPlacement.IncidentOffer, Reward);

    /// <summary>
    /// Closes the offer before the callback, so that the incident's result is not shown underneath
    /// it.
    /// </summary>
    void Reward()
    {
        Close();
        Watched?.Invoke();
    }

    [Template("Prefab/NOTIFICATION_AD")]
    Node Build() =>
        Kit.Dialog(
            null,
            new Node()
                .Sized(1340, 640)
                .With(
                    Effects.Halo(420).At(0, 150),
                    Kit.Icon(Icons.Advert, 260).At(0, 150).Bobbing(),
                    Kit.Message(Text.Row(Rows.AdvertOffer), 280).At(0, -170)
                ),
            Kit.PrimaryButton(Text.Of(Screens.Incident.Watch), btn_watch),
            close: btn_exit
        );
}
