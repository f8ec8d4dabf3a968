/*
 * Shows the title of the selection broadcast's current episode and, once tapped, counts a bar from
 * 0 to 100 before opening that episode's window and closing itself. Begin and InstantObj both read
 * SelectionBroadcast.Episode, counted from 0, so title and window agree only while it stays
 * unchanged in between.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>
/// The card that opens each episode of the selection broadcast: its title, and a loading bar that a tap starts and
/// that opens the episode when full.
/// </summary>
public sealed class SelectTrainee_opening : SelectionEpisode
{
    Label title = null!;
    Label hint = null!;
    Label percent = null!;
    Bar logo = null!;
    /// <summary>
    /// Percent loaded, 0 to 100; it only rises.
    /// </summary>
    int count;
    bool loading;

    /// <summary>
    /// Does nothing while a card is already on the stage, so a repeated call cannot stack a second
    /// one.
    /// </summary>
    public static void Open()
    {
        if (!Stage.Exists<SelectTrainee_opening>())
            Windows.Open<SelectTrainee_opening>(Windows.MainPanel);
    }

    protected override void Begin()
    {
        title.Text = SelectionBroadcast.Episode switch
        {
            0 => Text.Words("EP1.", Text.Row(Rows.SelectionEpisode1)),
            1 => Text.Words("EP2.", Text.Row(Rows.SelectionEpisode2)),
            _ => Text.Words("EP3.", Text.Row(Rows.SelectionEpisode3)),
        };
        hint.Text = Text.Of(Screens.Selection.TapToLoad);
    }

    /// <summary>
    /// Later taps are ignored: each would start another repeat of Load and make the bar run faster.
    /// </summary>
    public void StartCount()
    {
        if (loading)
            return;
        loading = true;
        audio_controll.btn_1();
        hint.Active = false;
        Every(1, 0.05f, Load);
    }

    /// <summary>
    /// The test comes before the step, so the call that reaches 100 still draws the full bar, and
    /// the next one opens the episode.
    /// </summary>
    void Load()
    {
        if (count >= 100)
        {
            // The repeat must stop first: count stays at 100, so another Load would open the
            // episode again.
            CancelAll();
            InstantObj();
            Close();
            return;
        }
        count++;
        percent.Text = $"{count}%";
        logo.Value = count / 100f;
    }

    void InstantObj()
    {
        switch (SelectionBroadcast.Episode)
        {
            case 0:
                Windows.Open<Select_opening>(Windows.MainPanel);
                break;
            case 1:
                Windows.Open<Select_selfintro>(Windows.MainPanel);
                break;
            case 2:
                Windows.Open<Select_sign>(Windows.MainPanel);
                break;
        }
    }

    // A window of the station's kind over its studio, tapped anywhere; the episode's name stands on the title card's
    // plate.
    [Template("Prefab/select_trainee_opening")]
    Node Build()
    {
        // Kept in a variable because the hint is placed by its FooterY.
        var window = Kit.Window(Text.Row(Rows.SelectionTitle), null, 1500, 1600, y: -80);
        return new Node().With(
            SelectionStudio.Backdrop(),
            window.With(
                new Image("broadcast/title-select").Sized(1200, 806).At(0, 110).With(Effects.Twinkles(1100, 700)),
                title = Kit.Outlined("", 960, 72).At(0, -160),
                logo = Kit.Bar(Palette.Pink, 1100, 70).At(0, -420),
                percent = Kit.Outlined("0%", 400, 64).At(0, -530),
                hint = Kit.Body("", 1200).At(0, window.FooterY).Pulsing(0.08f)
            ),
            Kit.Cover(StartCount).Named("StartCount")
        );
    }
}
