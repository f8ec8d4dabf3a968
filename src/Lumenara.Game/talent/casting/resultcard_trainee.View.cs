/*
 * Lays out the result of a casting, with one card in the middle and a second card and a sign
 * hidden. A new trainee keeps this layout. For someone already owned, ShowBothFaces opens the pair
 * and Celebrate marks the merge later.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Talent;

public sealed partial class resultcard_trainee
{
    const float FaceY = 200;

    CastingCard drawn = null!;
    CastingCard owned = null!;
    Image sign = null!;
    Label content_text = null!;
    Node btn_esc = null!;

    [Template("Prefab/ResultCard_trainee")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.Complete), null, 1700, 1960);
        return window.With(
            Effects.Halo(1300).At(0, FaceY),
            drawn = new CastingCard().Scaled(1.35f).At(0, FaceY).PoppingIn(0.1f),
            owned = new CastingCard().Scaled(1.2f).At(430, FaceY).Hidden(),
            sign = Kit.Icon(Icons.Heart, 170).At(0, FaceY).Pulsing(0.2f, 0.6f).Hidden(),
            Effects.Twinkles(1500, 1100).At(0, FaceY),
            content_text = Kit.Paragraph("", 1400, 290, 64).At(0, -500),
            btn_esc = Kit.PrimaryButton(Text.Of(Interface.Ok), btn_exit).At(0, window.FooterY)
        );
    }

    /// <summary>
    /// The first card shrinks from 1.35 to 1.2 and moves to -430, mirroring the second at 430 with
    /// the heart between them.
    /// </summary>
    void ShowBothFaces()
    {
        drawn.Scaled(1.2f).X = -430;
        owned.Active = sign.Active = true;
    }

    void Celebrate()
    {
        sign.Sprite = Icons.ArrowRight;
        owned.Bump();
        Effects.Sparkles(Node, owned.Position, 32);
        audio_controll.levelup();
    }
}
