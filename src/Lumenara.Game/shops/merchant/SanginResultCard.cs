namespace Lumenara.Game;

/// <summary>Shows a special item that was just granted. A second copy melts into the owned one and raises its points.</summary>
public sealed partial class SanginResultCard : Screen
{
    const float CheerDelay = 0.5f;
    const float MergeAt = 2;
    const float MergeSeconds = 0.4f;
    const float DoneAt = 3.6f;
    const int TitleRow = 351;
    const int GotRow = 352;
    const int HairRow = 171;
    const int ClothesRow = 172;
    const int SpecialRow = 781;
    const int StrengthenedRow = 442;
    const int OwnedHairRow = 476;
    const int OwnedClothesRow = 477;

    GrantedItem granted = Wardrobe.LastGrant ?? new(Item.SpecialHair(0), true, default, default);
    bool mask;

    bool TypeHair => granted.Item.Kind == Catalogue.SpHair;

    /// <param name="mask">The notice board's face mask, which has a line of its own.</param>
    public static void Open(GrantedItem granted, bool mask = false, Node? layer = null) =>
        Windows.Open<SanginResultCard>(layer, card => (card.granted, card.mask) = (granted, mask));

    public void ExitBtn() => Close();

    public override void OnBack() { }

    protected override void OnStart()
    {
        After(CheerDelay, audio_controll.yeah);
        if (granted.IsNew)
            ShowNew();
        else
            ShowDuplicate();
    }

    void ShowNew()
    {
        Present("Product", 0);
        var (got, what) = (Text.Row(GotRow), Text.Row(SpecialRow) + Text.Row(TypeHair ? HairRow : ClothesRow));
        content_text.Text =
            mask && TypeHair ? Text.Of("shop.merchant.mask") : $"{got} {what}{(Language.IsChinese ? "。" : ".")}";
    }

    void ShowDuplicate()
    {
        btn_exit.Active = false;
        content_text.Text = Text.Row(TypeHair ? OwnedHairRow : OwnedClothesRow);
        var copy = Present("Product", Apart);
        var owned = Present("NewResult", -Apart);
        owned.Item.Show(granted.Before);
        After(
            MergeAt - MergeSeconds,
            () =>
            {
                copy.Frame.MoveTo(Vector2.Zero, MergeSeconds, Ease.Out);
                owned.Frame.MoveTo(Vector2.Zero, MergeSeconds, Ease.Out);
            }
        );
        After(
            MergeAt,
            () =>
            {
                copy.Frame.Destroy();
                owned.Item.Show(granted.After);
                owned.Frame.Bump();
                Effects.Sparkles(top_bar_result, Vector2.Zero, 30);
            }
        );
        After(DoneAt, change_text);
    }

    void change_text() => (btn_exit.Active, content_text.Text) = (true, Text.Row(StrengthenedRow));
}
