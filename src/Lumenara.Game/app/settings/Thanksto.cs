using Lumenara.Game.Main;

namespace Lumenara.Game.App;

/// <summary>The credits.</summary>
public sealed class Thanksto : Screen
{
    static readonly string[] Roles = ["studio", "type", "tools", "thanks"];

    public override void OnBack() => Exit();

    public void Exit() => Close();

    [Template("Prefab/THANKSTO")]
    Node Build() =>
        Kit.Window(Text.Row(Rows.Credits), Exit, 1600, 2400)
            .With(Effects.Halo(760).At(0, 720), Kit.Icon(Art.Load("logo/studio"), 520).At(0, 720).Bobbing())
            .With(Roles.Select((role, i) => Credit(role, Palette.Party[i]).At(0, 330 - i * 370)));

    static Node Credit(string role, SKColor color) =>
        new Node().With(
            Kit.Heading(Text.Of($"credits.{role}"), color, 680),
            Kit.Paragraph(Text.Of($"credits.{role}.names"), 1360, 200).At(0, -165)
        );
}
