namespace Lumenara.Game.Shops;

/// <summary>Shows an item that was just granted. A second copy melts into the owned one and raises its points.</summary>
public abstract partial class GrantCard : Screen
{
    const float MergeAt = 2;
    const float MergeSeconds = 0.4f;

    protected GrantedItem granted = Wardrobe.LastGrant ?? new(Item.SpecialHair(0), true, default, default);

    protected bool TypeHair => granted.Item.Kind is Catalogue.Hair or Catalogue.SpHair;

    /// <summary>When the card of a second copy may be closed.</summary>
    protected abstract float DoneAt { get; }

    protected abstract string NewMessage { get; }

    protected override void OnStart()
    {
        if (granted.IsNew)
            ShowNew();
        else
            ShowDuplicate();
    }

    /// <param name="special">Whether the item is a special one, or merely new.</param>
    /// <remarks>
    /// The cards name the kind after "got" and end on a full stop, a special item with the wardrobe's own word for
    /// it; the languages that build no sentence from pieces keep their whole line.
    /// </remarks>
    protected string Got(bool special)
    {
        var kind = Text.Row(TypeHair ? Rows.Hair : Rows.Clothes);
        var whole = (special, TypeHair) switch
        {
            (false, true) => Rows.NewHairGot,
            (false, false) => Rows.NewOutfitGot,
            (true, true) => Rows.SpecialHairGot,
            (true, false) => Rows.SpecialOutfitGot,
        };
        return Text.Assembled(
            () =>
                special
                    ? $"{Text.Row(Rows.Received)} {Text.Row(Rows.WardrobeSpecial)}{kind}."
                    : Text.Words(Text.Row(Rows.Received), kind) + ".",
            whole
        );
    }

    void ShowNew()
    {
        Present("Product", 0);
        content_text.Text = NewMessage;
    }

    void ShowDuplicate()
    {
        btn_exit.Active = false;
        content_text.Text = Text.Row(TypeHair ? Rows.HairOwned : Rows.OutfitOwned);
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

    protected virtual void change_text() => (btn_exit.Active, content_text.Text) = (true, Text.Row(Rows.Strengthened));
}
