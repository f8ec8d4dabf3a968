using Lumenara.Game.App;
using Lumenara.Game.Bridge;
using Lumenara.Game.Main;
using Lumenara.Game.Shops;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Events;

/// <summary>
/// The daily turntable. A spin is paid and granted at the tap; the light then runs round the tiles with a slowing
/// step and stops on the tile paid. Until it stops, the back key, the close button and both spin buttons do nothing.
/// </summary>
public sealed partial class event_turntable : EventPanel
{
    const float FirstDelay = 0.1f,
        DelayStep = 0.01f;

    int lit;
    int stepsLeft;
    float delay;
    float wait;
    Turntable.Spin? spinning;

    bool Spinning => spinning != null;

    public override void Exit()
    {
        if (!Spinning)
            base.Exit();
    }

    protected override void OnStart()
    {
        if (EventClock.Readable)
            Turntable.BeginDayIfNew();
        else
            Popup.Show(Message.Offline);
        Cooldown.Ticked += RefreshUI;
        RefreshUI();
    }

    protected override void OnDestroyed() => Cooldown.Ticked -= RefreshUI;

    public void GemStart_Btn() => Start(SpinPayment.Gems);

    public void AdStart_Btn()
    {
        if (Spinning || !Turntable.VideoReady || !EventClock.Readable)
            return;
        RewardedAds_controller.ShowAds(AdPlacement.Turntable, AdResult);
    }

    /// <summary>The video has been watched: its spin, if this panel is still open and idle.</summary>
    static void AdResult() => Stage.Find<event_turntable>()?.Start(SpinPayment.Video);

    void Start(SpinPayment payment)
    {
        if (Spinning)
            return;
        var (spin, refused) = Turntable.TrySpin(payment);
        if (refused == Turntable.Refusal.ShortOfGems)
            Popup.Show(Message.NotEnoughGemsToSpin);
        else if (refused == Turntable.Refusal.Failed)
            Popup.NothingGiven();
        if (spin == null)
        {
            RefreshUI();
            return;
        }
        audio_controll.btn_1();
        (spinning, lit, stepsLeft, delay, wait) = (spin, 0, spin.Landed.Steps, FirstDelay, 0);
        RefreshUI();
    }

    protected override void OnFrame()
    {
        if (spinning == null)
            return;
        wait -= Clock.Delta;
        if (wait > 0)
            return;
        if (stepsLeft > 0)
        {
            stepsLeft--;
            lit = (lit + 1) % Turntable.Tiles.Length;
            delay += DelayStep;
            wait = delay;
            audio_controll.btn_3();
            LightTiles();
            return;
        }
        var spin = spinning;
        spinning = null;
        Reveal(spin);
        RefreshUI();
    }

    void Reveal(Turntable.Spin spin)
    {
        if (spin.RosterFull)
        {
            Popup.Show(Message.RosterFull);
            return;
        }
        if (spin.Hair != null)
            ResultCard.Open(spin.Hair, Windows.MoneyPanel);
        if (spin.Landed.Prize.Reward == EventReward.Trainee)
            Windows.Open<resultcard_trainee>(Windows.MoneyPanel);
        audio_controll.cha_ching();
        Effects.Sparkles(Node, tiles[spin.Tile].Position, 28);
        Popup.Show(Message.Reward, PrizeLook.Notice(spin.Landed.Prize, onTheWheel: true));
    }
}
