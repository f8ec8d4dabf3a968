/*
 * Shows the credits as a column of headings with names below. Build makes all headings first,
 * since their common width depends on the widest, then walks down the window placing one credit
 * after another.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.App;

/// <summary>The credits.</summary>
public sealed class Thanksto : Screen
{
    /// <summary>
    /// Each role is also part of two text keys, "credits.{role}" and "credits.{role}.names"; the
    /// order here is the order on screen.
    /// </summary>
    static readonly (string Role, SKColor Color)[] Roles =
    [
        ("studio", Palette.Pink),
        ("type", Palette.Sun),
        ("tools", Palette.Turquoise),
        ("portuguese", Palette.Sky),
        ("thai", Palette.Orange),
        ("thanks", Palette.Violet),
    ];

    public override void OnBack() => Exit();

    public void Exit() => Close();

    [Template("Prefab/THANKSTO")]
    Node Build()
    {
        var headings = Roles
            .Select(credit => Kit.Heading(Text.Of($"credits.{credit.Role}"), credit.Color, 680))
            .ToList();
        // The ribbons share one width, as long as the longest needs ("Agradecimientos especiales").
        var width = Math.Clamp(headings.Max(Kit.WordsWidth), 680, 1200);
        var credits = new Node();
        var top = 470f;
        foreach (var ((role, _), heading) in Roles.Zip(headings))
        {
            var names = Text.Of($"credits.{role}.names");
            var lines = names.Split('\n').Length;
            credits.Add(Credit(names, lines, heading.Sized(width, heading.Height)).At(0, top));
            // The step grows with the names: two lines take 168 + 136 + 24 = 328, so the next
            // heading moves from 470 to 142.
            top -= 168 + lines * 68 + 24;
        }
        return Kit.Window(Text.Row(Rows.Credits), Exit, 1600, 2400)
            .With(Effects.Halo(560).At(0, 790), Kit.Icon(Art.Load("logo/studio"), 380).At(0, 790).Bobbing())
            .With(credits);
    }

    /// <summary>
    /// The paragraph's centre drops 34 for each extra line, which keeps the first line at the same
    /// distance below the heading.
    /// </summary>
    static Node Credit(string names, int lines, Pill heading) =>
        new Node().With(heading, Kit.Paragraph(names, 1360, lines * 68 + 10).At(0, -108 - (lines - 1) * 34));
}
