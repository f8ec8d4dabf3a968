namespace Lumenara.Game.Shows;

public sealed partial class Broadcast_selectTrainee
{
    readonly List<IdolCard> cards = [];

    Label title_t = null!;
    Label Notice_t = null!;
    LazyList TraineeParent = null!;
    KitButton Ok_btn = null!;

    [Template("Prefab/Broadcast_selectTrainee")]
    Node Build()
    {
        var window = Kit.Window("", Btn_exit, 1740, 2700, y: -60);
        title_t = window.TitleLabel;
        return window.With(
            TraineeParent = Kit.LazyList(1640, 1960, 316, 410).At(0, -20),
            Notice_t = Kit.Paragraph(Text.Row(Rows.NoTraineeToChoose), 1300, 300, 64).At(0, 300).Hidden(),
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
                var card = new IdolCard(idol, idol.Name, tap).WithTickBox();
                if (idol == special)
                    card.Mark(Icons.Star, "Special_Img");
                cards.Add(card);
                return card.Button.Named($"Card/{idol.Number}");
            }
        );
        return listed.Count;
    }
}
