/*
 * Builds and repaints the sign-in window: seven day cards in two rows, a progress count and one
 * sign button. Build has to run first, since it fills the arrays and fields that RefreshView
 * repaints and that the click handler reads. RefreshView reads SignInCalendar anew at each call
 * and keeps nothing between calls, so a changed count or day shows only once it is called again.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Events;

public sealed partial class event_signin2
{
    const float CardW = 370,
        CardH = 560,
        GrandW = 780;

    /// <summary>
    /// Indexed from 0, so day 1 sits at 0; DayCard fills one slot of each array.
    /// </summary>
    readonly Plate[] dayCards = new Plate[SignInCalendar.Days];
    readonly Image[] stamps = new Image[SignInCalendar.Days];
    readonly Label[] dayLabels = new Label[SignInCalendar.Days];
    KitButton sign_btn = null!;
    Label progress = null!;

    [Template("Prefab/event_signin2")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.SignInTitle), Exit, 1740, 2420, y: -60);
        window.With(
            Kit.Icon(Art.Load("events/signin-banner"), 1400).At(0, window.Top - 300),
            Kit.Icon(Icons.Calendar, 150).At(-120, window.Top - 300).Bobbing(),
            progress = Kit.Outlined("", 300).At(80, window.Top - 300),
            Kit.Paragraph(Text.Row(Rows.SignInTip).Replace("@n", "\n"), 1480, 200, 52).At(0, window.Top - 500),
            sign_btn = Kit.PrimaryButton(Text.Row(Rows.SignInButton), OnSignClick).Named("sign_btn")
        );
        sign_btn.At(0, window.FooterY);
        for (var i = 0; i < SignInCalendar.Days; i++)
            window.Add(DayCard(i).At(CardX(i), i < 4 ? 60 : -560));
        return window;
    }

    /// <summary>
    /// Centres stand 400 apart from -600, so the first row is at -600, -200, 200 and 600, and day 5
    /// starts the second row at -600. The last card is 780 wide: centred at 395, its right edge
    /// falls on 785, level with the card above it (600 + 185).
    /// </summary>
    static float CardX(int i) =>
        i switch
        {
            < 4 => -600 + 400 * i,
            6 => 400 - 5,
            _ => -600 + 400 * (i - 4),
        };

    Node DayCard(int i)
    {
        var grand = i == SignInCalendar.Days - 1;
        var width = grand ? GrandW : CardW;
        var reward = SignInCalendar.Rewards[i];
        var card = dayCards[i] = Kit.Card(width, CardH);
        card.Named($"day{i + 1}");
        card.With(
            Kit.Tag(Text.Of(Screens.Events.Day, i + 1), grand ? Palette.Lilac : Palette.Rose, 220)
                .At(0, CardH / 2 - 50),
            Effects.Halo(grand ? 380 : 300, Palette.Lemon).At(0, 10),
            Kit.Icon(Art.Load(grand ? "events/signin-grand" : "events/signin-gift"), grand ? 300 : 240).At(0, 10),
            grand ? new Node() : Kit.Icon(PrizeLook.Icon(reward), 130).At(90, -70).Bobbing(),
            // A prize of several words takes a second line rather than shrinking below a readable size.
            dayLabels[i] = Kit.Paragraph(PrizeLook.Text(reward), width - 20, 120, 48).At(0, -CardH / 2 + 80),
            stamps[i] = Kit.Icon(Art.Load("events/signin-stamp"), 240).At(0, 0).Rotated(-14).Hidden()
        );
        return card;
    }

    /// <summary>Signed days carry a stamp; the day to sign glows; the button says why it waits.</summary>
    void RefreshView()
    {
        var signed = SignInCalendar.Signed;
        var canSign = SignInCalendar.CanSign;
        for (var i = 0; i < SignInCalendar.Days; i++)
        {
            var done = i < signed;
            // At most one card glows: with three days signed and today's still open it is index 3,
            // day 4. When canSign is false none does.
            var next = canSign && i == signed;
            stamps[i].Active = done;
            dayCards[i].Color =
                done ? Palette.Fog
                : next ? Palette.Butter
                : Palette.White;
            dayCards[i].Scale = new(next ? 1.04f : 1f);
        }
        progress.Text = $"{signed} / {SignInCalendar.Days}";
        sign_btn.Interactable = canSign;
        // The order decides the wording: an unreadable time is reported even when the calendar is
        // finished, and the last case is a day already signed.
        sign_btn.Caption = Text.Of(
            canSign ? Screens.Events.SignIn
            : !EventClock.Readable ? Screens.Events.Offline
            : SignInCalendar.Finished ? Screens.Events.Finished
            : Screens.Events.ComeBack
        );
    }
}
