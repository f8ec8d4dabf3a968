namespace Lumenara.Game.Shows;

public sealed partial class Broadcast_selectTrainee
{
    readonly List<IdolCard> cards = [];

    const float HintPictureHeight = 484;
    const float HintWordsHeight = 150;

    Label title_t = null!;
    Label Notice_t = null!;
    LazyList TraineeParent = null!;
    KitButton Ok_btn = null!;
    Node hint = null!;
    Image hintPicture = null!;
    Label hintWords = null!;

    [Template("Prefab/Broadcast_selectTrainee")]
    Node Build()
    {
        var window = Kit.Window("", Btn_exit, 1740, 2700, y: -60);
        title_t = window.TitleLabel;
        return window.With(
            TraineeParent = Kit.LazyList(1640, 1960, 316, 410).At(0, -20),
            Notice_t = Kit.Paragraph(Text.Row(Rows.NoTraineeToChoose), 1300, 300, 64).At(0, 300).Hidden(),
            // Below a short roster, the programme's picture and what to pick fill the well's empty part.
            hint = new Node("hint").With(
                hintPicture = new Image("broadcast/title-mask").Sized(
                    HintPictureHeight * 1400 / 940,
                    HintPictureHeight
                ),
                hintWords = Kit.Paragraph("", 1300, HintWordsHeight, 60).Colored(Palette.Mauve)
            ),
            Ok_btn = Kit.PrimaryButton(Text.Row(Rows.Ok), Btn_Ok, 560).At(0, window.FooterY)
        );
    }

    /// <returns>How many are listed.</returns>
    int ShowCards(IEnumerable<Idol> people, Action<IdolCard> tap, Idol? special)
    {
        IReadOnlyList<Idol> listed = [.. people];
        cards.Clear();
        TraineeParent.Show(
            listed,
            idol =>
            {
                // The survival show casts trainees under their own names; the mask contest's idols go on by their stage names.
                var name = programme == Programme.Survival ? idol.Name : idol.StageName;
                var card = new IdolCard(idol, name, tap).WithTickBox();
                if (idol == special)
                    card.Mark(Icons.Star, "Special_Img");
                cards.Add(card);
                return card.Button.Named($"Card/{idol.Number}");
            }
        );
        ShowHint(listed.Count > 0);
        return listed.Count;
    }

    /// <summary>Centres the hint in the room that the cards leave free, and hides it where they leave too little.</summary>
    void ShowHint(bool anyCards)
    {
        var free = TraineeParent.Height - TraineeParent.View.Content.Height;
        var pictureHeight = MathF.Min(HintPictureHeight, free - HintWordsHeight - 160);
        hint.Active = anyCards && pictureHeight >= HintPictureHeight / 2;
        if (!hint.Active)
            return;
        hintPicture.Sprite = Art.Load(broadcasting.TitlePicture(programme));
        hintPicture.Size = new(pictureHeight * 1400 / 940, pictureHeight);
        hintPicture.Y = HintWordsHeight / 2 + 10;
        hintWords.Text = Text.Row(programme == Programme.Survival ? Rows.SurvivalPickOne : Rows.MaskPickTwo);
        hintWords.Y = -pictureHeight / 2 - 10;
        var wellBottom = TraineeParent.Y - TraineeParent.Height / 2;
        hint.Y = wellBottom + free / 2;
    }
}
