using Lumenara.Game.Main;

namespace Lumenara.Game.App;

/// <summary>The credits.</summary>
public sealed class Thanksto : Screen
{
    static readonly string[] Roles = ["studio", "type", "tools", "thanks"];

    public override void OnBack() => Exit();

    public void Exit() => Close();

    [Template("Prefab/THANKSTO")]
    Node Build()
    {
        var headings = Roles
            .Select((role, i) => Kit.Heading(Text.Of($"credits.{role}"), Palette.Party[i], 680))
            .ToList();
        // The four ribbons share one width, as long as the longest needs ("Agradecimientos especiales").
        var width = Math.Clamp(headings.Max(Kit.WordsWidth), 680, 1200);
        return Kit.Window(Text.Row(Rows.Credits), Exit, 1600, 2400)
            .With(Effects.Halo(760).At(0, 720), Kit.Icon(Art.Load("logo/studio"), 520).At(0, 720).Bobbing())
            .With(
                headings.Select(
                    (heading, i) => Credit(Roles[i], heading.Sized(width, heading.Height)).At(0, 330 - i * 370)
                )
            );
    }

    static Node Credit(string role, Pill heading) =>
        new Node().With(heading, Kit.Paragraph(Text.Of($"credits.{role}.names"), 1360, 200).At(0, -165));
}
