/*
 * Lays out the signing episode: the talk box, the window of candidate cards and the hidden panel
 * that announces the result. Build fills the node fields, so it must run before Begin, which
 * speaks through the talk box and calls DrawPlaces. A tapped card reports its index to
 * SelectTrainee, and a completed signing ends in ShowSigned.
 */
using System.Globalization;

namespace Lumenara.Game.Shows;

public sealed partial class Select_sign
{
    /// <summary>
    /// Shares its indexes with checks and candidates: SelectTrainee marks both lists by one index,
    /// so they must grow together.
    /// </summary>
    readonly List<CardButton> places = [];
    readonly List<Image> checks = [];
    Node talkHead = null!;
    Label talkText = null!;
    Node row = null!;
    KitButton signButton = null!;
    Node signedPanel = null!;
    Node signedFigure = null!;
    Label signedName = null!;

    [Template("Prefab/Select_sign")]
    Node Build()
    {
        // Held in a local because the sign button's position inside it needs its FooterY.
        var window = Kit.Window(Text.Row(Rows.PickTrainees), null, 1760, 2200, y: -380);
        return new Node().With(
            SelectionStudio.Backdrop(),
            SelectionStudio.TalkBox(out talkHead, out talkText),
            window.With(
                Kit.Body(Text.Row(Rows.SelectionSignTip), 1400).At(0, 535),
                row = new Node().At(0, 30),
                signButton = Kit.PrimaryButton(Text.Row(Rows.SelectionSign), GetTrainee, 560)
                    .Named("GetTrainee")
                    .At(0, window.FooterY)
            ),
            signedPanel = Kit.Window(Text.Row(Rows.SelectionSignedTitle), null, 1500, 1900)
                .Named("SignedPanel")
                .Hidden()
                .With(
                    Effects.Halo(1100).At(0, 330),
                    signedFigure = new Node().At(0, 280),
                    signedName = Kit.Name("", 1200).At(0, -260),
                    Kit.Body(Text.Row(Rows.SelectionSignedTip), 1300).At(0, -400),
                    Kit.PrimaryButton(Text.Row(Rows.SelectionSignedOk), SineEnd, 560).Named("SineEnd").At(0, -680)
                )
        );
    }

    /// <summary>The five in a row of three and a row of two, each a card to tap.</summary>
    void DrawPlaces()
    {
        for (var i = 0; i < candidates.Count; i++)
        {
            // The lambda needs its own copy: a for loop has one shared i, which ends at
            // candidates.Count, an index SelectTrainee rejects.
            var place = i;
            var number = candidates[i];
            // Centres each row on 0: indexes 0 to 2 give -520, 0 and 520; indexes 3 and 4 give
            // -260 and 260.
            var x = i < 3 ? (i - 1) * 520f : (i - 3.5f) * 520f;
            var y = i < 3 ? 50f : -740f;
            var card = Kit.CardButton(480, 760, () => SelectTrainee(place))
                .Named(place.ToString(CultureInfo.InvariantCulture));
            var check = Kit.Icon(Icons.Check, 120).At(170, 300).Hidden();
            card.With(
                Kit.Portrait(420, 560, Palette.Lilac)
                    .At(0, 60)
                    .With(SelectionStudio.Candidate(number).Play(Motions.Wave).At(0, -40)),
                Kit.Name(SelectionStudio.Name(number), 440).At(0, -300),
                check
            );
            places.Add(card);
            checks.Add(check);
            row.Add(card.At(x, y));
        }
    }

    /// <summary>
    /// Adds the figure without clearing the holder, relying on the signed flag in GetTrainee to let
    /// only one signing through.
    /// </summary>
    void ShowSigned(int number)
    {
        signedFigure.Add(SelectionStudio.Candidate(number).Play(Motions.Cheer).Scaled(1.5f));
        signedName.Text = SelectionStudio.Name(number);
        signedPanel.Active = true;
        Effects.ConfettiAround(signedPanel);
    }
}
