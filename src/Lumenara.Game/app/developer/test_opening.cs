/*
 * Fills a bar one percent at a time, then closes and begins the survival show's current episode.
 * OnStart marks the episode as open and sets _count repeating; while it runs, the reset button
 * counts its presses until it may call Episodes.StartOver.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Survival;

namespace Lumenara.Game.App;

/// <summary>A developer's launcher for the survival show's current episode: a bar fills, and the episode opens.</summary>
public sealed class test_opening : Screen
{
    const int Full = 100;
    const int PressesToReset = 5;

    Bar broa_img = null!;
    int count;
    int reset_i;

    public override void OnBack() => Close();

    /// <summary>The fifth press starts the show over.</summary>
    public void Btn_ResetPdu()
    {
        if (++reset_i < PressesToReset)
            return;
        Episodes.StartOver();
    }

    protected override void OnStart()
    {
        SurvivalShow.EpisodeOpen = true;
        Every(1, 0.05f, _count);
    }

    void _count()
    {
        // The count goes up before it is shown, so the first tick reads 1%. The full bar stays for
        // one more tick, which takes the path below.
        if (count < Full)
        {
            (broa_img.Value, broa_img.Text) = (++count / (float)Full, $"{count}%");
            return;
        }
        // The repeating tick is cancelled first, so that it cannot begin the episode a second
        // time. The episode number is read here, not when the bar started.
        CancelAll();
        Close();
        Episodes.BeginEpisode(SurvivalShow.Episode);
    }

    [Template("Prefab/test_opening")]
    Node Build() =>
        Kit.Backdrop(Palette.Violet)
            .With(
                Kit.Icon(Icons.Tv, 620).At(0, 560).Bobbing(),
                Kit.Title(UiExtension.TextMap("PRODUCING")).At(0, 80),
                Kit.Outlined(Text.Of(Screens.Developer.Episode, SurvivalShow.Episode + 1)).At(0, -80),
                broa_img = Kit.Bar(Palette.Sun, 1300, 96).At(0, -280),
                Kit.DangerButton(Text.Of(Screens.Developer.ResetShow), Btn_ResetPdu, 760).At(0, -700)
            );
}
