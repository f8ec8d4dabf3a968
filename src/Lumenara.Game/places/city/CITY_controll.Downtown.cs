/*
 * Runs the downtown gate's window, from its layout to the paid start of a walk. DowntownWindow
 * builds the nodes and fills the fields that the handlers use, so it has to run before any of
 * them. Opening the window refreshes the balance, hearts, portraits and entry button, and clears
 * the previous selection's lights and lines. A tap on a portrait goes through Select, which stores
 * the trainee's number, and SetInfo then writes the profile from it. The entry button pays first,
 * and only a successful payment closes the window and opens the walk.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

// The window at the downtown gate: the six trainees who may be met there, and the walk's entry.
public sealed partial class CITY_controll
{
    const float PortraitGap = 250;

    Window down_town_open_window = null!;
    Label content_text = null!;
    KitButton down_town_go_btn = null!;
    Label xmas_point_text = null!;
    /// <summary>
    /// This array, the lights and the hearts share one index, the trainee's position in
    /// DowntownEntry.Trainees, while profile_text is indexed by profile line.
    /// </summary>
    readonly Silhouette[] unmet = new Silhouette[6];
    readonly Node[] spot_light = new Node[6];
    readonly Bar[] heart = new Bar[6];
    readonly Label[] profile_text = new Label[6];

    /// <summary>Whose profile is shown.</summary>
    int selectedTR_N;

    public void btn_downtown_window_open()
    {
        audio_controll.btn_1();
        xmas_point_text.Text = $"{Wallet.Balance(Currency.Emeralds)}";
        foreach (var light in spot_light)
            light.Active = false;
        down_town_open_window.Active = true;
        content_text.Text = Text.Row(DowntownEntry.AllOwned ? Rows.DowntownAllJoined : Rows.DowntownInvite);
        down_town_go_btn.Disabled(!DowntownEntry.CanEnter);
        // Nobody is selected on opening, so each line shows its label with a dash until a portrait
        // is tapped.
        for (var line = 0; line < profile_text.Length; line++)
            profile_text[line].Text = $"{Text.Row(TraineeProfile.Labels[line])} : -";
        // The hearts and silhouettes have six slots each, so a longer trainee list would run past
        // their ends here.
        for (var k = 0; k < DowntownEntry.Trainees.Length; k++)
        {
            var number = DowntownEntry.Trainees[k];
            heart[k].Value = TraineeProfile.HeartShare(number);
            // One not met yet is a flat plum silhouette: the look has no black.
            unmet[k].Color = TraineeProfile.Hearts(number) == 0 ? Palette.Plum : Palette.White;
        }
    }

    public void btn_downtown_window_open_esc()
    {
        audio_controll.btn_1();
        down_town_open_window.Active = false;
    }

    /// <summary>
    /// A refused payment disables the button and leaves the window open; the next opening works out
    /// the button's state again.
    /// </summary>
    public void Btn_DowntownOpen()
    {
        audio_controll.btn_1();
        if (!DowntownEntry.TryPay())
        {
            down_town_go_btn.Disabled();
            return;
        }
        down_town_open_window.Active = false;
        Downtown_controll.Open();
    }

    public void btn_trainee_1() => Select(1);

    public void btn_trainee_2() => Select(2);

    public void btn_trainee_3() => Select(3);

    public void btn_trainee_4() => Select(4);

    public void btn_trainee_5() => Select(5);

    public void btn_trainee_6() => Select(6);

    void Select(int k)
    {
        audio_controll.btn_1();
        // Turns the button's position, 1 to 6, into trainee number 146 to 151. The portraits take
        // their numbers from DowntownEntry.Trainees instead, so that list has to hold the same
        // numbers in the same order for picture and profile to agree.
        selectedTR_N = 145 + k;
        SetInfo();
        // Lights count from 0 and buttons from 1: button 3 lights index 2 and turns the other five
        // off.
        for (var light = 0; light < spot_light.Length; light++)
            spot_light[light].Active = light == k - 1;
    }

    /// <summary>The six lines of the selected trainee's profile; what no walk has told yet shows "???".</summary>
    void SetInfo()
    {
        var lines = TraineeProfile.Lines(selectedTR_N);
        for (var line = 0; line < profile_text.Length; line++)
            profile_text[line].Text = lines[line];
    }

    Node DowntownWindow()
    {
        var window = Kit.Window(Text.Row(Rows.Notice), btn_downtown_window_open_esc, 1740, 2500)
            .Named("down_town_open_window");
        down_town_open_window = window;
        window.Active = false;
        window.Attach(new CityWindow(btn_downtown_window_open_esc));
        // The order matters: the tap at index k belongs to the portrait, light and heart at index
        // k.
        Action[] taps = [btn_trainee_1, btn_trainee_2, btn_trainee_3, btn_trainee_4, btn_trainee_5, btn_trainee_6];
        var stage = new Node("trainees").At(0, 380);
        for (var k = 0; k < taps.Length; k++)
        {
            // Six columns 250 apart, centred on the stage: x runs from -625 to 625.
            var (x, y) = (-625 + PortraitGap * k, 0f);
            stage.Add(
                spot_light[k] = Kit.Patch(230, 520, Palette.Butter.Faded(0.6f))
                    .Named($"spot_light_{k}")
                    .At(x, y + 40)
                    .Hidden()
            );
            stage.Add(
                new Button(taps[k])
                    .Named($"trainee_{DowntownEntry.Trainees[k]}")
                    .Sized(230, 520)
                    .At(x, y + 40)
                    .With(
                        // Room for the hair above the button's box.
                        unmet[k] = new Silhouette()
                            .Sized(320, 800)
                            .With(Figure.Trainee(DowntownEntry.Trainees[k]).Scaled(0.95f).At(0, 40))
                    )
            );
            stage.Add(heart[k] = Kit.Bar(Palette.Pink, 200, 36).Named($"heart_{k + 1}").At(x, y - 270));
            stage.Add(Kit.Icon(Icons.Heart, 60).At(x - 100, y - 270));
        }
        var profile = Kit.Card(1500, 560).At(0, -460);
        for (var line = 0; line < profile_text.Length; line++)
            profile.Add(
                profile_text[line] = Kit.Body("", 680)
                    .Named($"profile_text_{line}")
                    .LeftAt(line % 2 == 0 ? -700 : 40, 170 - 170 * (line / 2))
            );
        return window.With(
            content_text = Kit.Paragraph("", 1500, 220, 56).At(0, 940),
            stage,
            profile,
            Kit.Icon(Icons.Emerald, 90).At(-620, -910),
            xmas_point_text = Kit.Name("", 300).Named("xmas_point_text").LeftAt(-560, -910),
            down_town_go_btn = Kit.PriceButton(Currency.Emeralds, DowntownEntry.Price, Btn_DowntownOpen)
                .Named("down_town_go_btn")
                .At(0, window.FooterY)
        );
    }
}
