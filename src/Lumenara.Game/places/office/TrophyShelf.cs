/*
 * Draws the shelf as a button and fills it from the end of Trophies.Records. Build must run before
 * SetTrophy, since it creates the node that holds the icons.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Management;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Places;

/// <summary>The lobby's shelf: it shows the three newest trophies and opens the trophy window.</summary>
public sealed class TrophyShelf : Controller
{
    const int Shown = 3;
    const float Gap = 124;

    Node trophies = null!;

    public void TrophyBtn()
    {
        if (Tutorial.Running)
            return;
        audio_controll.btn_1();
        Windows.Open("Prefab/Trophy_window");
    }

    public void SetTrophy()
    {
        // Clears the old icons first, so that a repeated call does not stack new ones on them.
        trophies.DestroyChildren();
        var records = Trophies.Records;
        var count = records.Count;
        for (var i = 0; i < Math.Min(Shown, count); i++)
        {
            // The newest record is last: with five records, indexes 4, 3 and 2 land at x -124, 0
            // and 124.
            var index = count - 1 - i;
            var picture = Trophy.Parse(records[index]).Icon;
            trophies.Add(Kit.Icon(picture, 116).Named($"trophymini/{index}").At(Gap * (i - 1), 6));
        }
    }

    [Template("Office/Prefab/Trophy_btn")]
    internal Node Build() =>
        new Button(TrophyBtn)
            .Named("Trophy_btn")
            .Sized(400, 150)
            .With(new Image("office/trophy-shelf").OnOrigin(), trophies = new Node("trophy"))
            .ControlledBy(this);

    protected override void OnStart() => SetTrophy();
}
