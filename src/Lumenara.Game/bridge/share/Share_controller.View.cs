/*
 * Lays out the share window and the picture card inside it. Build creates the empty card, and
 * SetData fills it with the logo, the figures and a panel of name, company and fans, so Build has
 * to run first. When Idol is set the card is about that one idol; otherwise it shows the current
 * group.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Bridge;

public sealed partial class Share_controller
{
    const int RowLength = 5;

    Node card = null!;

    [Template("Prefab/Share")]
    Node Build()
    {
        var window = Kit.Window(Text.Of(Screens.Share.Title), btn_Exit);
        return window.With(
            card = Kit.Portrait(1520, 1960, Palette.Rose).At(0, 80),
            Kit.PrimaryButton(Text.Of(Screens.Share.Save), btn_Save, 760).WithIcon(Icons.Camera).At(0, window.FooterY)
        );
    }

    void SetData()
    {
        var group = Groups.Current;
        // The same choice between idol and group is made again below for the name and the fan
        // count, so the three must change together.
        var shown = Idol is { } alone ? [alone] : group.MembersByFans;
        card.With(
            GameLogo.Create().Scaled(0.55f).At(0, 670),
            new Image("notice/podium").At(0, -250),
            LineUp(shown).At(0, -250),
            Kit.Card(1400, 520)
                .At(0, -670)
                .With(
                    Kit.Name(Idol?.StageName ?? group.Name, 1300).Font(96).At(0, 170),
                    Kit.Row(
                            Text.Of(Screens.Share.Company, Company.Level),
                            TextBlock.Escape(Company.Name),
                            1300,
                            Icons.Building
                        )
                        .At(0, 15),
                    Kit.Row(
                            Text.Of(Screens.Share.Fans),
                            Amounts.People(Idol?.ShownFans ?? group.TotalFans),
                            1300,
                            Icons.Fans
                        )
                        .At(0, -135)
                )
        );
    }

    /// <summary>One row, or two for a large group, standing on the origin.</summary>
    static Node LineUp(IReadOnlyList<Idol> idols)
    {
        var scale = idols.Count <= 3 ? 1.25f : 0.95f;
        // Reversed so that the back row is added first and the front row is drawn over it. Seven
        // idols at scale 0.95 give a front row of five at y -20, with x from -551 to 551, and
        // behind it a row of two at y 170, about 138 either side of the centre.
        var rows = idols.Chunk(RowLength).Index().Reverse();
        return new Node().With(
            rows.SelectMany(row =>
                row.Item.Select(
                    (idol, i) =>
                        Figure
                            .Idol(idol)
                            .Play(Motions.Wave)
                            .Scaled(scale)
                            .StandingAt((i - (row.Item.Length - 1) / 2f) * 290 * scale, row.Index * 190 - 20)
                )
            )
        );
    }
}
